/*
 * Holds the developer scenes' names, the level they share, and the scenes themselves. A scene with
 * a hero starts from AddLevel, adds its mechanism to level.Root and calls Finish last; the others
 * set up a fixed camera and the board themselves. TestNotes.AddNotes then pins up the note and
 * returns the keys, to which some scenes attach bindings, a readout and a start action. Those are
 * closures over the objects made in Build, so a key press changes the running mechanism directly
 * and the readout shows its present values.
 */
namespace Mournvale.Content;

/// <summary>
/// The developer's scenes, each of which shows one mechanism by itself. Only the command line leads to them: no menu,
/// map or scene of the game names them.
/// </summary>
public static class TestScenes
{
    public const string CutsceneDialogue = "SceneTestCutsceneDialogue";
    public const string AttackingAlphabets = "SceneTestAttackingAlphabets";
    public const string OrbittingFeelings = "SceneTestOrbittingFeelings";
    public const string SFXPitch = "SceneTestSFXPitch";
    public const string Snake = "SceneTestSnake";
    public const string Data = "SceneTestData";

    /// <summary>The folder whose effects are made for these scenes alone.</summary>
    public const string Folder = "TestScenes";

    /// <summary>
    /// Kept by hand: a scene whose name is missing here is not found by code that goes through this
    /// list.
    /// </summary>
    public static readonly string[] All = [CutsceneDialogue, AttackingAlphabets, OrbittingFeelings, SFXPitch, Snake, Data];

    /// <summary>The floor of a test level, whose view the camera cannot leave.</summary>
    public const float Floor = -4.2f;

    /// <summary>A level on the board: a floor across the view, which confines the hero and the camera.</summary>
    public static LevelBuilder AddLevel(SceneObject root, float startX = -7.5f)
    {
        var level = new LevelBuilder(root, Stage1Theme.Hall with { Sky = Workbench.Board });
        Workbench.AddBoard(root);
        level.Bounds(-Stage.Width / 2, -Stage.Height / 2, Stage.Width / 2, Stage.Height / 2);
        // The floor runs from one unit beyond the left edge of the view to one unit beyond the
        // right, so neither end of it shows.
        level.Course(from: -Stage.Width / 2 - 1);
        level.Floor(to: Stage.Width / 2 + 1, top: Floor);
        level.Start(startX, Floor);
        return level;
    }
}

/// <summary>A developer's scene, which has effects of its own.</summary>
public abstract class TestScene(string name) : SceneDefinition(name)
{
    /// <summary>
    /// Every scene derived from this class gets its effects folder from here, so a new one need not
    /// name it.
    /// </summary>
    public override string? Folder => TestScenes.Folder;
}

/// <summary>A level that replays one conversation at the start of every life; the pins end a life.</summary>
public sealed class CutsceneDialogueTestScene() : TestScene(TestScenes.CutsceneDialogue)
{
    /// <summary>
    /// The box stands on the ground line and is 1.2 wide and 0.5 high, centred on the place given
    /// to level.Place.
    /// </summary>
    private static readonly Hazard Pins = new(new ObstacleEntry("test_pins", TestSnakes.Art["pins"]))
    {
        HitShape = Collider.Box(new Rect(-0.6f, 0, 0.6f, 0.5f)),
    };

    public override void Build(SceneObject root)
    {
        var level = TestScenes.AddLevel(root);
        level.Place(Pins, x: 4);
        TestNotes.AddNotes(root, "A conversation each life",
            "Each life opens with the same conversation. Read it through, then walk into the pins to hear it again.",
            (Control.Confirm, "Next line"), (Control.LeftRight, "Walk"), (Control.Action, "Jump"));
        level.Root.Add(new LevelTest());
        // The level's script is given the conversation here, after the pins and the notes are in
        // place, because Finish closes the building of the level.
        level.Finish(new LevelTestCutsceneDialogue { cutScene = level.Root.AddCutScene("test_cutscene") }, null);
    }
}

/// <summary>Two rings of red letters over a floor: they spell, fly in from the middle, and swap.</summary>
public sealed class AttackingAlphabetsTestScene() : TestScene(TestScenes.AttackingAlphabets)
{
    private const float FirstFlightDelay = 2; // seconds, for the level to fade in

    /// <summary>
    /// The words are taken in turn and start again after the last. Between them they hold spaces, a
    /// digit and small letters as well as capitals.
    /// </summary>
    private static readonly string[] Words = ["MOURNVALE", "GRIEF", "LET GO", "Pell 5", "WHY ME"];

    public override void Build(SceneObject root)
    {
        var level = TestScenes.AddLevel(root, startX: -8);
        // The speeds have opposite signs, so the two rings turn against each other.
        var outer = LetterRing.Add(level.Root, radius: 3.3f, degreesPerSecond: 8);
        var inner = LetterRing.Add(level.Root, radius: 1.7f, degreesPerSecond: -14);
        AlphabetCircle[] rings = [outer, inner];
        foreach (var ring in rings)
            Workbench.AddGuide(level.Root, ring.radius, ring.radius);
        level.Root.Add(new SceneTestAttackingAlphabets { circles = [.. rings] });

        int word = 0;
        var keys = TestNotes.AddNotes(root, "The letter ring",
            "Letters kill. The ring turns; the letters fly in from the middle, harmless until the last lands.",
            (TestNotes.Key('I'), "Spell"), (TestNotes.Key('F'), "Fly in"), (TestNotes.Key('X'), "Swap"),
            (Control.LeftRight, "Walk"));
        keys.bindings =
        [
            ('I', null, () => Spell(rings, ++word)),
            ('F', null, () => Array.ForEach(rings, ring => ring.StartAnimation())),
            ('X', null, () => Array.ForEach(rings, Swap)),
        ];
        // Names the outer ring's word only; the inner ring holds the next one in the list. The
        // index wraps here just as it does in Spell.
        keys.read = () => $"\"{Words[word % Words.Length]}\"  {outer.alphabets.Count} + {inner.alphabets.Count} tokens";
        // The rings must be spelled before they can fly, so the first words are set at once and
        // the flight follows after the delay.
        keys.atStart = () =>
        {
            Spell(rings, 0);
            keys.CallAfter(FirstFlightDelay, () => Array.ForEach(rings, ring => ring.StartAnimation()));
        };
        level.Finish(new Level(), null);
    }

    /// <summary>
    /// The outer ring gets the word at this index and the inner ring the one after, both wrapping
    /// round: 4 gives "WHY ME" outside and "MOURNVALE" inside. The view is brought up to date only
    /// once both rings have their new letters.
    /// </summary>
    private static void Spell(AlphabetCircle[] rings, int word)
    {
        rings[0].Init(Words[word % Words.Length]);
        rings[1].Init(Words[(word + 1) % Words.Length]);
        Array.ForEach(rings, ring => ring.UpdateView());
    }

    /// <summary>Two letters, never dots, chosen by chance.</summary>
    private static void Swap(AlphabetCircle ring)
    {
        // Counts on each letter being followed by its dot, so letters sit at the even places: 10
        // tokens are 5 letters, at 0, 2, 4, 6 and 8.
        int letters = ring.alphabets.Count / 2;
        // A single letter has no partner, and the draw below would have nothing to choose from.
        if (letters < 2)
            return;
        var chance = ring.World.Chance;
        // The second letter lies 1 to letters - 1 places past the first, round the ring, so the
        // two always differ. With 5 letters, a = 3 and a second draw of 2, b is (3 + 1 + 2) % 5 =
        // 1, and tokens 6 and 2 change places.
        int a = chance.Below(letters), b = (a + 1 + chance.Below(letters - 1)) % letters;
        ring.Switch(2 * a, 2 * b);
    }
}

/// <summary>The feelings' ring around the middle of the board, with its radii and speed under the keys.</summary>
public sealed class OrbittingFeelingsTestScene() : TestScene(TestScenes.OrbittingFeelings)
{
    public override void Build(SceneObject root)
    {
        var level = TestScenes.AddLevel(root, startX: 0);
        var ring = Feelings.AddRing(level);
        ring.isOrbitting = true;
        var test = level.Root.Add(new SceneTestOrbittingFeelings
        {
            feelings = ring,
            radiusX = 7,
            radiusY = 2.5f,
            orbittingFeelingsSpeed = 60,
        });
        // Drawn from the script's own radii, so the line and the path start out equal. The pieces
        // are kept so that Reshape can move them instead of drawing a new guide.
        var guide = Workbench.AddGuide(level.Root, test.radiusX, test.radiusY);
        var keys = TestNotes.AddNotes(root, "The feelings' ring",
            "Three feelings circle a flat ellipse, larger in front, smaller behind. Each pass is heard.",
            (TestNotes.Key('H'), "Narrower"), (TestNotes.Key('K'), "Wider"), (TestNotes.Key('U'), "Taller"),
            (TestNotes.Key('N'), "Flatter"), (TestNotes.Key('R'), "Faster"), (TestNotes.Key('O'), "Enter again"));
        // Width changes by 1 and height by 0.5 a press, through Reshape. R doubles the speed up to
        // 240 and then drops to 30, so from the first value it goes 60, 120, 240, 30, 60. O runs
        // the same entry as the start of the scene.
        keys.bindings =
        [
            ('H', null, () => Reshape(test, guide, test.radiusX - 1, test.radiusY)),
            ('K', null, () => Reshape(test, guide, test.radiusX + 1, test.radiusY)),
            ('U', null, () => Reshape(test, guide, test.radiusX, test.radiusY + 0.5f)),
            ('N', null, () => Reshape(test, guide, test.radiusX, test.radiusY - 0.5f)),
            ('R', null, () => test.orbittingFeelingsSpeed = test.orbittingFeelingsSpeed >= 240 ? 30 : test.orbittingFeelingsSpeed * 2),
            ('O', null, ring.StartOrbitting),
        ];
        keys.read = () => $"radiusX {test.radiusX:0.0}  radiusY {test.radiusY:0.0}  {test.orbittingFeelingsSpeed:0}°/s";
        keys.atStart = ring.StartOrbitting;
        level.Finish(new Level(), null);
    }

    /// <summary>
    /// The one way in which the keys change the radii, so that the limits hold and the guide
    /// follows. The radii never fall below 1 and 0.5, and have no upper limit: from 2.5, four
    /// presses of N reach 0.5 and a fifth changes nothing.
    /// </summary>
    private static void Reshape(SceneTestOrbittingFeelings test, List<SceneObject> guide, float radiusX, float radiusY)
    {
        (test.radiusX, test.radiusY) = (Math.Max(radiusX, 1), Math.Max(radiusY, 0.5f));
        // Reads the radii back from the script, so the guide is given the limited values and not
        // those asked for.
        Workbench.PlaceGuide(guide, test.radiusX, test.radiusY);
    }
}

/// <summary>A song on a loop whose pitch a click puts back, with how far it has got.</summary>
public sealed class SFXPitchTestScene() : TestScene(TestScenes.SFXPitch)
{
    public override void Build(SceneObject root)
    {
        Workbench.AddFixedCamera(root);
        Workbench.AddBoard(root);
        var dial = root.AddChild("Dial").OnLayer(SortLayer.Play);
        dial.AddSheet(7.5f, 4.2f, 0, 0.2f).LocalAngle = -1;
        // Moves the sheet and all the writing together, since they hang from the dial. The tilt
        // above is the sheet's alone, so the writing stays level.
        dial.X = 1.2f;
        dial.AddTitle("Pitch", -1.9f, 1.5f, 0.5f);
        dial.AddTitle("Song time", 1.7f, 1.5f, 0.5f);
        var pitch = dial.AddTyped("100%", -1.9f, 0.1f, 1.1f);
        var time = dial.AddTyped("0", 1.7f, 0.1f, 0.6f).Within(3.3f);
        dial.AddProse("seconds", 1.7f, -0.75f, 0.32f).In(Palette.FadedInk);

        var test = dial.Add(new SceneTestSFXPitch
        {
            song = Assets.Music("Music/memory-1.score"),
            textPitch = pitch,
            textSongTime = time,
        });
        var keys = TestNotes.AddNotes(root, "Pitch",
            "A song loops on the effects. Click, or press Enter, for its own pitch; Space stops it dead.",
            (Control.Confirm, "100%"), (Control.Action, "0%"), (Control.LeftRight, "A quarter down or up"));
        // Left and right step the pitch by a quarter and hold it between 0 and 2, so from 1 four
        // presses either way reach a limit. The other two keys in the hints have no binding here.
        keys.bindings =
        [
            (null, Button.Left, () => test.pitch = Math.Max(test.pitch - 0.25f, 0)),
            (null, Button.Right, () => test.pitch = Math.Min(test.pitch + 0.25f, 2)),
        ];
    }
}

/// <summary>Two snakes after the pointer, the second at half the speed and half a unit off.</summary>
public sealed class SnakeTestScene() : TestScene(TestScenes.Snake)
{
    public override void Build(SceneObject root)
    {
        Workbench.AddFixedCamera(root);
        Workbench.AddBoard(root);
        // The script gets both snakes, which start four units to either side of the middle.
        root.Add(new SceneTestSnake
        {
            snake = TestSnakes.Add(root, "Quick snake", new(-4, 0), 1),
            snake2 = TestSnakes.Add(root, "Slow snake", new(4, 0), 0.8f),
        });
        // Without hints AddNotes builds no line of keys, and the keys it returns are left without
        // bindings.
        TestNotes.AddNotes(root, "Snakes",
            "Both chase the pointer: one at 5 units a second, the other at half that speed, to half a unit above and right.");
    }
}

/// <summary>A journal record as the game sees it, held by a scene.</summary>
public sealed class DataTestScene() : TestScene(TestScenes.Data)
{
    public override void Build(SceneObject root)
    {
        Workbench.AddFixedCamera(root);
        Workbench.AddBoard(root);
        // The very record that the letter tokens' obstacle carries, so the card shows what a death
        // by a letter names.
        var record = LetterRing.Entry.Record;
        root.Add(new SceneTestData { obstacleData = record });
        root.Add(new SceneTestAutoAlign());

        // AddSheet's result is kept as the card, so the photo and the writing are its children and
        // tilt with it.
        var card = root.AddChild("Record").OnLayer(SortLayer.Play).AddSheet(9, 5.4f, 1.6f, -0.6f);
        card.LocalAngle = 0.8f;
        // The tilt is set on the photo's owner and comes on top of the card's own 0.8 degrees.
        card.AddPhoto(record.image, 2.2f, 2.2f, -2.7f, 0.5f).Owner.LocalAngle = -4;
        // The record's name and description are keys, so both go through the world's texts before
        // they are shown; id and type are printed as they stand.
        card.AddTitle(root.World.Texts[record.name], 1.3f, 1.9f, 0.55f).Within(4.6f);
        card.AddProse(root.World.Texts[record.description], -0.9f, 1.3f, 0.34f).FromLeft().FromTop().Wrapped(4.6f, 2);
        card.AddTyped($"id {record.id}   type {record.type}", -4, -2.1f, 0.3f).FromLeft().In(Palette.FadedInk);
        TestNotes.AddNotes(root, "A record",
            "An obstacle's journal record, read through the scene that holds it: its picture, name and note.");
    }
}
