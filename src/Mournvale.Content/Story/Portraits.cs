/*
 * Turns the portrait sheet into a catalogue of faces for conversations. Catalogue goes through the
 * speakers, FacesOf picks out each one's moods by sprite name, and each mood holds a function that
 * calls Dress on the object to be filled. Dress builds the name tab, the photograph and the bust,
 * then adds an Animator on the one shared Graph. The clips find their targets by the names
 * "Photo", "Tab", "Bust" and "Mouth", so those names must match the children made here.
 */
namespace Mournvale.Content;

/// <summary>Each speaker's photograph and name tab, clipped to their side of the <see cref="DialogueCard"/>.</summary>
public static class Portraits
{
    public static readonly SpriteSheet Art = Assets.Sheet("Story/portraits.svg");

    private const string OpenMouth = "talk";
    private const float PhotoX = 6.8f, PhotoY = -0.96f; // units from the card's middle
    private const float PhotoScale = 0.84f; // so that it ends at the ground line, below whoever stands there
    private const float PhotoTilt = 3; // degrees

    private static readonly Rect Window = new(-1.15f, 0, 1.15f, 2.5f);

    private static readonly AnimationClip Entrance = new AnimationClip(0.26f)
        .Y("Photo", (0, -0.5f), (0.15f, 0.07f), (0.26f, 0))
        .Opacity("Photo", (0, 0), (0.08f, 1))
        .Y("Tab", (0, -0.2f), (0.15f, 0));

    private static readonly AnimationClip Listening =
        new AnimationClip(3, loops: true).Y("Bust", (0, 0), (1.5f, -0.03f), (3, 0));

    /// <summary>
    /// The bust starts and ends at angle 0, so the loop has no jump. The mouth is open three times
    /// a round and shut from 0.5 on.
    /// </summary>
    private static readonly AnimationClip Talking = new AnimationClip(0.6f, loops: true)
        .Shown("Mouth", (0, true), (0.1f, false), (0.18f, true), (0.32f, false), (0.4f, true), (0.5f, false))
        .Angle("Bust", (0, 0), (0.2f, 1), (0.42f, -0.7f), (0.6f, 0));

    /// <summary>
    /// Must stay below the three clips: static fields are set in the order they are written, and
    /// the graph would otherwise be given nulls. The entrance ends when its clip has run, or at
    /// once if DirectFlag is up; from then on TalkingFlag alone switches between the two loops.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Entrance", Entrance).State("Listening", Listening).State("Talking", Talking)
        .Go("Entrance", "Listening", a => a.Is(Dialogue.DirectFlag) || a.Progress >= 1, blend: 0)
        .Go("Listening", "Talking", a => a.Is(Dialogue.TalkingFlag))
        .Go("Talking", "Listening", a => !a.Is(Dialogue.TalkingFlag));

    /// <summary>A portrait for every face on the sheet, so a new mood needs only its drawing.</summary>
    public static CutsceneDialogueCharsData Catalogue { get; } =
        new([.. Speaker.All.Select(speaker => new CutsceneDialogueCharsDataChar(speaker.Id, [.. FacesOf(speaker)]))]);

    /// <summary>Adds a speaker's head and shoulders, named "Bust", with a face and a hidden open "Mouth".</summary>
    public static SceneObject AddBust(this SceneObject parent, Speaker speaker, string mood, float x, float y)
    {
        string id = speaker.Id.ToLowerInvariant();
        var bust = parent.AddSprite(Art[id], x, y, name: "Bust");
        bust.AddSprite(Art[$"{id}-{mood}"], name: "Face");
        bust.AddSprite(Art[$"{id}-{OpenMouth}"], name: "Mouth").Hidden();
        return bust;
    }

    /// <summary>
    /// Only names of exactly two parts count, so "oldman" (the bust) and "oldman-talk" (the open
    /// mouth) are passed over. Case is ignored because an id such as "OldMan" is in lower case on
    /// the sheet.
    /// </summary>
    private static IEnumerable<CutsceneDialogueCharsDataCharExpression> FacesOf(Speaker speaker) =>
        from face in Art.Sprites
        let words = face.Name.Split('-')
        where words is [var id, not OpenMouth] && id.Equals(speaker.Id, StringComparison.OrdinalIgnoreCase)
        select new CutsceneDialogueCharsDataCharExpression(words[1], new(speaker.Id, o => Dress(o, speaker, words[1])));

    private static void Dress(SceneObject portrait, Speaker speaker, string mood)
    {
        float side = speaker.Side == Dialogue.Direction.Left ? -1 : 1;
        AddNameTab(portrait, speaker, side);

        var photo = portrait.AddSprite(DialogueCard.Art["photo"], side * PhotoX, PhotoY, name: "Photo")
            .Turned(-side * PhotoTilt).Scaled(PhotoScale);
        // The clip belongs to this child and not to the photo, so the bust is cut at the window
        // while the paper clip, added to the photo at 2.6, can stick out past the window's top at
        // 2.5.
        var window = photo.AddChild("Window");
        window.Clip = Window;
        window.Add(new BoxView(Window) { Color = speaker.Tint });
        window.AddGlow(0, 1.4f, 1.7f, Palette.Bone.WithAlpha(0.7f));

        window.AddBust(speaker, mood, 0, -0.04f);
        photo.AddSprite(DialogueCard.Art["paper-clip"], side * 0.98f, 2.6f).Turned(-side * 8);
        portrait.Add(new CinematicScene { animator = portrait.Add(new Animator(Graph)) });
    }

    private static void AddNameTab(SceneObject portrait, Speaker speaker, float side)
    {
        var tab = portrait.AddChild("Tab", 0, DialogueCard.Top - 0.05f);
        var name = tab.AddTitle(speaker.Name, 0, 0.33f, 0.42f);
        float halfWidth = name.Extent.X / 2 + 0.45f;
        var area = new Rect(-halfWidth, -0.02f, halfWidth, 0.68f);
        tab.Add(new SpriteView(DialogueCard.Art["name-tab"]) { Area = area, Color = speaker.Tint });
        // Keeps the tab's outer edge 5.45 units from the card's middle, so a longer name grows
        // inwards: a half width of 1.5 puts the centre at 3.95 and the inner edge at 2.45.
        tab.LocalX = side * (PhotoX - 1.35f - halfWidth);
    }
}
