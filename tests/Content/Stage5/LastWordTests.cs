namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Echo Chamber: a fight that keeps its own clock and resumes where a goldfish run left it,
/// and a speed run that lets the hero go at once.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class LastWordTests
{
    private const string Scene = "SceneLevel5d";
    private const int FullHealth = 27;

    /// <summary>Seconds from the hero's release to the fall of the walls, by the phase that the fight begins at.</summary>
    private static readonly float[] Timeline = [41.8f, 27.55f, 11];

    /// <summary>The health on the bar as a fight begins at each phase.</summary>
    private static readonly int[] HealthAtStart = [FullHealth, 18, 10];

    /// <summary>Seconds into a fight at which a death comes in the phase after the one that the fight began at.</summary>
    private const float SecondsToDeath = 20;

    private static readonly Route Deathless = Route.Load(RoutePlaying.PathOf($"{Scene}.route"));

    /// <summary>His hands in the chamber from his release, by the phase that the fight begins at.</summary>
    private static readonly IReadOnlyList<RouteLine>[] Dodging =
    [
        Between("volleys", "fought"),
        [.. Route.Parse("until x>216.2 Right").Lines, .. Between("stampede", "fought")],
        Route.Parse("whenever y<9.8&x>217&x<222 Action\nuntil y>9.8 Right tap Action\nuntil x>218.6 Right\n"
            + "until Turret.y>16 within 3000").Lines,
    ];

    private static readonly Route Reflexes = Route.Parse("whenever prompt OK\nwhenever dialogue OK");

    /// <summary>From the lamp before the chamber to his release there.</summary>
    private static readonly Route Approach = Route.Parse(
        "whenever prompt OK\nwhenever dialogue OK\nuntil !free Right\nuntil free within 3000");

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.Goldfish)]
    public void TheFightKeepsItsClockAndIsFinishedFromEachPlaceThatItResumesAt(RunMode mode)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var script = rig.Find<Level5d>();
        rig.Follow(new RoutePlayer([.. Deathless.Lines.Select(AcceptingLamps)], rig.World),
            until: () => script.bossZirazudo.Owner.Active && KovGameManager.InstanceKov.CanMove);

        // Each death comes in the phase after the one that the fight began at.
        for (int death = 0; death < 2; death++)
        {
            int phase = script.bossCheckPointIndex;
            Assert.Equal(HealthAtStart[phase], script.bossZirazudoHP);
            Assert.Equal(SecondsToDeath, Fight(rig, phase, SecondsToDeath), 0.05f);
            rig.KillHero();
            rig.Respawn().Follow(Approach);
            Assert.Equal(mode == RunMode.Goldfish ? phase + 1 : 0, script.bossCheckPointIndex);
        }

        int last = script.bossCheckPointIndex;
        Assert.Equal(HealthAtStart[last], script.bossZirazudoHP);
        Assert.Equal(Timeline[last], Fight(rig, last, float.MaxValue), 0.1f);
        Assert.Equal(0, script.bossZirazudoHP);
        Assert.Equal(script.levelBound1, rig.Manager.levelBounds);
        rig.Follow(Route.Parse("whenever dialogue OK\nuntil x>240 Right\nuntil !free Right\n"
            + "until !scene=SceneLevel5d within 3000"));
        Assert.Equal(2u, Globals.levelNumDeaths);
        Assert.True(KovDataManager.Instance.GetLevel("5d")!.isBeaten);
    }

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.Goldfish)]
    public void KilledAtAnySecondOfTheFightHeHasTheButtonsBack(RunMode mode)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var script = rig.Find<Level5d>();
        rig.Follow(new RoutePlayer([.. Deathless.Lines.Select(AcceptingLamps)], rig.World),
            until: () => script.bossZirazudo.Owner.Active && KovGameManager.InstanceKov.CanMove);
        for (int second = 0; Fight(rig, script.bossCheckPointIndex, second) > second - 0.1f; second++)
        {
            rig.KillHero();
            rig.Respawn();
            rig.Until(() => KovGameManager.InstanceKov.CanMove);
            float x = rig.Hero.Position.X;
            Assert.True(rig.Frames(6, Button.Right).Hero.Position.X > x, $"Stuck after a death {second} s into the fight");
            rig.Follow(Approach);
        }
    }

    [Fact]
    public void ASpeedRunLetsHimGoAtOnceAndADeathHeldInTheAirGivesHimBackToThePlayer()
    {
        using var rig = Rig.Game().Open(Scene, RunMode.SpeedRun);
        var script = rig.Find<Level5d>();
        Assert.True(KovGameManager.InstanceKov.CanMove);
        Assert.False(script.grimReaper1.Owner.Active);

        // Into the chamber, where the walls rise and hold him hovering in the air, and a death there.
        rig.Follow(Deathless, until: () => !KovGameManager.InstanceKov.CanMove && rig.Hero.Position.X > 200);
        rig.Frames(30);
        rig.KillHero();
        rig.Respawn();
        Assert.Equal(0, rig.Manager.currentCheckPointIndex);
        Assert.True(KovGameManager.InstanceKov.CanMove);
        var rest = rig.Frames(30).Hero.Position;
        Assert.Equal(rest, rig.Frames(30).Hero.Position);
        Assert.True(rig.Frames(30, Button.Right).Hero.Position.X > rest.X + 2);
    }

    /// <summary>Dodges from the hero's release until the walls fall, or for some seconds; returns the seconds.</summary>
    private static float Fight(Rig rig, int phase, float seconds)
    {
        var script = rig.Find<Level5d>();
        long from = rig.World.Clock.Frame;
        float Seconds() => (rig.World.Clock.Frame - from) * Rig.FrameSeconds;
        bool IsOver() => Seconds() >= seconds - Rig.FrameSeconds / 2 || rig.Manager.levelBounds == script.levelBound1;
        var hands = new RoutePlayer([.. Reflexes.Lines, .. Dodging[phase]], rig.World);
        rig.Follow(hands, until: IsOver);
        rig.Until(IsOver);
        Assert.False(rig.Hero.isKilled, $"Killed {Seconds():0.0} s into a fight that began at phase {phase}");
        return Seconds();
    }

    private static RouteLine AcceptingLamps(RouteLine line) =>
        line is RouteLine.Reflex { Cue: "prompt" } reflex ? reflex with { Tapped = [Button.OK] } : line;

    private static IReadOnlyList<RouteLine> Between(string from, string to) =>
    [
        .. Deathless.Lines.SkipWhile(line => line is not RouteLine.Mark { Name: var name } || name != from)
            .TakeWhile(line => line is not RouteLine.Mark { Name: var name } || name != to),
    ];
}
