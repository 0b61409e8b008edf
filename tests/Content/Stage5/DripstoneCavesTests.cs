namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Dripstone Caves: he is issued his wings once a visit, and the traps in the stone keep
/// still until he has them; the Reaper drops in ahead of him half-way, outside speed runs; and he keeps the wings
/// through every death.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class DripstoneCavesTests
{
    private const string Scene = "SceneLevel5c";
    private const float OverThePipes = 45; // units: in the air over the first stalagmites of the pipes

    private static Route Deathless => Route.Load(RoutePlaying.PathOf($"{Scene}.route"));
    private static bool IsMemoKept(string id) => KovDataManager.Instance.GetMemo(id)!.isUnlocked;

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.SpeedRun)] // the conversation is over as soon as it begins, and the rest still plays
    public void TheWingsLiftHimTwoAndTheTrapsInTheStoneKeepStillUntilTheyAreHis(RunMode mode)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var script = rig.Find<Level5c>();
        var sensors = script.sensorStalagmits;
        Assert.NotEmpty(sensors);

        // Every trap of the level that waits for him is among them, so that none can be sprung before he flies.
        var traps = rig.Root.FindAll<Obstacle>().SelectMany(trap => trap.Owner.FindAll<KovSensor>());
        Assert.All(traps, sensor => Assert.Contains(sensor.Owner, sensors));
        Assert.True(script.pellPowerUp.Active);
        Assert.False(rig.Hero.IsShown);
        float standing = rig.Hero.Position.Y;

        bool heardTheReaper = false;
        rig.Follow(Route.Parse("whenever dialogue OK\nuntil free"), until: () =>
        {
            Assert.DoesNotContain(sensors, sensor => sensor.Active);
            heardTheReaper |= KovCutSceneManager.Instance.activeCutScene == script.cutSceneGrim0;
            return false;
        });
        Assert.Equal(mode == RunMode.Story, heardTheReaper);
        Assert.True(rig.Hero.IsShown);
        Assert.False(script.pellPowerUpAnimator!.Owner.Active);
        Assert.InRange(rig.Hero.Position.Y - standing, 1.85f, 2.01f);
        Assert.True(IsMemoKept("level5c1"));

        // He can flap at once, though he has not yet stood on anything.
        float aloft = rig.Hero.Position.Y;
        Assert.True(rig.Tap(Button.Action).Frames(12).Hero.Position.Y > aloft + 0.5f);

        // A moment later they are armed, all at once, and the wings are his for the visit.
        rig.Until(() => sensors.All(sensor => sensor.Active) || !script.isFirstTimeCutscene);
        Assert.All(sensors, sensor => Assert.True(sensor.Active));
        Assert.False(script.isFirstTimeCutscene);
        Assert.Equal(PellCharacter.PellMode.Flappy, rig.Hero.pellMode);
    }

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.SpeedRun)]
    public void TheReaperDropsInTwelveAheadOfHimWhileHeHangsInTheAirExceptInASpeedRun(RunMode mode)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var script = rig.Find<Level5c>();
        var reaper = script.grimReaper1;
        float placed = reaper.Owner.Y;
        bool seen = false;
        rig.Follow(Deathless, until: () =>
        {
            if (!reaper.Owner.Active || seen)
                return false;
            seen = true;
            Assert.Equal(rig.Hero.Position.X + 12, reaper.Owner.X, 0.01f);
            Assert.Equal(placed, reaper.Owner.Y, 0.01f);
            Assert.False(KovGameManager.InstanceKov.CanMove);
            Assert.False(rig.Hero.controller.IsGrounded);
            return false;
        });
        Assert.Equal(mode == RunMode.Story, seen);
        Assert.Equal(mode == RunMode.Story, IsMemoKept("level5c2"));
        Assert.True(KovDataManager.Instance.GetLevel("5c")!.isBeaten);
    }

    [Fact]
    public void ADeathAfterTheWingsBringsHimBackWingedWithTheHintAtTheStartAndWithoutItFurtherOn()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5c>();
        var hint = KovGUIManager.Instance!.GUIControl;
        rig.Follow(Deathless, until: () => rig.Hero.Position.X > OverThePipes);
        rig.KillHero();
        rig.Respawn();

        Assert.Equal(PellCharacter.PellMode.Flappy, rig.Hero.pellMode);
        Assert.NotNull(rig.Hero.Owner.FindChild("PellWings"));
        Assert.False(script.pellPowerUp.Active);
        Assert.True(rig.Hero.IsShown && KovGameManager.InstanceKov.CanMove);
        Assert.All(script.sensorStalagmits, sensor => Assert.True(sensor.Active));
        Assert.True(hint.isShown);

        // He flaps up off the floor of the loft, again and again.
        float y = rig.Hero.Position.Y;
        for (int flap = 0; flap < 4; flap++)
            rig.Tap(Button.Action).Frames(10);
        Assert.True(rig.Hero.Position.Y > y + 3);

        // Further on, a life begins with neither the hint nor the wings being issued again.
        rig.Follow(Route.Parse("from checkpoint 2\nuntil free\n30"));
        Assert.True(rig.Manager.currentCheckPointIndex > 0);
        Assert.False(hint.isShown);
        Assert.False(script.pellPowerUp.Active);
        Assert.All(script.sensorStalagmits, sensor => Assert.True(sensor.Active));
    }
}
