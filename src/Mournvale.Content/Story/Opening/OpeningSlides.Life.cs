/*
 * Draws the sorting desk, the Sunday parlour, the funeral, the letter on the mat and the four
 * seasons of putting it off. Each method fills one slide, adding sprites from the back of the
 * picture to the front, such as the room before Pell and the desk after him. Movement comes from
 * clips and poses keyed in seconds from the start of the picture, with PhraseSeconds as the usual
 * clip length. Where two figures act together, as at the funeral, nothing links them but matching
 * times, so those have to be changed together.
 */
namespace Mournvale.Content;

// The first five pictures: how Pell came to be carrying the letter.
public static partial class OpeningSlides
{
    private static readonly SpriteSheet DeskArt = Assets.Sheet("Story/Opening/desk.svg");
    private static readonly SpriteSheet ParlourArt = Assets.Sheet("Story/Opening/parlour.svg");
    private static readonly SpriteSheet FuneralArt = Assets.Sheet("Story/Opening/funeral.svg");
    private static readonly SpriteSheet LetterArt = Assets.Sheet("Story/Opening/letter.svg");
    private static readonly SpriteSheet SeasonsArt = Assets.Sheet("Story/Opening/seasons.svg");

    private static readonly Color Handwriting = Color.Hex("#2f3f78");
    private static readonly Color Russet = Color.Hex("#d98a3f");

    private static void Desk(SceneObject slide)
    {
        slide.AddSprite(DeskArt["room"]);
        slide.AddGlow(0, 0.4f, 6, Palette.Lamplight.WithAlpha(0.4f));
        var lamp = slide.AddChild("Lamp", 0, 5.5f).Sways(2, 3.5f);
        lamp.AddSprite(DeskArt["beam"], 0, -2.2f);
        lamp.AddSprite(DeskArt["lamp"]);
        // Envelopes drop towards the IN label. In their 1.5 seconds the acceleration alone takes
        // them 3.8 units down from 3.3, and the starting speed adds up to 0.8, so they vanish
        // between about -0.6 and -1.3.
        slide.AddAt(4.6f, 3.3f, new ParticleEmitter(new(DeskArt["envelope"])
        {
            Rate = 1.3f,
            Seconds = (1.5f, 1.5f),
            Speed = (0.3f, 0.7f),
            Direction = (190, 230),
            Spin = (-160, 160),
            Acceleration = new(0, -3.4f),
            Fade = (0.08f, 0.05f),
            IsLocal = true,
        }));

        var atWork =
            PellClips.Standing with { Nod = 12, Lean = 4, Eyes = "tired", FrontArm = (10, 50), BackArm = (110, -95) };
        // One stroke of the stamp: the arm goes up until 0.9 seconds, comes down in a quarter of a
        // second with the body behind it, and recovers by 1.75, where the loop starts again.
        slide.AddPell(-0.2f, -0.2f, PellPose.Loop(1.75f,
            (0, atWork), (0.9f, atWork with { Lean = -3, Nod = 8, Tuft = 8, BackArm = (128, -40) }),
            (1.15f, atWork with { Lean = 8, Stretch = 0.97f, Tuft = -16 }))).Scaled(3)
                .Holds(DeskArt["rubber-stamp"], "BackHand");

        slide.AddSprite(DeskArt["desk"]);
        slide.AddTitle("Dead Letters", 0, -2.9f, 0.56f);
        slide.AddTyped("IN", 4.25f, -1.33f, 0.3f);
        slide.AddMotes(new(-2.5f, -1, 2.5f, 3), Palette.Lamplight);
    }

    private static void Sundays(SceneObject slide)
    {
        // The room is built apart from the people in it, so that it can be used without them.
        AddParlour(slide);
        slide.AddSprite(ParlourArt["seated"]);

        // He looks up at the window, in case, and back to the board.
        slide.AddSprite(ParlourArt["grandfather"], -4.4f, 0.1f).Add(new Animator(new AnimationClip(PhraseSeconds)
            .Angle("", (0, -8), (1.6f, -8), (2.4f, 9), (4.2f, 10), (5.6f, -12))));
    }

    /// <summary>Grandfather's parlour on a Sunday afternoon: the clock going, two cups steaming, the sun coming in.</summary>
    internal static void AddParlour(SceneObject slide)
    {
        slide.AddSprite(ParlourArt["room"]);
        slide.AddSprite(ParlourArt["pendulum"], -7.8f, 1.7f).Sways(4, 1.75f);
        foreach (float x in (float[])[-1.58f, 1.58f])
        {
            // One plume for each cup. Prewarming has the steam already risen when the picture
            // appears.
            slide.AddAt(x, -0.35f, new ParticleEmitter(new(ParlourArt["steam"])
            {
                Rate = 1.3f,
                Area = new(0.25f, 0),
                Seconds = (1.6f, 2),
                Speed = (0.3f, 0.45f),
                Direction = (84, 96),
                Fade = (0.3f, 0.6f),
                Tint = Color.White.WithAlpha(0.7f),
                IsLocal = true,
                IsPrewarmed = true,
            }));
        }
        slide.AddSprite(ParlourArt["sunbeam"], 8.2f, 3.95f).Glimmers(0.7f, 5);
        slide.AddMotes(new(0, -2, 7, 3), Palette.Bone);
    }

    private static void Funeral(SceneObject slide)
    {
        slide.AddSprite(FuneralArt["sky"]);
        slide.AddSprite(FuneralArt["cloud"], 3.5f, 3.8f).Scaled(1.5f).Wanders(-1.2f, 30);
        slide.AddSprite(FuneralArt["cloud"], -2.5f, 2).Wanders(-0.8f, 30);
        slide.AddSprite(FuneralArt["churchyard"]);

        // He takes it with his head down, says his one thing, and turns his back.
        var told = PellClips.Standing with { Nod = 16, Lean = 3, Mouth = "wobble", Wind = (-3, 0) };
        // Built from told, so the wind and whatever else is not named here carry over between the
        // two poses.
        var answering = told with
        {
            Nod = -6,
            Lean = 10,
            Eyes = "screwed",
            Mouth = "yawn",
            FrontArm = (-50, 10),
            BackArm = (80, 10),
        };
        // The holder is there for the turn. Its clip sets ScaleX to 1 and then -1, which would
        // overwrite Pell's own scale of 2.6 if both were on one object.
        var pell = slide.AddChild("Brother", -3.6f, -1.2f);
        pell.AddPell(0, 0, PellPose.Once(
            (3.3f, told), (3.6f, answering), (4.5f, answering), (4.9f, told with { Eyes = "shut" }))).Scaled(2.6f);
        pell.Add(new Animator(new AnimationClip(PhraseSeconds).ScaleX("", (5, 1), (5.2f, -1))));
        AddZovada(slide.AddChild("Sister", 3.6f, -1.72f).Scaled(1.2f));
        // AddFall spreads the heading by 15 degrees each way. Here 185 to 215 blows the leaves
        // almost level to the left, while the 255 used in the photographs gives 240 to 270, nearly
        // straight down.
        AddFall(slide, Stage.Bounds, FuneralArt["leaf"], Russet, perSecond: 5, heading: 200);
    }

    private static void AddZovada(SceneObject sister)
    {
        // Falls 0.2 seconds after Pell reaches his answering pose in Funeral, and the times below
        // count from it. Her pointing arm has dropped by 5 seconds, just as he starts to turn
        // away. Move this and his keys together.
        const float Hurt = 3.8f; // seconds into the picture
        sister.AddSprite(FuneralArt["skirt"]);
        var body = sister.AddChild("Body");
        body.AddSprite(FuneralArt["pointing-arm"], -0.34f, 0.34f);
        body.AddBust(Speaker.Zovada, "cross", 0, 0);
        body.AddSprite(FuneralArt["clenched-arm"], 0.4f, 0.36f);
        // Her mouth flips every 0.17 seconds while she scolds. The last of the 18 beats is number
        // 17, at 2.89 seconds; being odd, it leaves the mouth hidden before he replies. An odd
        // number of beats would leave it showing.
        sister.Add(new Animator(new AnimationClip(PhraseSeconds)
            .Angle("Body", (0, 3), (1, 6), (1.6f, 2), (2.4f, 6), (Hurt, 2), (Hurt + 0.4f, -4), (6, 0))
            .Angle("pointing-arm", (0, 0), (1, -12), (1.6f, 2), (2.4f, -12), (Hurt, 0), (Hurt + 1.2f, 66))
            .Shown("Mouth", [.. Enumerable.Range(0, 18).Select(beat => (beat * 0.17f, beat % 2 == 0))])
            .Sprite("Face", (0, Portraits.Art["zovada-cross"]), (Hurt + 0.4f, Portraits.Art["zovada-sad"]))));
    }

    private static void Letter(SceneObject slide)
    {
        slide.AddSprite(LetterArt["doormat"]);
        slide.AddGlow(0, 2, 7, Palette.Lamplight.WithAlpha(0.35f));
        var envelope = slide.AddSprite(LetterArt["envelope"], 0.2f, 0.3f).Turned(4);
        // Both pieces of writing are children of the envelope, so they fall and turn with it.
        envelope.AddProse(Words("Sender"), -3.6f, 1.85f, 0.42f).FromLeft().In(Handwriting);
        envelope.AddProse(Words("Address"), -3.3f, -0.75f, 0.62f).FromLeft().In(Handwriting);
        // The keys are offsets from the place and turn given above, so they have to end at 0 to
        // leave the envelope there. It drops 7.6 units in 0.6 seconds, then settles more slowly.
        envelope.Add(new Animator(new AnimationClip(PhraseSeconds)
            .Y("", (0.2f, 8.5f), (0.8f, 0.9f), (1.5f, 0))
            .Angle("", (0.2f, -22), (0.8f, -5), (1.5f, 0))));
    }

    private static void Later(SceneObject slide)
    {
        const float Spacing = 4.5f; // units
        slide.AddSprite(SeasonsArt["pinboard"]);
        // A record's with expression makes a copy, so the seasons can vary this pose without
        // touching the shared one. Two sprites serve all four: the mote is snow in white and
        // summer dust in lamplight, and the leaf is pale for spring and russet for autumn.
        var holding = PellClips.HoldingLetter;
        (string Season, PellPose Pose, Sprite Falling, Color Tint)[] year =
        [
            ("winter", holding with { Mouth = "wobble", Wind = (-5, 0) }, Atmosphere.Art["mote"], Color.White),
            ("spring", holding with { Nod = -14, Glance = -0.2f }, FuneralArt["leaf"], Color.Hex("#fbe0e4")),
            ("summer", holding with { Nod = -10, FrontArm = (95, 30), Eyes = "screwed" }, Atmosphere.Art["mote"],
                Palette.Lamplight),
            ("autumn", holding with { Nod = 22, Lean = 5, Eyes = "tired", Wind = (-3, 0) }, FuneralArt["leaf"], Russet),
        ];
        foreach (var (index, (season, pose, falling, tint)) in year.Index())
        {
            // Centres the row of four on the slide, at -6.75, -2.25, 2.25 and 6.75.
            float x = (index - 1.5f) * Spacing;
            // The height follows a shallow curve, like a sagging string: about 4.07 for the outer
            // pegs and 3.79 for the inner ones. The last argument of Sways differs with the index,
            // so that the prints do not swing in step.
            var peg = slide.AddChild(season, x, 3.75f + 0.0071f * x * x).Sways(1.5f, 3.5f, index * 0.3f);
            var view = SeasonsArt[season].Bounds;
            var print = peg.AddPhoto(SeasonsArt[season], view.Width, view.Height, 0, -3.25f).Owner;
            // Holds what moves inside the photograph. Clipping it to the picture's own bounds
            // keeps Pell and the falling leaves from spilling over the print's border.
            var park = print.AddChild("Park");
            park.Clip = view;
            park.AddPell(-0.4f, -0.75f, PellPose.Loop(3, (0, pose), (1.5f, pose with { Stretch = 1.02f }))).Scaled(1.8f);
            AddFall(park, view, falling, tint, perSecond: 3, heading: 255);
            peg.AddSprite(SeasonsArt["peg"]);

            // The stamps land one after another, at 1.75, 2.92, 4.09 and 5.26 seconds, so the last
            // still has time to be read within the 7-second phrase. Each appears over the 0.12
            // seconds before its moment, shrinking from 1.8 to full size.
            float moment = 1.75f + index * 1.17f;
            var slip = print.AddSheet(3, 1.2f, 0, -3.2f).Turned(index % 2 == 0 ? 3 : -2);
            slip.AddStamp("LATER", 0, 0, 0.5f).Turned(4).Add(new Animator(new AnimationClip(PhraseSeconds)
                .Opacity("", (moment - 0.12f, 0), (moment, 1)).Scale("", (moment - 0.12f, 1.8f), (moment, 1))));
        }
    }

    /// <summary>Leaves, petals or snow, drifting through an area.</summary>
    private static void AddFall(SceneObject parent, Rect area, Sprite sprite, Color tint, float perSecond, float heading) =>
        parent.AddAt(0, 0, new ParticleEmitter(new(sprite)
        {
            Rate = perSecond,
            Area = area.Size,
            Seconds = (3, 5),
            Speed = (0.5f, 1.3f),
            Direction = (heading - 15, heading + 15),
            Scale = (0.7f, 1.2f),
            Angle = (0, 360),
            Spin = (-120, 120),
            Fade = (0.15f, 0.15f),
            Tint = tint,
            IsLocal = true,
            IsPrewarmed = true,
        }));
}
