using static Mournvale.Game.Cinematic;

namespace Mournvale.Content;

/// <summary>
/// The eight pictures of the closing, one to each phrase of its song: Pell opens the letter at last. It is short, and
/// it is not angry, and the last picture is what it says.
/// </summary>
public static class ClosingSlides
{
    private const float PhraseSeconds = 9;

    private static readonly SlideShowTiming Timing = new("Closing", PhraseSeconds, CrossFadeSeconds: 0.6f,
        CaptionSeconds: 3.4f, CaptionPause: 0.5f, PushIn: 1.05f);

    private static readonly SpriteSheet Art = Assets.Sheet("Story/Closing/closing.svg");
    private static readonly SpriteSheet DeskArt = Assets.Sheet("Story/Opening/desk.svg");
    private static readonly SpriteSheet LetterArt = Assets.Sheet("Story/Opening/letter.svg");
    private static readonly SpriteSheet NightArt = Assets.Sheet("Stage6/LastPost/night.svg");

    private static readonly Color Handwriting = Color.Hex("#2f3f78");
    private const float LineHeight = 0.7f, Margin = -3; // units on the page
    private const float Threshold = -2.4f; // units: where he stands on the Office's back step

    private static readonly PellPose Seated = PellClips.HoldingLetter with
    {
        Roll = 4,
        FrontLeg = (84, 10),
        BackLeg = (92, 24),
    };

    public static List<Cinematic.CinematicScene> AddTo(SceneObject scene)
    {
        List<Cinematic.CinematicScene> slides =
        [
            Timing.Slide(scene, "bench", Bench),
            Timing.Slide(scene, "flap", Flap),
            Timing.Slide(scene, "page", page => Page(page, lines: 3), CharType.Zovada, CharType.Zovada),
            Timing.Slide(scene, "cups", Cups, CharType.Zovada, CharType.Zovada),
            Timing.Slide(scene, "reading", Reading),
            Timing.Slide(scene, "stamp", Stamp, CharType.GrimReaper, CharType.GrimReaper),
            Timing.Slide(scene, "door", Door),
            Timing.Slide(scene, "letter", page => Page(page, lines: 6, isSigned: true), CharType.Zovada, CharType.Zovada),
        ];

        // The scene's own fade takes the last picture away.
        slides[^1].isCrossFadeToNext = false;
        return slides;
    }

    /// <summary>On the platform where the dead arrive, under a lamp, with the envelope in his lap.</summary>
    private static void Bench(SceneObject slide)
    {
        var art = PlatformSet.Art;
        slide.Add(new SpriteView(art["sky"]) { Area = Stage.Bounds });
        slide.AddGlow(5.6f, 3.4f, 3, Palette.Lamplight.WithAlpha(0.4f));
        slide.AddSprite(art["moon"], 5.6f, 3.4f);
        slide.AddTiled(art["filing-towers"], art["filing-towers"].Bounds with { Left = -Stage.Width, Right = Stage.Width },
            0, -2.2f);
        slide.AddTiled(art["platform"], art["platform"].Bounds with { Left = -Stage.Width, Right = Stage.Width }, 0, -2.2f);
        slide.AddGlow(-3.2f, 2, 3.4f, Palette.Lamplight.WithAlpha(0.6f)).Glimmers(0.85f, 2.5f);
        slide.AddSprite(art["lamp-post"], -3.2f, -2.2f).Scaled(1.3f);
        slide.AddSprite(art["bench"], 0.4f, -2.2f).Scaled(1.6f);
        slide.AddPell(0.3f, -0.6f, PellPose.Loop(3.2f,
            (0, Seated with { Eyes = "tired" }), (1.6f, Seated with { Nod = 20, Stretch = 1.02f, Eyes = "tired" }))).Scaled(2);
        slide.AddMotes(Stage.Bounds, Palette.Lamplight);
    }

    /// <summary>The envelope on the reading table, its flap up, and the page coming out of it.</summary>
    private static void Flap(SceneObject slide)
    {
        slide.AddSprite(Art["table"]);
        slide.AddGlow(0, 1, 7, Palette.Lamplight.WithAlpha(0.3f));
        var page = slide.AddSprite(Art["page"], 0.2f, -0.4f).Scaled(0.9f).Turned(3);
        page.Add(new Animator(new AnimationClip(PhraseSeconds).Y("", (2.8f, -0.4f), (5.5f, 2.6f))));
        var envelope = slide.AddSprite(LetterArt["envelope"], 0.2f, -1.6f).Turned(3);
        envelope.AddProse(World.Current.Texts["Opening/Sender"], -3.6f, 1.85f, 0.42f).FromLeft().In(Handwriting);
        envelope.AddSprite(Art["flap"], 0, 2.7f, order: -1)
            .Add(new Animator(new AnimationClip(PhraseSeconds).ScaleY("", (1, -1), (2.4f, 1))));
    }

    /// <summary>Her page, a line at a time as he reads it, and her name at the foot of the last.</summary>
    private static void Page(SceneObject slide, int lines, bool isSigned = false)
    {
        slide.AddSprite(Art["table"]);
        slide.AddGlow(0, 0.5f, 7, Palette.Lamplight.WithAlpha(0.35f));
        var page = slide.AddSprite(Art["page"], 0, 0).Turned(-1.5f);
        page.AddProse(Timing.Words("Salutation"), Margin, 3.6f, 0.5f).FromLeft().In(Handwriting);
        var clip = new AnimationClip(PhraseSeconds);
        for (int i = 0; i < lines; i++)
        {
            var line = page.AddChild($"Line {i + 1}", 0, 2.9f - i * LineHeight * (i >= 3 ? 1.6f : 1.4f));
            line.AddProse(Timing.Words($"Line.{i + 1}"), Margin, 0, 0.42f).FromLeft().In(Handwriting);
            if (!isSigned)
                clip = clip.Opacity(line.Name, (0.8f + i * 1.2f, 0), (1.4f + i * 1.2f, 1));
        }
        if (isSigned)
        {
            var signature = page.AddChild("Signature", 1.2f, -3.4f);
            signature.AddProse(Timing.Words("Signature"), 0, 0, 0.56f).FromLeft().In(Handwriting);
            clip = clip.Opacity("Signature", (3, 0), (4.2f, 1));
        }
        page.Add(new Animator(clip));
    }

    /// <summary>Grandfather's parlour on a Sunday, two cups steaming on the table and his chair empty.</summary>
    private static void Cups(SceneObject slide) => OpeningSlides.AddParlour(slide);

    /// <summary>Close on him as he reads it twice, and the worry going out of his face.</summary>
    private static void Reading(SceneObject slide)
    {
        var art = PlatformSet.Art;
        slide.Add(new SpriteView(art["sky"]) { Area = Stage.Bounds });
        slide.AddGlow(-1, 2.5f, 6, Palette.Lamplight.WithAlpha(0.5f));
        var reading = Seated with { Nod = 18, Eyes = "tired", Mouth = "wobble" };
        slide.AddPell(-0.6f, -3.2f, PellPose.Once(
            (0.5f, reading), (2.5f, reading with { Eyes = "shut" }), (3.6f, reading with { Nod = 10 }),
            (5, reading with { Nod = 4, Eyes = "happy", Mouth = "smile" }),
            (7, reading with { Nod = 0, Stretch = 1.03f, Eyes = "happy", Mouth = "smile" }))).Scaled(4.6f);
        slide.AddMotes(Stage.Bounds, Palette.Lamplight, perSecond: 6);
    }

    /// <summary>The Reaper at his desk stamps Pell's file, gently.</summary>
    private static void Stamp(SceneObject slide)
    {
        const float Thump = 4; // seconds into the picture
        slide.AddSprite(DeskArt["room"]);
        slide.AddGlow(0, 0.4f, 6, Palette.Lamplight.WithAlpha(0.4f));
        var lamp = slide.AddChild("Lamp", 0, 5.5f).Sways(2, 3.5f);
        lamp.AddSprite(DeskArt["beam"], 0, -2.2f);
        lamp.AddSprite(DeskArt["lamp"]);
        slide.AddGrimFigure(-1.2f, -3.1f).Scaled(1.6f);
        slide.AddSprite(DeskArt["desk"]);
        var file = slide.AddSheet(3.4f, 2.2f, 2.6f, -1.9f).Turned(-4);
        file.AddTyped("PELL, Kov. 27.", 0, 0.6f, 0.3f);
        file.AddStamp("COMPLETE", 0, -0.25f, 0.5f).Turned(-6).Add(new Animator(new AnimationClip(PhraseSeconds)
            .Opacity("", (Thump - 0.12f, 0), (Thump, 1)).Scale("", (Thump - 0.12f, 1.6f), (Thump, 1))));
        slide.AddMotes(new(-2.5f, -1, 2.5f, 3), Palette.Lamplight);
    }

    /// <summary>The Office's back door standing open, and the town by night beyond it, where he goes.</summary>
    private static void Door(SceneObject slide)
    {
        slide.Add(new SpriteView(NightArt["sky"]) { Area = Stage.Bounds });
        slide.AddTiled(NightArt["stars"], new Rect(-10, -2, 10, 6), 0, 0).Glimmers(0.7f, 4);
        slide.AddSprite(NightArt["moon"], 1.2f, 2.6f).Scaled(0.5f);
        slide.AddSprite(NightArt["town-below"], -12, -4).Scaled(0.8f);
        slide.AddSprite(Art["doorway"]);
        slide.AddTitle(Timing.Words("Door"), 0, 4.4f, 0.36f);

        // Seen from behind on the step, and smaller as he goes out into it.
        // Seen from behind on the step, looking out at it.
        slide.AddPell(0, Threshold, PellPoses.FaceAway).Scaled(1.7f);
    }
}
