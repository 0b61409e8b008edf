/*
 * Plays the floating level with a DreamLevel script that each test fills with its own values
 * before Rig.OpenFloating runs it. The tests cover the path worked out from beats, the ring that
 * follows the song, steering and dashing, hops between lanes, the finish sequence and the
 * background pieces. Objects the script needs, such as the ring or the pin, are added in the
 * OpenFloating callback, and after that the tests only play frames and read positions and states.
 */
using System.Globalization;

namespace Mournvale.Tests;

public sealed class FloatingLevelTests
{
    private static readonly SoundClip Song = Assets.Music("Music/arrivals-hall.score");

    private static BGMusicManager Music => BGMusicManager.Instance;

    [Fact]
    public void ThePathGoesAsFarEachWayAsTheRingTravelsInItsWholeBeats()
    {
        // At 120 beats a minute and speed 10 a beat is worth 5 units. A node holds a direction in
        // steps of 45 degrees, clockwise from up, and a number of beats, both cut to whole
        // numbers: (2.7, 3.9) is direction 2, right, for 3 beats, so 15 units. The last node goes
        // 10 units down and left, which is the root of 50 on each axis, and the lengths add up to
        // 20 + 15 + 10 = 45.
        var script = new DreamLevel { pathBPM = 120, pathSpeed = 10, pathNodes = [new(0, 4), new(2.7f, 3.9f), new(5, 2)] };
        using var rig = Rig.Game().OpenFloating(script);

        Vector2[] expected = [new(0, 0), new(0, 20), new(15, 20), new(15 - MathF.Sqrt(50), 20 - MathF.Sqrt(50))];
        Assert.Equal(expected.Length, script.pathPath.nodes.Count);
        Assert.All(expected.Zip(script.pathPath.nodes), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 1e-3f));
        Assert.Equal(45, script.pathPath.distance, 0.01f);
    }

    [Fact]
    public void TheRingBeatsOnceForEachNewBeatOfTheSongAndOnceForAJump()
    {
        var script = new DreamLevel { pathBPM = 120 };
        using var rig = Rig.Game().OpenFloating(script, level => script.deathCircle = level.Root.AddDeathCircle());
        var ring = script.deathCircle!;
        ring.beatNumMax = 1000;
        rig.Play(1);
        // With no music playing the ring stays at 0, however long the level runs.
        Assert.Equal(0, ring.beatNum);

        Music.PlayMusic(Song, 1, 0, 0);
        rig.Play(2.1f);
        // In 2.1 seconds at 120 beats a minute the song passes beats 0, 1, 2, 3 and 4, and the one
        // at the very start counts too.
        Assert.Equal(5, ring.beatNum);

        // The jump skips over many beats within one frame, yet the count goes up only from 5 to 6.
        Music.music!.Position += 5;
        Assert.Equal(6, rig.Frames(1).Find<DeathCircle>().beatNum);

        Music.StopMusic(0);
        Assert.Equal(6, rig.Play(2).Find<DeathCircle>().beatNum);
    }

    [Fact]
    public void HeFloatsWhereTheStickSteersHimDashesOnAndDriftsToAStop()
    {
        var script = new DreamLevel { dashCooldown = 0.5f };
        using var rig = Rig.Game().OpenFloating(script);

        rig.Play(0.5f, Button.Right);
        Assert.True(rig.Hero.Position.X > 1);
        Assert.Equal(0, rig.Hero.Position.Y, 0.01f);

        float x = rig.Hero.Position.X;
        rig.Tap(Button.Action).Play(0.3f);
        Assert.True(rig.Hero.Position.X - x > 3);
        // Six seconds without a button let his speed die away. A small remainder is allowed, up to
        // 0.3 in the second after.
        x = rig.Play(6).Hero.Position.X;
        Assert.Equal(x, rig.Play(1).Hero.Position.X, 0.3f);
    }

    /// <summary>
    /// In the hands text a space parts the steps: "wait" plays 0.2 seconds, a number plays until
    /// that long after the press before it, and button names joined by a plus are held together for
    /// one frame. The place is where he must end up.
    /// </summary>
    public static TheoryData<Level4.MovementSnap, string, Vector2> LaneHops => new()
    {
        { Level4.MovementSnap.Vertical, "Right+Action", new(6, 0) },
        { Level4.MovementSnap.Vertical, "Left+Run", new(-6, 0) },
        { Level4.MovementSnap.Vertical, "Right+Action Right+Action", new(6, 0) },
        { Level4.MovementSnap.Vertical, "Right+Action wait Right+Action", new(12, 0) },
        { Level4.MovementSnap.Vertical, "Action 0.05 Right", new(6, 0) },
        { Level4.MovementSnap.Vertical, "Action 0.15 Right", new(0, 0) },
        { Level4.MovementSnap.Vertical, "Right", new(0, 0) },
        { Level4.MovementSnap.Horizontal, "Up+Action", new(0, 7) },
        { Level4.MovementSnap.Horizontal, "Right+Action", new(0, 2) },
    };

    [Theory]
    [MemberData(nameof(LaneHops))]
    public void InTheLanesOnlyAPressWithTheStickOrJustBeforeItHops(Level4.MovementSnap snap, string hands, Vector2 place)
    {
        var script = new DreamLevel { movementSnap = snap, movementSnapOffset = 2, dashCooldown = 0.1f };
        using var rig = Rig.Game().OpenFloating(script, level => script.deathCircle = level.Root.AddDeathCircle());
        // The horizontal cases start at y 2, the same as movementSnapOffset, so a hop up ends at 7
        // and a press to the side leaves him at 2.
        if (snap == Level4.MovementSnap.Horizontal)
            rig.Hero.Position = new(0, 2);

        foreach (string move in hands.Split(' '))
        {
            if (move == "wait")
                rig.Play(0.2f);
            else if (float.TryParse(move, CultureInfo.InvariantCulture, out float seconds))
                rig.Play(seconds - Rig.FrameSeconds);
            else
                rig.Frames(1, [.. move.Split('+').Select(Enum.Parse<Button>)]);
        }
        // Gives a hop time to end, and shows that the stick held alone moves him no further.
        rig.Play(0.5f, Button.Right);

        Assert.True(Vector2.Distance(place, rig.Hero.Position) < 0.01f, $"{rig.Hero.Position}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFinishSendsTheRingAwayRestsTheFeelingsDropsAPinIfAnyAndFreesHim(bool hasPin)
    {
        var script = new DreamLevel();
        using var rig = Rig.Game().OpenFloating(script, level =>
        {
            script.deathCircle = level.Root.AddDeathCircle();
            script.pinDrop = hasPin ? level.Root.AddChild("Pin") : null;
        });
        script.DoFinishAnimation(new(5, 3));
        Assert.False(rig.Frames(1).Find<KovGameManager>().CanMove);

        // Control comes back only at the end of the finish, so everything below is read once the
        // sequence is over.
        rig.Until(() => KovGameManager.InstanceKov.CanMove);
        Assert.True(Vector2.Distance(new(5, 3), rig.Hero.Position) < 0.01f);
        Assert.InRange(script.feelings.rotationAngle, 76, 80);
        Assert.False(script.feelings.isOrbitting);
        Assert.True(script.deathCircle!.Radius > 100);
        // The pin lands 30 to the right of the finish point. Without one the sequence must still
        // reach its end, which the wait above has shown.
        if (hasPin)
            Assert.Equal((true, new Vector2(35, 3)), (script.pinDrop!.Active, script.pinDrop.Position));
        Assert.True(rig.Play(0.3f, Button.Up).Hero.Position.Y > 4);
    }

    [Fact]
    public void ADeathDuringTheFinishGivesTheNextLifeBackToThePlayer()
    {
        var script = new DreamLevel();
        using var rig = Rig.Game().OpenFloating(script, level => script.pinDrop = level.Root.AddChild("Pin"));
        script.DoFinishAnimation(new(5, 3));
        // One second in, the finish is still under way when he dies.
        rig.Play(1);

        rig.KillHero();
        rig.Respawn();
        Assert.False(script.pinDrop!.Active);
        Assert.True(rig.Play(0.5f, Button.Right).Hero.Position.X > 1);
        // Long enough for anything left over from the broken-off finish to show itself by taking
        // control or the camera again.
        rig.Play(20);
        Assert.Equal((true, false), (KovGameManager.InstanceKov.CanMove, rig.Manager.cameraKov.isCinematicMode));
    }

    [Fact]
    public void OnlyTheGreatPiecesNearTheCameraAreShownAndTheirRoundsNeverTouchAnything()
    {
        var script = new DreamLevel();
        SceneObject near = null!, far = null!;
        using var rig = Rig.Game().OpenFloating(script, level =>
        {
            var pieces = level.Root.AddChild("Pieces").Add(new Level4BackgroundManager());
            near = pieces.Owner.AddChild("Near", 10, 0);
            far = pieces.Owner.AddChild("Far", 0, 200);
            near.Add(new Collider(Collider.Circle(2)) { IsTrigger = true });
            far.Add(new Collider(Collider.Circle(2)) { IsTrigger = true }).Owner.Scale = new(3);
        });
        var manager = rig.Frames(2).Find<Level4BackgroundManager>();

        // The radius is the piece's own round plus about 33: 2 gives 35, and 2 at scale 3 gives
        // 39. Near is 10 from the origin and shown, Far is 200 away and hidden.
        Assert.Equal([35f, 39f], manager.backgroundRadius.Select(radius => MathF.Round(radius)));
        Assert.Equal((true, false), (near.Active, far.Active));
        Assert.All(manager.backgrounds, piece => Assert.False(piece.Get<Collider>()!.Enabled));
    }
}
