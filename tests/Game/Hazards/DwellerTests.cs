/*
 * Checks how small creatures move and sense the hero: a mouse, moles, a face box's eye and
 * floating face boxes. Each test places its subjects in a level, steps frames or walks the hero
 * through the rig, and compares the live components with the hero's position or a home spot. xUnit
 * builds a new instance of the class for each test, so the shared rig field starts fresh and is
 * disposed afterwards.
 */
namespace Mournvale.Tests;

/// <summary>The pyramid's living decorations: face boxes that rock, mutter and watch, mice and moles.</summary>
public sealed class DwellerTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AMouseScurriesBothWaysButNeverFarAndHeadsHomeOnceItHasStrayed()
    {
        const float Home = 30;
        rig.OpenLevel(level => DesertMouse.Template.Place(level.Root, Home, 0));
        var mouse = rig.Find<Mouse>();
        List<(float Away, int Way)> starts = [];
        float farthest = 0;
        bool wasRunning = false;

        for (int frame = 0; frame < 120 * 60; frame++)
        {
            rig.Frames(1);
            float away = mouse.Owner.X - Home;
            farthest = Math.Max(farthest, Math.Abs(away));
            // A run is recorded on the frame where isRunning turns true, so one run adds one
            // entry, with the mouse's offset from home as it stands after that frame.
            if (mouse.isRunning && !wasRunning)
                starts.Add((away, mouse.direction));
            wasRunning = mouse.isRunning;
            Assert.Equal(mouse.isRunning, mouse.animator.Is("running"));
        }

        Assert.InRange(farthest, 4, 9.99f);
        Assert.Equal([-1, 1], starts.Select(start => start.Way).Distinct().Order());
        // A mouse that starts 5 to the right of home must run with direction -1, since -Sign(5) is
        // -1. Assert.All also passes on an empty list, so the next line proves that such starts
        // occurred.
        Assert.All(starts.Where(start => Math.Abs(start.Away) > 4), start => Assert.Equal(-Math.Sign(start.Away), start.Way));
        Assert.Contains(starts, start => Math.Abs(start.Away) > 4);
        Assert.Equal(starts.Count, rig.Sounds.Count(sound => sound == "sfx_mouse_squeak"));
    }

    [Fact]
    public void AMoleDucksAsTheHeroComesNearLooksOutOnceHeIsCloseAndWatchesHim()
    {
        rig.OpenLevel(level =>
        {
            SandMole.Template.Place(level.Root, 5, 0);
            SandMole.Template.Place(level.Root, 20, 0);
        });
        var (near, far) = (rig.World.FindAll<Mole>()[0], rig.World.FindAll<Mole>()[1]);
        float Apart() => Vector2.Distance(rig.Hero.Position, far.Position);

        Assert.False(rig.Play(1).Find<Mole>().isIn);
        Assert.Equal((false, 1), (near.isIn, near.Owner.Scale.X));

        // Ten units away the mole is still out. It ducks at a distance between 7 and 8 and looks
        // out again just under 6, so one approach crosses both thresholds.
        rig.WalkTo(20 - 10);
        Assert.False(far.isIn);
        rig.Until(() => far.isIn, Button.Right);
        Assert.InRange(Apart(), 7, 8);
        Assert.True(far.animator.Is("isIn"));
        Assert.Contains("sfx_mole_digs", rig.Frames(1).Sounds);
        rig.Until(() => !far.isIn, Button.Right);
        Assert.InRange(Apart(), 5.8f, 6);

        Assert.Equal(1, far.Owner.Scale.X);
        rig.WalkTo(22);
        Assert.Equal(-1, far.Owner.Scale.X);
    }

    [Fact]
    public void AFaceBoxsEyesFollowTheHeroUntilHeIsTooFarToBeWorthIt()
    {
        rig.OpenLevel(level => CanopicJar.Aunt.Place(level.Root, 6, 3));
        var eye = rig.Find<FaceboxEye>();
        float Look() => eye.eyeballContainer.Angle;
        float ToHero() => (rig.Hero.Position - eye.Position).Angle();

        Assert.Equal(ToHero(), rig.Frames(2).Find<FaceboxEye>().eyeballContainer.Angle, 0.5f);
        Assert.True(Look() < -90);
        rig.WalkTo(12);
        Assert.InRange(Look(), -90, 0);
        Assert.Equal(ToHero(), Look(), 0.5f);

        rig.Until(() => Vector2.Distance(rig.Hero.Position, eye.Position) > 22, Button.Right);
        // The local angle leaves out any turning of the eye's parents, so it stays equal only if
        // the eye itself stopped tracking. The last assertion then shows that the hero's direction
        // really did move on.
        float last = eye.eyeballContainer.LocalAngle;
        rig.WalkTo(40);
        Assert.Equal(last, eye.eyeballContainer.LocalAngle);
        Assert.NotEqual(ToHero(), Look(), 0.5f);
    }

    [Fact]
    public void FaceBoxesRockToEitherSideAndDriftNearTheirSpotsAndOnlyThoseWithWordsMutter()
    {
        var chatty = Assets.Effect("sfx_face_box_mutters");
        List<FaceboxFloat> boxes = [];
        rig.OpenLevel(level =>
        {
            for (int i = 0; i < 8; i++)
            {
                var box = level.Root.AddChild("Box", 4 * i, 5);
                boxes.Add(box.Add(new FaceboxFloat
                {
                    audios = i == 0 ? [chatty] : [],
                    audioSource = new(box),
                }));
            }
        });
        var (talker, quiet) = (boxes[0], boxes[1]);
        rig.Play(0.5f);
        // An angle of exactly 0 would add a third value here, so each box must already lean to one
        // side.
        Assert.Equal([-1, 1], boxes.Select(box => Math.Sign(box.Owner.LocalAngle)).Distinct().Order());

        for (int frame = 0; frame < 30 * 60; frame++)
        {
            rig.Frames(1);
            Assert.All(boxes, box => Assert.InRange(Math.Abs(box.Owner.LocalAngle), 0, 4));
            // Box 3, for example, must stay within 0.3 of (12, 5); the added 0.001 allows for
            // rounding.
            Assert.All(boxes.Index(), box => Assert.InRange(
                Vector2.Distance(box.Item.Position, new(4 * box.Index, 5)), 0, 0.3f + 0.001f));
            Assert.True(talker.audioSource.IsPlaying, "A box that has words never stops saying them.");
            Assert.False(quiet.audioSource.IsPlaying);
        }
        Assert.True(rig.Sounds.Count(sound => sound == chatty.Name) > 5);
    }
}
