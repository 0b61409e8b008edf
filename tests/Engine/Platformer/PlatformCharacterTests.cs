/*
 * Drives a platform character with held buttons over ground built for each test, and checks jump
 * reach, timing allowances, footing and even drawing. Open builds the ground, adds the figure and
 * lets it settle, so figure and Place can be read only after Open has run. Tests then play frames
 * with or without buttons and read the controller's state, the position or the drawn position.
 * Heights are measured from StandingY, his position's height on ground at zero.
 */
using static Mournvale.Tests.Yard;

namespace Mournvale.Tests;

public class PlatformCharacterTests
{
    private PlatformCharacter figure = null!;

    private Vector2 Place => figure.Position;

    [Theory]
    [InlineData(1, 6.6f)]
    [InlineData(2, 11.3f)]
    public void JumpsReachAsFarAsLevelsAssume(int jumps, float reach)
    {
        using var rig = Open(root => Solid(root, new(-50, -1, 50, 0)));
        rig.Play(0.3f, Button.Right);
        float start = Place.X, highest = 0;

        for (int jump = 0; jump < jumps; jump++)
        {
            // On the ground the upward speed is already below 1, so the jump needs these frames to
            // start before the wait for its top makes sense.
            rig.Frames(2, Button.Right, Button.Action);
            rig.Until(() => figure.Controller.Speed.Y <= 1, Button.Right, Button.Action);
            // Letting go of the jump button for a frame makes the next round's press a new one.
            rig.Frames(1, Button.Right);
            highest = Place.Y;
        }
        rig.Until(() => figure.Controller.IsGrounded, Button.Right);

        Assert.Equal(3 * jumps, highest - StandingY, 0.1f);
        Assert.Equal(reach, Place.X - start, 0.5f);
    }

    [Fact]
    public void ATapJumpsLowerThanAHold()
    {
        using var rig = Open(root => Solid(root, new(-5, -1, 5, 0)));
        rig.Tap(Button.Action).Until(() => figure.Controller.Speed.Y < 0);
        Assert.InRange(Place.Y - StandingY, 0.8f, 1.8f);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(10, false)]
    public void AJumpCountsJustAfterTheLedge(int lateFrames, bool counts)
    {
        using var rig = Open(root => Solid(root, new(-5, -1, 2, 0)));
        // With a single jump, a press past the ledge cannot be answered by a second jump in the
        // air. So 4 frames (0.067 s) late must still count as a ground jump, and 10 (0.167 s) must
        // not.
        figure.Parameters.NumberOfJumps = 1;
        rig.Until(() => !figure.Controller.IsGrounded, Button.Right);
        rig.Frames(lateFrames).Frames(2, Button.Action);
        Assert.Equal(counts, figure.Controller.Speed.Y > 0);
    }

    [Fact]
    public void AJumpPressedJustBeforeLandingIsKept()
    {
        using var rig = Open(root => Solid(root, new(-5, -1, 5, 0)));
        figure.Parameters.NumberOfJumps = 1;
        rig.Play(0.6f, Button.Action).Until(() => Place.Y < 1.6f);
        // His only jump is spent, so this press can lift him above 2 only if it is remembered
        // until he lands.
        rig.Play(0.3f, Button.Action);
        Assert.True(Place.Y > 2);
    }

    [Fact]
    public void AJumpPressedInTheMomentOfLandingLeavesTheSecondJump()
    {
        using var rig = Open(root => Solid(root, new(-5, -1, 5, 0)));
        rig.Play(0.2f, Button.Action).Until(() => figure.Controller.IsGrounded);
        // Called with no frame after the landing, so the jump must count as one from the ground
        // and leave one of two.
        figure.JumpStart();
        Assert.Equal((false, 1), (figure.IsDoubleJumping, figure.JumpsLeft));
    }

    [Fact]
    public void FeetStayOnSlopesAndSeamsUntilAWall()
    {
        using var rig = Open(root =>
        {
            Solid(root, new(-5, -1, 3, 0));
            // Rises 3 over 4 units, then falls 3 over 5, so he has to be held down both at the
            // peak and on the way down.
            root.AddAt(0, 0, new Collider(new(3, 0), new(7, 3), new(12, 0)) { Layer = PhysicsLayer.Platforms });
            Solid(root, new(12, -1, 15, 0));
            Solid(root, new(15, -1, 20, 0.2f));
            Solid(root, new(20, -1, 21, 5));
        });

        for (int frame = 0; frame < 180; frame++)
        {
            rig.Frames(1, Button.Right);
            Assert.True(figure.Controller.IsGrounded, $"Airborne at {Place}");
        }

        // The wall's face is at x = 20, so his centre stops 0.4 short of it.
        Assert.Equal(19.6f, Place.X, 0.02f);
    }

    [Fact]
    public void AOneWayPlatformIsOpenFromBelow()
    {
        using var rig = Open(root =>
        {
            Solid(root, new(-5, -1, 5, 0));
            Solid(root, new(-2, 2, 2, 2.3f)).Layer = PhysicsLayer.OneWayPlatforms;
        });
        rig.Play(1, Button.Action);
        Assert.Equal(2.3f + StandingY, Place.Y, 0.02f);
    }

    [Theory]
    [InlineData(6, 4, 0)]
    [InlineData(-6, -20, 0)]
    [InlineData(0, 0, 25)]
    public void ARiderIsDrawnStillOnAMovingPlatform(float dx, float dy, float turn)
    {
        SceneObject platform = null!;
        using var rig = Open(root => platform = Solid(root, new(-3, -0.5f, 3, 0)).Owner);
        platform.GlideBy(new(dx, dy), new Timing(2, Ease.OutQuad));
        platform.TurnBy(turn, new Timing(2, Ease.Linear));

        var seat = platform.ToLocal(figure.Owner.DrawnPosition);
        for (int frame = 0; frame < 120; frame++)
        {
            rig.Frames(1);
            var next = platform.ToLocal(figure.Owner.DrawnPosition);
            Assert.True(figure.Controller.IsGrounded);
            Assert.InRange(Vector2.Distance(seat, next), 0, 0.015f);
            // Comparing with the previous frame bounds the slip per frame, not the sum of small
            // slips over the ride.
            seat = next;
        }
    }

    [Fact]
    public void ASolidSwitchedOnAroundHimSetsHimFree()
    {
        using var rig = Open(root => Solid(root, new(-9, -1, 9, 0)));
        var block = Solid(rig.Root, new(-3, 0, 1, 6));
        rig.Play(0.2f);
        Assert.False(block.Overlaps(figure.Controller.Box));
        // Standing height shows that he was moved out sideways and not lifted onto the block,
        // whose top is at 6.
        Assert.Equal(StandingY, Place.Y, 0.02f);
    }

    [Fact]
    public void ASteadyWalkIsDrawnEvenly()
    {
        using var rig = Open(root => Solid(root, new(-5, -1, 50, 0)));
        rig.Play(0.5f, Button.Right);
        for (int frame = 0; frame < 30; frame++)
        {
            float before = figure.Owner.DrawnPosition.X;
            rig.Frames(1, Button.Right);
            Assert.Equal(8 * Rig.FrameSeconds, figure.Owner.DrawnPosition.X - before, 0.001f);
        }
    }

    /// <summary>
    /// The ground is built first, so it exists when the figure is added; the frames let him come to
    /// rest.
    /// </summary>
    private Rig Open(Action<SceneObject> buildGround) => Rig.Engine(root =>
    {
        buildGround(root);
        figure = Figure(root);
    }).Frames(3);
}
