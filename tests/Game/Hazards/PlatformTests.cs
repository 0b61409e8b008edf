/*
 * Checks that moving platforms carry the hero smoothly, return to their place and cope with being
 * left, jumped through or started twice. The table of rides gives each motion a name, and Open
 * puts one such platform at height Top with the hero standing on it. The other tests build their
 * own level, or just a pooled cloud, where the hero must start elsewhere or is not needed.
 */
namespace Mournvale.Tests;

public sealed class PlatformTests
{
    private const float Top = 12;

    /// <summary>
    /// Each ride gets a platform whose home is (0, 12) when opened through Open. The circle around
    /// (0, 15) with radius 3, for example, has its lowest point there.
    /// </summary>
    private static readonly Dictionary<string, Action<PlacedPlatform>> Rides = new()
    {
        ["patrols"] = platform => platform.Patrols((7, Top - 5), 2),
        ["loops"] = platform => platform.Loops(6, [(4, Top), (4, Top + 3)]),
        ["circles"] = platform => platform.Circles((0, Top + 3), 3),
        ["swings"] = platform => platform.Swings(40, 2.5f),
        ["tilts"] = platform => platform.Tilts(25, 2),
        ["crumbles"] = platform => platform.Crumbles(),
        ["ferries"] = platform => platform.Ferries(6, (8, Top + 2), (16, Top - 3)),
    };

    public static TheoryData<string> RideNames => [.. Rides.Keys];

    [Theory]
    [MemberData(nameof(RideNames))]
    public void APlatformCarriesTheHeroWithoutJitterAndIsBackAfterARespawn(string ride)
    {
        using var rig = Open(Rides[ride], out var board);
        rig.Until(() => rig.Hero.Controller.IsGrounded);
        rig.Frames(2);
        var (footing, start) = (rig.Hero.Owner.DrawnPosition - board.DrawnPosition, Pose.Of(board));
        float farthest = 0;

        for (int frame = 0; frame < 150; frame++)
        {
            var now = rig.Frames(1).Hero.Owner.DrawnPosition - board.DrawnPosition;
            Assert.Same(board, rig.Hero.Controller.StandingOn?.Owner);
            // Each offset is compared with that of the frame before, so this limits jitter, not
            // slow sliding. A tilting board turns under him, which changes the offset itself and
            // gets ten times the room.
            Assert.InRange(Vector2.Distance(footing, now), 0, ride == "tilts" ? 0.05f : 0.005f);
            footing = now;
            // Distance and degrees are summed so that a board that mainly turns also counts as
            // moving.
            farthest = Math.Max(farthest, Vector2.Distance(start.Position, board.Position) + Math.Abs(board.Angle));
        }
        Assert.True(farthest > 3);

        rig.Manager.Restart();
        Assert.Equal(0, Vector2.Distance(new(0, Top), board.Position) + Math.Abs(board.Angle), 0.001f);
    }

    [Fact]
    public void ABlinkingPlatformCarriesOnlyWhileItIsThere()
    {
        using var rig = Open(platform => platform.Blinks(shown: 1, hidden: 1), out _);
        Assert.True(rig.Play(0.85f).Hero.Controller.IsGrounded);
        // At 1.45 seconds the platform has been gone for about 0.45, long enough for him to fall
        // more than a unit.
        Assert.True(rig.Play(0.6f).Hero.Position.Y < Top - 1);
    }

    [Theory]
    [InlineData("crumbles")]
    [InlineData("ferries")]
    public void APlatformThatLeftWithoutHimComesBackAndLeavesAgain(string ride)
    {
        PlacedPlatform platform = null!;
        using var rig = Rig.Game().OpenLevel(level => Rides[ride](platform = level.Platform(-2, 2, 1)));
        var (board, home) = (platform.Body, platform.Body.Position);
        // The second round proves that the platform can be set off again, not merely that it came
        // back.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            rig.WalkTo(0).Until(() => rig.Hero.Controller.StandingOn?.Owner == board, Button.Action);
            rig.WalkTo(-5).Until(() => Vector2.Distance(board.Position, home) > 2);
            rig.Until(() => Vector2.Distance(board.Position, home) < 0.01f && board.Opacity == 1);
        }
    }

    [Fact]
    public void JumpingUpThroughACrumblingPlatformLeavesItInPlace()
    {
        using var rig = Rig.Game().OpenLevel(level => level.Platform(-1, 1, 4).Crumbles());
        rig.Play(0.5f, Button.Action).Play(1.5f);
        Assert.Equal(4, rig.Find<FallingPlatform>().platform.Y);
    }

    [Fact]
    public void AGliderThatIsStartedTwiceInTheAirPlaysOneLoopAndEndsIt()
    {
        using var rig = Rig.Game().OpenLevel(level => level.Platform(10, 12, 4).Ferries(6, (17, 4)));
        var glider = rig.Find<GliderSystem>();
        rig.Play(0.2f, Button.Action);
        glider.StartMove();
        glider.SensorGliderTriggered();
        // Both starts come while he is in the air, and the glider is not moving yet. The later
        // checks show that they led to one run with one sound.
        Assert.False(rig.Frames(2).Find<GliderSystem>().isGliderMoving);

        rig.Until(() => glider.glider.isFinished);
        rig.Frames(1);
        Assert.Single(rig.Sounds, "sfx_platform_winch");
        Assert.False(glider.sfxGlider!.IsPlaying);
    }

    [Fact]
    public void ACloudThatIsShownAgainWhileItDispersesStays()
    {
        Template<CloudPlatform> template = new("Cloud", cloud =>
        {
            cloud.Add(new Animator(AnimationClip.Rest));
            cloud.Add(new CloudPlatform { particle = cloud.Add(new ParticleEmitter(Particles.Dust)) });
        });
        using var rig = Rig.Engine();
        var cloud = rig.World.Pool.Take(template);
        cloud.Hide();
        cloud.Show(3, 5);
        Assert.Equal(new(3, 3), cloud.Position);
        // Hiding takes 15 seconds, as measured below, so after 16 the cloud would be gone had Show
        // not cancelled it. Tuple items are evaluated in order, so the position is read after the
        // play, risen from (3, 3) to (3, 5).
        Assert.Equal((true, new Vector2(3, 5)), (rig.Play(16).Root.Children.Contains(cloud.Owner), cloud.Position));

        cloud.Hide();
        Assert.Equal(15, rig.Until(() => !cloud.Owner.IsRunning), 0.05f);
    }

    /// <summary>
    /// The hero starts at x 1 on the board's own height, so he stands on it from the beginning. The
    /// local is needed because a lambda cannot capture an out parameter.
    /// </summary>
    private static Rig Open(Action<PlacedPlatform> ride, out SceneObject board)
    {
        PlacedPlatform platform = null!;
        var rig = Rig.Game().OpenBareLevel(level =>
        {
            level.Bounds(-20, -40, 40, 40);
            ride(platform = level.Platform(-2, 2, Top));
            level.Start(1, ground: Top);
            return new();
        });
        board = platform.Body;
        return rig;
    }
}
