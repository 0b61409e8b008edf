namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Grudge Tree's script: the bar that shows how far he has run, the fight's checkpoint
/// that begins the fight again at once, and no checkpoint after it, since any later one would restart the fight.
/// </summary>
public sealed class GrudgeTreeTests
{
    private const string Scene = "SceneLevel3g";
    private const string RouteFile = "SceneLevel3g.route";
    private const float InTheRain = 40; // units: between the sensors of battles 2 and 3
    private const float InThePatterns = 60; // units: beyond the sensor of battle 3

    [Fact]
    public void NoCheckpointComesAfterTheFightsOwnAndItIsOfferedOnlyOnceTheTreeIsAwake()
    {
        using var rig = Rig.Game().Open(Scene, RunMode.Goldfish);
        var script = rig.Find<Level3g>();
        Assert.Same(script.checkPointBoss, rig.Manager.KovCheckpoints[^1]);
        Assert.False(script.checkPointBoss.Owner.Active);

        rig.Follow(RouteFile, until: () => rig.Hero.Position.X > Level3g.FightFrom);
        Assert.True(script.checkPointBoss.Owner.Active);
    }

    [Fact]
    public void TheBarShowsHowFarHeHasRunAcrossTheFight()
    {
        using var rig = Rig.Game().Open(Scene);
        var player = new RoutePlayer(RouteOf(RouteFile).Lines, rig.World);
        rig.Follow(player, until: () => rig.Hero.Position.X > Level3g.FightFrom - 4 && player.Watcher.IsHeroFree);
        Assert.Equal(0, Bar.value);
        foreach (float x in (float[])[30, 50, 70])
        {
            rig.Follow(player, until: () => rig.Hero.Position.X > x);
            Assert.Equal((rig.Hero.Position.X - Level3g.FightFrom) / (Level3g.FightTo - Level3g.FightFrom), Bar.value, 0.02f);
        }
    }

    [Theory]
    [InlineData(RunMode.Story, InTheRain, 0)]
    [InlineData(RunMode.Goldfish, InTheRain, 1)]
    [InlineData(RunMode.Goldfish, InThePatterns, 2)]
    public void ALifeAtTheFightsCheckpointBeginsTheFightWithoutTheReveal(RunMode mode, float diesAt, int battle)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var script = rig.Find<Level3g>();
        var accepting = RouteOf(RouteFile).Lines.Select(line =>
            line is RouteLine.Reflex { Cue: "prompt" } reflex ? reflex with { Tapped = [Button.OK] } : line);
        rig.Follow(new RoutePlayer(accepting, rig.World), until: () => rig.Hero.Position.X > diesAt);
        Assert.Equal(script.checkPointBoss, rig.Manager.currentCheckPoint);
        Assert.Equal(battle, script.BossCheckPointIndex);

        rig.KillHero();
        rig.Respawn();
        Assert.False(script.sensorBoss.Owner.Active);
        Assert.Same(script.levelBound2a, rig.Manager.levelBounds);
        Assert.Equal("Music/duzovado-battle.score", BGMusicManager.Instance.latestAudioClip?.Name);
        Assert.All(rig.Root.FindAll<DuzovadoMinion>(), minion => Assert.True(minion.cheerleading.Active));

        // Battle 1 begins at once, unless a goldfish run has got past it.
        bool hasRisen = false;
        for (int frame = 0; frame < 4 * 60; frame++)
            hasRisen |= rig.Frames(1).Find<Level3g>().jites1.Exists(column => column.rudi.LocalY > 0);
        Assert.Equal(battle == 0, hasRisen);
    }

    [Fact]
    public void SeedsThatHangStayInTheBoughWhenTheRainStopsAndAreGoneInTheNextLife()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level3g>();
        var seeds = script.containerProjectiles;
        rig.Follow(RouteFile, until: () => rig.Hero.Position.X > InThePatterns);

        // Two volleys fell before he reached battle 3, and only the first left any hanging: three of them.
        float top = seeds.Position.Y + Level3g.VolleyTop;
        rig.Frames(4 * 60);
        Assert.Equal(3, seeds.Children.Count(seed => seed.Active && Math.Abs(seed.Position.Y - top) < 0.01f));
        Assert.All(seeds.Children.Where(seed => seed.Active), seed => Assert.Equal(top, seed.Position.Y, 0.01f));

        rig.KillHero();
        rig.Respawn();
        Assert.DoesNotContain(seeds.Children, seed => seed.Active);
    }

    private static HealthBarBoss Bar => KovGUIManager.Instance!.GUI.healthBar;

    private static Route RouteOf(string file) => Route.Load(RoutePlaying.PathOf(file));
}
