using static Mournvale.Game.PellCharacter;

namespace Mournvale.Tests;

/// <summary>The heroes that the Undertow takes things from, and the figures that stand in for them there.</summary>
public sealed class UndertowHeroTests
{
    private const float Tolerance = 0.01f; // units a second

    /// <summary>
    /// The absent part of each case is one that another case demands, so a hero built with
    /// everybody's parts would fail.
    /// </summary>
    [Theory]
    [InlineData(nameof(Heroes.Rage), PellMode.Rage, "Fury RedHead", "PellWings")]
    [InlineData(nameof(Heroes.Limp), PellMode.Limp, "HeadPosition", "Fury RedHead")]
    [InlineData(nameof(Heroes.Winged), PellMode.Flappy, "PellWings", "RespawnParticle")]
    [InlineData(nameof(Heroes.Grounded), PellMode.Normal, "RespawnParticle", "PellWings")]
    public void EachIsBuiltForHisModeWithThePartsThatHisLevelLooksFor(string hero, PellMode mode, string part,
        string absent)
    {
        using var rig = Open(hero);

        Assert.Equal(mode, rig.Hero.pellMode);
        Assert.NotNull(rig.Hero.Owner.FindChild(part));
        Assert.Null(rig.Hero.Owner.FindChild(absent));
    }

    /// <summary>
    /// Holding Right sends the limping hero left. The later push of -0.3 brings the raging one to
    /// his full speed leftwards, however small it is, and leaves the limping one standing.
    /// </summary>
    [Theory]
    [InlineData(nameof(Heroes.Rage), PellRage.RunSpeed, -PellRage.RunSpeed)]
    [InlineData(nameof(Heroes.Limp), -PellLimp.WalkSpeed, 0)]
    public void RightTakesEachHisOwnWayAndAPushOfAScriptAfterwards(string hero, float whileHeld, float afterPush)
    {
        using var rig = Open(hero).Play(0.6f, Button.Right);
        Assert.Equal(whileHeld, rig.Hero.controller.Speed.X, Tolerance);

        rig.Hero.SetHorizontalMove(-0.3f);
        Assert.Equal(afterPush, rig.Play(0.6f).Hero.controller.Speed.X, Tolerance);
    }

    [Fact]
    public void TheWingedHeroClimbsWithEveryTapOfAFlapAndSinksSlowlyWithout()
    {
        using var rig = Open(nameof(Heroes.Winged));
        float ground = rig.Hero.Position.Y;

        for (int flap = 0; flap < 5; flap++)
            rig.Tap(Button.Action).Play(0.3f);
        // Five flaps need to gain only three flap heights, since he sinks between the taps.
        Assert.True(rig.Hero.Position.Y > ground + 3 * PellWinged.FlapHeight);

        rig.Play(1, Button.Left);
        Assert.Equal(new(-PellWinged.FlightSpeed, -PellWinged.GlideFall), rig.Hero.controller.Speed);
    }

    [Fact]
    public void HisWingsFallApartAndFadeAwayWhenToldThatTheyAreFading()
    {
        using var rig = Open(nameof(Heroes.Winged));
        var wings = rig.Hero.Owner.FindChild("PellWings")!;
        var quill = wings.FindChild("NearQuill0")!;
        var (shown, attached) = (wings.Opacity, quill.Position);

        wings.Get<Animator>()!.Set("isFading", true);
        rig.Play(2);
        // The feathers drop before they fade: after 2 seconds the opacity is unchanged though the
        // quill has fallen by over half a unit, and after 4.5 seconds nothing is left to see.
        Assert.Equal(shown, wings.Opacity);
        Assert.True(quill.Position.Y < attached.Y - 0.5f);

        Assert.Equal(0, rig.Play(2.5f).Hero.Owner.FindChild("PellWings")!.Opacity, 0.01f);
        Assert.True(rig.Hero.figure!.IsRunning);
    }

    [Fact]
    public void TheStirOfHisArrivalShowsWhenHeTakesOverAndNotWhenHeComesBackFromTheDead()
    {
        using var rig = Rig.Game().OpenLevel(level => level.Place(OfficeHazards.PaperSpikes, 60));
        rig.Manager.level.ChangePlayer(Heroes.Grounded);
        var stir = rig.Frames(2).Hero.respawnParticle!;
        Assert.True(stir.IsRunning && stir.Get<ParticleEmitter>()!.Count > 0);

        rig.KillHero();
        Assert.False(rig.Respawn().Hero.respawnParticle!.Active);
    }

    [Theory]
    [InlineData(nameof(PellRage.Transformation), "state", 4, "Storm")]
    [InlineData(nameof(PellWinged.PowerUpFigure), "fly", 1, "PellWings")]
    public void AStandInGrowsWhatItsLevelAsksForOfTheFirstAnimatorInIt(string figure, string parameter, float value,
        string part)
    {
        // Assigned by the callback while OpenLevel runs, and so before the next line reads it.
        SceneObject placed = null!;
        using var rig = Rig.Game().OpenLevel(level => placed = StandIns[figure].Place(level.Root, 5, LevelBuilder.HeroLift));
        var grown = placed.FindChild(part)!;
        rig.Play(1);
        // A second without the parameter leaves the part at no size, which shows that the growth
        // below comes from the parameter alone.
        Assert.Equal(0, grown.Scale.X);

        // Find gives the first animator in the figure, so the one that answers to the parameter
        // has to come first.
        placed.Find<Animator>()!.Set(parameter, value);
        rig.Play(1.5f);
        Assert.Equal(1, grown.Scale.X, 0.05f);
    }

    /// <summary>
    /// An attribute takes only constants, so the cases pass names and the templates are looked up
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Template<PellCharacter>> Templates = new()
    {
        [nameof(Heroes.Rage)] = Heroes.Rage,
        [nameof(Heroes.Limp)] = Heroes.Limp,
        [nameof(Heroes.Winged)] = Heroes.Winged,
        [nameof(Heroes.Grounded)] = Heroes.Grounded,
    };

    private static readonly Dictionary<string, Template> StandIns = new()
    {
        [nameof(PellRage.Transformation)] = PellRage.Transformation,
        [nameof(PellWinged.PowerUpFigure)] = PellWinged.PowerUpFigure,
    };

    private static Rig Open(string hero) => Rig.Game().OpenLevel(level =>
    {
        level.Place(OfficeHazards.PaperSpikes, 60);
        // Set while the level is being laid out, so that the hero whom the rig finds is already of
        // this kind.
        level.Manager.PlayerPrefab = Templates[hero];
    });
}
