using static Mournvale.Game.Level5g;

namespace Mournvale.Content;

/// <summary>
/// Memory Lane: the dark sea under the caves, its near shore going by and the far wall drifting slower behind it, the
/// gate with its two arches and its boards, and the memories that light up as old photographs.
/// </summary>
internal static class MemoryLaneScenery
{
    public static readonly SpriteSheet Art = Assets.Sheet("Stage5/MemoryLane/props.svg");
    public static readonly SpriteSheet Water = Assets.Sheet("Stage5/MemoryLane/sea.svg");
    public static readonly SpriteSheet Memories = Assets.Sheet("Stage5/MemoryLane/memories.svg");

    /// <summary>The view, which stands still: the boat at its left, the gate coming in at its right.</summary>
    public static readonly Rect View = new(-14.2f, -10.8f, 24.2f, 10.8f);

    private const float FarDrift = 1.5f, MiddleDrift = 3.5f; // units a second of the far wall and the columns
    private const float BackdropWidth = 16; // units of a sheet of the cave's backdrop
    private const float BoardHeight = 2.4f, PlateHeight = 1.5f, BoardMargin = 1.2f; // units
    private const float QuestionRight = 2.6f; // units right of the gate's middle: the question hangs toward the boat
    private const float QuestionSize = 0.7f, AnswerSize = 0.75f;
    private const float PlateY = 7.3f; // units above and below the middle, over the far arch and under the near one
    private const float LanternX = -3.3f, LanternScale = 0.7f;
    private static readonly float[] LanternYs = [5.4f, -1.9f]; // beside the far arch and the near one
    private const float PlaqueY = 9.65f, BeadY = 8.5f, BeadSpacing = 0.8f;
    private static readonly string[] Plaques = ["plaque-bedtime", "plaque-drawing", "plaque-sunday"];
    private const float PhotoScale = 1.3f;
    private const float PhotoX = 6, PhotoY = 1; // the middle of a memory, between the boat and the gate's way in
    private const float CaptionY = -6.1f, CaptionSize = 0.8f; // units below the middle of a memory
    private const string Misremembered = "That isn't how it went.";

    // Between the lanes and beyond them, never in one: they float by, and nothing here is to be dodged.
    private static readonly (float X, float Y)[] Candles = [(3, 5.6f), (11.5f, -1.8f), (19, 1.9f), (27.5f, -5.7f), (34, 5.4f)];
    private static readonly (float X, float Y)[] Photos = [(7, -5.9f), (15, 5.8f), (24, 1.7f), (31, -1.9f)];

    /// <summary>The far wall, the columns, the drips and the glow-worms, none of which the script moves.</summary>
    public static void Dress(LevelBuilder level)
    {
        var far = level.Root.AddChild("Far wall").OnLayer(SortLayer.Far);
        far.AddTiled(UndertowBackdrop.Art["cave-far"], new Rect(View.Left - BackdropWidth, -4.4f, View.Right + BackdropWidth, 4.4f),
            0, 6.6f).Scaled(1, 1).Scrolls(-BackdropWidth, BackdropWidth / FarDrift);
        var columns = level.Root.AddChild("Columns").OnLayer(SortLayer.Middle);
        columns.AddTiled(UndertowBackdrop.Art["cave-mid"], new Rect(View.Left - BackdropWidth, -4.4f, View.Right + BackdropWidth, 4.4f),
            0, 7.4f).Scrolls(-BackdropWidth, BackdropWidth / MiddleDrift);
        level.Weather(UndertowBackdrop.GlowWorms);
        level.Weather(UndertowBackdrop.Drips);
    }

    /// <summary>The sea and its near shore, three sheets side by side, which the script slides along and back.</summary>
    public static SceneObject Sea(LevelBuilder level)
    {
        var sea = level.Root.AddChild("Sea").OnLayer(SortLayer.Near);
        for (int sheet = -1; sheet <= 1; sheet++)
        {
            float left = sheet * BackgroundPeriod;
            sea.AddSprite(Water["sea"], left, 0);
            foreach (var (x, y) in Candles)
            {
                var candle = sea.AddChild("Candle", left + x, y).Bobs(0.12f, 2.6f, x / 7);
                candle.AddSprite(Art["candle-boat"], order: 2).Scaled(1.4f).Sways(4, 3.1f, y / 5);
                candle.AddGlow(0, 0.75f, 1.3f, Palette.Lamplight.WithAlpha(0.55f)).Glimmers(0.6f, 0.7f, x / 3);
            }
            foreach (var (x, y) in Photos)
                sea.AddSprite(Art["drifting-photo"], left + x, y, order: 1).Turned(x % 9 - 4).Bobs(0.06f, 3.3f, x / 5);
        }
        return sea;
    }

    private const float Waterline = 1.1f; // units under a lane, where the boat sits in the water

    /// <summary>The shimmer along the two lanes, which shows where an answer may be given and then the one given.</summary>
    public static void LaneLights(LevelBuilder level, Level5g game)
    {
        var lights = level.Root.AddChild("Lane lights").OnLayer(SortLayer.Near);
        SceneObject Light(float y) => lights.AddAt(View.Center.X, y, new SpriteView(Art["lane-light"])
        {
            Area = new Rect(-View.Width / 2, -0.9f, View.Width / 2, 0.9f),
            Order = 1,
        }).Owner.Faded(0);
        lights.Add(new LaneLights { game = game, upper = Light(LaneHeight - Waterline), lower = Light(-LaneHeight - Waterline) });
    }

    /// <summary>The cover over the view, which fades as the scene opens.</summary>
    public static SceneObject Cover(LevelBuilder level) =>
        level.Root.AddAt(View.Center.X, View.Center.Y, new SpriteView(Art["cover"])
        {
            Area = Rect.Around(default, View.Size * 1.2f),
            Order = 100,
        }).Owner.OnLayer(SortLayer.Foreground);

    /// <summary>The gate, waiting out of sight, with one look for each gate: the same stone, another question.</summary>
    public static SeaGate Gate(LevelBuilder level, IReadOnlyList<MemoryLaneGates.Question> questions)
    {
        var gate = level.Root.AddChild("SeaGate", gateInitialPosition, 0).OnLayer(SortLayer.Scenery);
        var looks = questions.Select((question, index) => Look(gate, question, index)).ToList();
        return gate.Add(new SeaGate { gates = looks });
    }

    /// <summary>The nine memories, hidden until a gate has been passed, each with the answer as it really was.</summary>
    public static List<PurgatoryMemory> Photographs(LevelBuilder level, IReadOnlyList<MemoryLaneGates.Question> questions) =>
        [.. questions.Select((question, index) => Photograph(level, index, DefaultKeys[index] > 0 ? question.Upper : question.Lower))];

    private static SceneObject Look(SceneObject gate, MemoryLaneGates.Question question, int index)
    {
        var look = gate.AddChild($"Gate {index / GatesPerMemory}-{index % GatesPerMemory}");
        look.AddSprite(Art["gate"], order: 0);
        foreach (float y in LanternYs)
        {
            var lantern = look.AddChild("Lantern", LanternX, y).Scaled(LanternScale).Sways(6, 2.2f, index * 0.13f + y);
            lantern.AddSprite(Art["lantern"], order: 3);
            lantern.AddGlow(0, -0.1f, 1.6f, Palette.Lamplight.WithAlpha(0.5f)).Glimmers(0.7f, 1.1f, y);
        }

        // The question ends at the gate's edge rather than beyond it, so that it is read whole as soon as the gate is in.
        var asks = look.AddTitle(question.Asks, 0, 0.05f, QuestionSize);
        Board(look, Art["question-board"], QuestionRight - asks.Extent.X / 2 - BoardMargin, 0, BoardHeight, asks);
        Board(look, Art["answer-plate"], 0, PlateY, PlateHeight, look.AddProse(question.Upper, 0, 0, AnswerSize));
        Board(look, Art["answer-plate"], 0, -PlateY, PlateHeight, look.AddProse(question.Lower, 0, 0, AnswerSize));
        // Which memory this is, and how far into it: one bead lit for each of its gates so far.
        look.AddSprite(Art[Plaques[index / GatesPerMemory]], 0, PlaqueY, order: 3).Sways(3, 4.1f, index * 0.3f);
        for (int bead = 0; bead < GatesPerMemory; bead++)
        {
            var lit = bead <= index % GatesPerMemory;
            look.AddSprite(Art[lit ? "bead-lit" : "bead-dark"], (bead - 1) * BeadSpacing, BeadY, order: 3);
        }
        look.AddSprite(Art["arrow-up"], -1.9f, PlateY, order: 3);
        look.AddSprite(Art["arrow-up"], -1.9f, -PlateY, order: 3).Scaled(1, -1);
        return look.Hidden();
    }

    private static void Board(SceneObject look, Sprite board, float x, float y, float height, Label words)
    {
        words.Owner.LocalPosition += new Vector2(x, y);
        words.Order = 5;
        float width = words.Extent.X + 2 * BoardMargin;
        look.AddAt(x, y, new SpriteView(board) { Area = Rect.Around(default, new(width, height)), Order = 4 });
    }

    /// <summary>
    /// A memory as an old photograph, which comes up out of the dark and then either warms into its colours with a
    /// glow, or stays cold and tears across. Each way lasts longer than the gate takes to pass out of sight.
    /// </summary>
    private static PurgatoryMemory Photograph(LevelBuilder level, int index, string truth)
    {
        var memory = level.Root.AddChild($"Memory {index / GatesPerMemory}-{index % GatesPerMemory}", PhotoX, PhotoY)
            .OnLayer(SortLayer.Effects);
        var photo = memory.AddChild("Photo").Scaled(PhotoScale);
        var glow = photo.AddGlow(0, 0, 7.5f, Palette.Gold.WithAlpha(0.45f));
        glow.Name = "Glow";
        glow.Pulses(0.05f, 2.1f);
        photo.AddSprite(Memories["photo"], order: 0);
        photo.AddSprite(Memories[$"memory-{index / GatesPerMemory}-{index % GatesPerMemory}"], order: 1, name: "Picture");
        photo.AddSprite(Memories["tear"], order: 2, name: "Tear");
        Caption(memory, "Truth", truth);
        Caption(memory, "Untruth", Misremembered);
        memory.Add(new AnimationSound
        {
            audios = [Assets.Effect("sfx_memory_lane_remembered"), Assets.Effect("sfx_memory_lane_misremembered")],
        });

        var timing = MemoryLaneGates.Timings[index];
        var graph = new AnimationGraph()
            .State("Flash", Flash(timing.Flash))
            .State("Right", Right(timing.Right))
            .State("Wrong", Wrong(timing.Wrong))
            .Go("Flash", "Right", a => a.Progress >= 1 && a.Is("isCorrect"), blend: 0)
            .Go("Flash", "Wrong", a => a.Progress >= 1 && !a.Is("isCorrect"), blend: 0);
        memory.Add(new Animator(graph));
        var figure = memory.Add(new PurgatoryMemory
        {
            durationFlash = timing.Flash,
            durationFlashCorrect = timing.Right,
            durationFlashIncorrect = timing.Wrong,
        });
        memory.Active = false;
        return figure;
    }

    /// <summary>A strip of paper under the photograph, with what it says.</summary>
    private static void Caption(SceneObject memory, string name, string words)
    {
        var strip = memory.AddChild(name, 0, CaptionY);
        var label = strip.AddTitle(words, 0, 0.05f, CaptionSize);
        label.Order = 5;
        strip.AddAt(0, 0, new SpriteView(Art["answer-plate"])
        {
            Area = Rect.Around(default, new(label.Extent.X + 2 * BoardMargin, PlateHeight)),
            Order = 4,
        });
    }

    private static readonly Color Faded = new(0.55f, 0.58f, 0.68f, 1);
    private static readonly Color Cold = new(0.38f, 0.42f, 0.52f, 1);

    private static AnimationClip Flash(float seconds) => new AnimationClip(seconds)
        .Opacity("", (0, 0), (seconds * 0.7f, 1))
        .Scale("Photo", (0, 0.86f), (seconds, 1))
        .Tint("Picture", (0, Faded))
        .Opacity("Glow", (0, 0))
        .Shown("Tear", (0, false))
        .Shown("Truth", (0, false))
        .Shown("Untruth", (0, false));

    private static AnimationClip Right(float seconds) => new AnimationClip(seconds)
        .Tint("Picture", (0, Faded), (1, Color.White))
        .Opacity("Glow", (0, 0), (1, 1))
        .Scale("Photo", (0, 1), (seconds - 0.6f, 1.04f))
        .Opacity("", (0, 1), (seconds - 0.6f, 1), (seconds, 0))
        .Shown("Tear", (0, false))
        .Shown("Truth", (0, false), (0.5f, true))
        .Shown("Untruth", (0, false))
        .Event(0.05f, nameof(AnimationSound.PlayAudio), 0);

    private static AnimationClip Wrong(float seconds) => new AnimationClip(seconds)
        .Tint("Picture", (0, Faded), (0.6f, Cold))
        .Opacity("Glow", (0, 0))
        .Angle("Photo", (0, 0), (0.4f, -3), (0.8f, 2), (1.2f, -1.5f), (1.8f, 0))
        .Opacity("", (0, 1), (seconds - 0.8f, 1), (seconds, 0))
        .Shown("Tear", (0, false), (0.35f, true))
        .Shown("Truth", (0, false))
        .Shown("Untruth", (0, false), (0.6f, true))
        .Event(0.3f, nameof(AnimationSound.PlayAudio), 1);
}
