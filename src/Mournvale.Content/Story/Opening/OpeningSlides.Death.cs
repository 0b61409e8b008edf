/*
 * Draws the wet street where a clock works loose, the clock's fall as seen from below, and the
 * waking in the delivery bay. Each method fills the slide it is given with sprites, then adds
 * clips and poses timed in seconds from the start of the picture. The clips find their targets by
 * object name, and a sprite added without a name goes by its key in the sheet. AddClock and
 * AddClockFace make the same clock for the first two pictures, and Rain falls in both, slowed for
 * the second.
 */
namespace Mournvale.Content;

// The last three pictures: the evening on which he nearly opened it.
public static partial class OpeningSlides
{
    internal static readonly SpriteSheet StreetArt = Assets.Sheet("Story/Opening/street.svg");

    /// <summary>
    /// Starts at XII so that the index is the number of 30-degree steps clockwise from the top.
    /// </summary>
    private static readonly string[] Numerals =
        ["XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"];

    /// <summary>
    /// Straight down is 270 degrees, so 258 slants the fall by 12, and Angle tilts each drop by the
    /// same 12 to lie along its path. Change the two together. The extra unit of Area starts drops
    /// a little outside the stage.
    /// </summary>
    internal static readonly ParticleStyle Rain = new(StreetArt["raindrop"])
    {
        Rate = 260,
        Most = 160,
        Area = Stage.Size + Vector2.One,
        Seconds = (0.35f, 0.5f),
        Speed = (11, 14),
        Direction = (258, 258),
        Angle = (-12, -12),
        Scale = (0.6f, 1.1f),
        Fade = (0.2f, 0.3f),
        Tint = Color.White.WithAlpha(0.55f),
        IsLocal = true,
        IsPrewarmed = true,
    };

    private static void WetEvening(SceneObject slide)
    {
        slide.AddSprite(StreetArt["street"]);
        slide.AddTitle("Post Office", 6.6f, 0.35f, 0.54f).In(Palette.Gold);
        slide.AddGlow(-0.3f, 0, 2.2f, Palette.Lamplight.WithAlpha(0.7f)).Glimmers(0.8f, 1.3f);

        // The clock loses a bolt, and hangs by the other.
        const float Snap = 4.2f; // seconds into the picture
        // The pivot is the bolt that holds. The clock hangs off-centre from it, at (1.8, 2.8) on
        // the slide, so turning Hinge swings the whole clock down round that corner.
        var hinge = slide.AddChild("Hinge", 1.05f, 3.55f);
        AddClock(hinge.AddChild("Clock", 0.75f, -0.75f).Scaled(0.39f));
        slide.AddSprite(StreetArt["bolt"], 2.6f, 3.5f).Scaled(0.6f);
        // The swing dies away round its resting angle: -34, -14, -28, -20. The loose bolt is
        // invisible until the snap, drops 6.6 units within a second, and bounces once by half a
        // unit.
        slide.Add(new Animator(new AnimationClip(PhraseSeconds)
            .Angle("Hinge", (Snap, 0), (Snap + 0.5f, -34), (Snap + 1.1f, -14), (Snap + 1.7f, -28), (Snap + 2.3f, -20))
            .Opacity("bolt", (Snap - 0.05f, 0), (Snap, 1))
            .Y("bolt", (Snap, 0), (Snap + 0.2f, 0.2f), (Snap + 1, -6.6f), (Snap + 1.2f, -6.1f), (Snap + 1.4f, -6.6f))
            .X("bolt", (Snap, 0), (Snap + 1.5f, 1))
            .Angle("bolt", (Snap, 0), (Snap + 1.5f, -450))));

        var holding = PellClips.HoldingLetter with { Wind = (-3, 0) };
        slide.AddPell(1.3f, -1.8f, PellPose.Once(
            (1.2f, holding), (2.2f, holding with { Stretch = 1.05f, Nod = -6, Eyes = "shut" }),
            (3.2f, holding with { Mouth = "smile" }),
            (4.4f, holding with { Nod = 18, BackArm = (70, 40), Mouth = "smile" }))).Scaled(1.9f);
        slide.AddAt(0, 0.5f, new ParticleEmitter(Rain));
    }

    private static void TheClock(SceneObject slide)
    {
        slide.AddSprite(StreetArt["looking-up"]);
        AddPigeon(slide.AddChild("Pigeon", 4.2f, -0.6f).Turned(-20));
        AddPigeon(slide.AddChild("Pigeon", -3.4f, 2.4f).Scaled(-0.8f, 0.8f).Turned(-25));
        slide.AddSprite(StreetArt["bolt"], -4.6f, 0.2f).Scaled(1.4f).Spins(50);
        slide.AddSprite(StreetArt["bolt"], 4.4f, 3.9f).Spins(-70);

        var clock = slide.AddChild("Clock", 0, 0.5f);
        AddClock(clock);
        // The empty name means the clock object itself. The hour hand turns a twelfth as far as
        // the minute hand, 33 degrees for 400 and 183 for 2200, so new keys must keep that ratio.
        // Most of the growth comes after 5.8 seconds, from 1.35 to 3.2.
        clock.Add(new Animator(new AnimationClip(PhraseSeconds)
            .Scale("", (0, 0.6f), (3.5f, 0.9f), (5.8f, 1.35f), (6.9f, 3.2f))
            .X("", (0, 2), (PhraseSeconds, -0.6f)).Y("", (0, 0.8f), (PhraseSeconds, -0.4f))
            .Angle("", (0, -24), (PhraseSeconds, 10))
            .Angle("minute-hand", (3.4f, 0), (5, -400), (PhraseSeconds, -2200))
            .Angle("hour-hand", (3.4f, 0), (5, -33), (PhraseSeconds, -183))));

        var lookingUp = PellClips.HoldingLetter with
        {
            Nod = -30,
            Lean = -8,
            Eyes = "wide",
            Mouth = "oh",
            Tuft = 14,
            Wind = (-2, 3),
        };
        // He screws up his eyes at 5.7 seconds, just before the clock begins to rush at him.
        slide.AddPell(-6.75f, -3.7f, PellPose.Once((0, lookingUp), (5.4f, lookingUp with { Lean = -12 }),
            (5.7f, lookingUp with { Stretch = 0.92f, Eyes = "screwed", Mouth = "wobble" }))).Scaled(3.4f);
        // Drops at under a tenth of the speed live about four times as long, so the rate is cut to
        // match: 60 a second for 1.75 seconds keeps about 105 in the air, against 110 in the
        // street.
        slide.AddAt(0, 0.5f, new ParticleEmitter(Rain with { Rate = 60, Seconds = (1.5f, 2), Speed = (0.8f, 1.2f) }));
    }

    private static void Waking(SceneObject slide)
    {
        var art = PlatformSet.Art;
        slide.AddSprite(art["delivery-bay"]);
        slide.AddGlow(5.4f, -0.4f, 4.5f, Palette.Bone.WithAlpha(0.3f));
        // The whole figure is darkened to a silhouette, then the eye sockets are set back to white
        // so that they still show.
        var reaper = slide.AddGrimFigure(5.3f, -3.3f).Scaled(1.75f).Tinted(Color.Hex("#1c1830"));
        reaper.FindChild("Sockets")!.Tinted(Color.White);

        slide.AddSprite(art["shaft-of-light"], -2.4f, 3.3f).Glimmers(0.7f, 3.5f);
        slide.AddAt(-2.4f, 3, new ParticleEmitter(new(GrimPuppet.Art["loose-form"])
        {
            Rate = 2,
            Area = new(1.8f, 0),
            Seconds = (4, 5),
            Speed = (0.7f, 1.1f),
            Direction = (245, 295),
            Scale = (1, 1.6f),
            Spin = (-90, 90),
            Fade = (0.1f, 0.3f),
            IsLocal = true,
            IsPrewarmed = true,
        }));

        var flat = new PellPose { Roll = 84, Shift = (-0.2f, -0.26f), FrontLeg = (-14, 0), Eyes = "shut", Mouth = "oh" };
        var sitting =
            new PellPose { Roll = 6, FrontLeg = (84, 10), BackLeg = (92, 24), FrontArm = (-35, 0), Eyes = "tired" };
        // The open-eyed pose is given twice, at 1.6 and 2.3 seconds, to hold him still; with one
        // key he would start to rise as soon as his eyes opened.
        var pell = slide.AddPell(-2.4f, -0.3f, PellPose.Once(
            (1.4f, flat), (1.6f, flat with { Eyes = "open" }), (2.3f, flat with { Eyes = "open" }), (3.1f, sitting),
            (3.9f, sitting with { Nod = 12 }),
            (4.3f, sitting with { Nod = -8, Tuft = 14, Eyes = "wide", Mouth = "oh" }))).Scaled(2.6f);
        // Fixed to the collar and not to the slide, so that the label goes with him as he sits up.
        pell.FindChild("Collar")!.AddSprite(art["label"], 0.12f, -0.02f, order: 20).Turned(12).Sways(8, 2);
    }

    private static void AddClock(SceneObject clock) => AddClockFace(clock.AddSprite(StreetArt["clock"]));

    internal static void AddClockFace(SceneObject clock)
    {
        const float NumeralRadius = 1.76f; // units
        // Each numeral hangs 1.76 units above a pivot at the clock's centre, and turning the pivot
        // carries it round. III has index 3, so it turns by -90 and lands at (1.76, 0), lying on
        // its side.
        foreach (var (hour, numeral) in Numerals.Index())
            clock.AddChild(numeral).Turned(-30 * hour).AddTitle(numeral, 0, NumeralRadius, 0.5f);
        clock.AddSprite(StreetArt["hour-hand"]).Turned(-30);
        clock.AddSprite(StreetArt["minute-hand"]).Turned(90);
    }

    /// <summary>
    /// The bird moves along its parent's own axes, so a caller aims it by turning the course and
    /// sends it the other way with a negative scale. Its 14 seconds outlast the picture.
    /// </summary>
    internal static void AddPigeon(SceneObject course)
    {
        var pigeon = course.AddSprite(StreetArt["pigeon"]).Scrolls(4, 2 * PhraseSeconds);
        pigeon.AddSprite(StreetArt["wing"]).Sways(28, 1.1f);
    }
}
