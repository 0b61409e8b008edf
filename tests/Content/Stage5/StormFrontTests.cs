namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Storm Front: he turns into his rage once a visit and then runs by himself, either way, and
/// the storm carries him off the cliff in slow motion.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class StormFrontTests
{
    private const string Scene = "SceneLevel5a";

    private static Route Deathless => Route.Load(RoutePlaying.PathOf($"{Scene}.route"));

    [Fact]
    public void HeTurnsOnceAVisitAndAfterADeathRunsAtOnceWithoutTheCard()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level5a>();
        Assert.True(script.pellRage.Active);
        float turning = rig.Until(() => rig.Manager.player.IsShown && KovGameManager.InstanceKov.CanMove);
        Assert.InRange(turning, 11.4f, 11.7f);
        Assert.False(script.pellRage.Active);

        // Let go of everything, and he still runs; a push the other way turns him, and letting go keeps him so.
        float x = rig.Play(0.5f).Hero.Position.X;
        Assert.True(rig.Play(0.5f).Hero.Position.X > x + 4);
        x = rig.Play(0.2f, Button.Left).Play(0.5f).Hero.Position.X;
        Assert.True(rig.Play(0.5f).Hero.Position.X < x - 4);

        var card = rig.Screens.screenGrowl.growlLevel;
        rig.Until(() => card.isShown);
        rig.Until(() => !card.isShown);
        rig.KillHero();
        rig.Respawn();
        Assert.False(script.pellRage.Active);
        Assert.True(rig.Hero.IsShown && KovGameManager.InstanceKov.CanMove);
        x = rig.Hero.Position.X;
        Assert.True(rig.Play(0.5f).Hero.Position.X > x + 3);
        rig.Play(1.5f);
        Assert.False(card.isShown);
    }

    [Fact]
    public void TheStormSlowsTimeAtTheEdgeAndADeathThereGivesItBackButKeepsHisNewSpeed()
    {
        using var rig = Rig.Game().Open(Scene);
        var clock = rig.World.Clock;
        rig.Follow(Deathless, until: () => clock.Scale < 0.5f);
        rig.Until(() => clock.Scale < 0.3f);
        Assert.InRange(clock.Scale, 0.28f, 0.3f);
        Assert.Equal(12, rig.Hero.Parameters.WalkSpeed);

        rig.KillHero();
        rig.Respawn();
        Assert.Equal(1, clock.Scale);
        Assert.Equal(12, rig.Hero.Parameters.WalkSpeed);
    }

    [Fact]
    public void TheSlowMotionStaysBehindWhenTheStormCarriesHimOff()
    {
        using var rig = Rig.Game().Open(Scene);
        rig.Follow(Deathless, until: () => rig.World.Scenes.CurrentName != Scene);
        Assert.Equal(SceneNames.LoadingLevel, rig.World.Scenes.CurrentName);
        Assert.Equal((1, Clock.DefaultStep), (rig.World.Clock.Scale, rig.World.Clock.StepLength));
    }
}
