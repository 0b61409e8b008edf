/*
 * Plays the end of level 1d: the pipes, the gate and the boss fight in the office. Most tests
 * start with EnterOffice, which opens the level, moves the hero to the gate and answers prompts
 * and dialogue until the bull's horns appear. From there they time single jumps against the
 * countdown, or let Fight play on to a condition. Helpers read the bull's state afresh from the
 * level, so a test can wait for a count or a charge.
 */
namespace Mournvale.Tests;

/// <summary>What is particular to the Boiler Office: its earthquake, its gate and its battle.</summary>
public sealed class VuzererTests
{
    private const int Reaction = 10; // frames from the start of a charge to the jump
    private const float OutsideTheGate = 300, StartOfPipes = 221;

    [Fact]
    public void HeChargesFromAlternateSidesAtEverShorterNoticeAndLosesAThirdAtEachWall()
    {
        using var rig = EnterOffice(RunMode.Story, acceptsLamp: true);
        // Each row is a bout: the seconds counted down, the side the bull stands on (1 is the
        // hero's right) and the health bar after the hit. The count shrinks from 7 to 4 to 2 while
        // the bar drops by thirds to 0.
        foreach (var (seconds, side, left) in new[] { (7, 1, 2 / 3f), (4, -1, 1 / 3f), (2, 1, 0) })
        {
            rig.Until(() => IsCounting(rig));
            Assert.Equal(side, Math.Sign(Bull(rig).Position.X - rig.Hero.Position.X));
            // Until gives back the seconds it waited, here from the start of the count to the
            // charge.
            Assert.Equal(seconds, rig.Until(() => IsCharging(Bull(rig))), tolerance: 0.15f);
            Jump(rig.Frames(Reaction));
            Assert.Equal(left, rig.Screens.GUI.healthBar.value, tolerance: 0.01f);
        }
        Finish(rig);
        Assert.True(KovDataManager.Instance.GetMemo("level1d")!.isUnlocked);
        rig.Reach(SceneNames.Ending);
    }

    [Theory]
    [InlineData(-5, false)]
    [InlineData(13, false)]
    [InlineData(20, true)]
    public void AJumpClearsHimFromJustBeforeTheChargeToAReactionTimeAfter(int frames, bool isKilled)
    {
        using var rig = EnterOffice(RunMode.SpeedRun, acceptsLamp: false);
        rig.Until(() => Bull(rig).deadlineSeconds!.Text == "1");
        // The text turns to 1 about 60 frames before the charge, so -5 jumps 5 frames ahead of it,
        // and 13 and 20 jump that many frames after its start.
        Jump(rig.Frames(60 + frames));
        Assert.Equal(isKilled, rig.Hero.isKilled);
    }

    [Fact]
    public void HeMirrorsTheHeroWhoIsNotAskedAboutTheLampAgain()
    {
        using var rig = EnterOffice(RunMode.SpeedRun, acceptsLamp: false);
        rig.Until(() => IsCounting(rig));
        var (hero, bull) = (rig.Hero.Position, Bull(rig).Position);

        // The 26 frames of jumping end in mid-air, so the mirroring is checked in height as well
        // as sideways.
        rig.Frames(40, Button.Left).Frames(26, Button.Action);
        Assert.False(rig.Find<MyCheckPoint>().IsShown);
        var step = rig.Hero.Position - hero;
        Assert.True(step is { X: < -1.5f, Y: > 2 });
        // X is turned round and Y kept: a hero who went 2 left and 2.5 up needs a bull 2 right and
        // 2.5 up from where it was.
        Assert.True(Vector2.Distance(bull + step * new Vector2(-1, 1), Bull(rig).Position) < 0.1f);
    }

    [Theory]
    [InlineData(RunMode.Story, "7", 1)]
    [InlineData(RunMode.Goldfish, "4", 2 / 3f)]
    public void ADeathInTheSecondBoutRestartsWithoutTheInterview(RunMode mode, string count, float strength)
    {
        using var rig = EnterOffice(mode, acceptsLamp: true);
        rig.Until(() => IsCharging(Bull(rig)));
        // One jump wins the first bout; with no buttons after it, the second kills him. Story then
        // starts over at 7 seconds and a full bar, while Goldfish resumes the second bout at 4
        // seconds and two thirds.
        Jump(rig.Frames(Reaction)).Until(() => rig.Hero.isKilled);

        Assert.InRange(rig.Respawn().Until(() => IsCounting(rig)), 0, 1.5f);
        Assert.Equal(count, Bull(rig).deadlineSeconds!.Text);
        Assert.Equal(strength, rig.Screens.GUI.healthBar.value, tolerance: 0.01f);
    }

    [Fact]
    public void ThePipesCatchWhoeverStopsUnlessHeHasBeenThroughTheGate()
    {
        using var rig = Rig.Game().Open("SceneLevel1d");
        Assert.True(MoveTo(rig, StartOfPipes).WalkTo(230).Play(2).Hero.isKilled);

        // He dies after passing the gate, so the pipes must remember the passage across a respawn.
        MoveTo(rig.Respawn(), OutsideTheGate).WalkTo(310).KillHero();
        Assert.False(MoveTo(rig.Respawn(), StartOfPipes).WalkTo(230).Play(2).Hero.isKilled);
    }

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(RunMode.Story, true)]
    [InlineData(RunMode.Story, false)]
    [InlineData(RunMode.Goldfish, true)]
    [InlineData(RunMode.Goldfish, false)]
    public void ADeathAtAnyMomentInTheOfficeLeavesTheLevelFinishable(RunMode mode, bool acceptsLamp)
    {
        // Tries a death at 30, 170, 310 frames and so on, each in a newly entered office, until
        // the fight has lasted long enough for CharacterGrim to be active.
        for (int frames = 30; ; frames += 140)
        {
            using var rig = EnterOffice(mode, acceptsLamp);
            // Counted from now, because entering the office has already used up frames.
            long end = rig.World.Clock.Frame + frames;
            Fight(rig, until: () => rig.World.Clock.Frame >= end);
            if (rig.Find<CharacterGrim>().Owner.Active)
                return;

            rig.KillHero();
            rig.Respawn();
            // Without the lamp he has to be led back to the office along the route before the
            // fight can go on.
            if (!acceptsLamp)
                rig.Follow("SceneLevel1d.route", until: () => rig.Hero.Position.X > OutsideTheGate);
            Finish(rig);
            // One death is the one made above, so finishing must not have cost another.
            Assert.Equal(1u, Globals.levelNumDeaths);
        }
    }

    private static BossMinotaur Bull(Rig rig) => ((Level1d)rig.Manager.level).boss;

    private static bool IsCounting(Rig rig) => Bull(rig).deadline!.IsRunning;

    /// <summary>
    /// The state is compared as text with the name of the stance, so the two must stay the same.
    /// </summary>
    private static bool IsCharging(BossMinotaur bull) =>
        bull is { Owner.Active: true, animator.State: nameof(BossMinotaur.Stance.Charging) };

    /// <summary>
    /// Thirty frames held and thirty released, long enough for a charge to hit or miss before the
    /// caller looks.
    /// </summary>
    private static Rig Jump(Rig rig) => rig.Frames(30, Button.Action).Frames(30);

    private static Rig MoveTo(Rig rig, float x)
    {
        rig.Frames(2).Hero.Owner.Teleport(new(x, LevelBuilder.HeroLift));
        return rig;
    }

    /// <summary>Walks in, answers the lamp and hears the manager out.</summary>
    private static Rig EnterOffice(RunMode mode, bool acceptsLamp)
    {
        var rig = MoveTo(Rig.Game().Open("SceneLevel1d", mode), OutsideTheGate);
        rig.Follow(Route.Parse(
            $"whenever prompt {(acceptsLamp ? "OK" : "Cancel")}\nwhenever dialogue OK\nuntil horns.x>0 Right"));
        return rig;
    }

    private static void Finish(Rig rig) => Fight(rig, until: () => rig.Manager.isLevelTransition);

    /// <summary>Jumps every charge, and makes for the way out whenever the bull is not about.</summary>
    private static void Fight(Rig rig, Func<bool> until)
    {
        var (bull, prompt) = (Bull(rig), rig.Find<MyCheckPoint>());
        // Counts the frames of the present charge without a break and falls back to 0 as soon as
        // it ends, so every charge gets its own reaction time.
        for (int frame = 0, charged = 0; !until(); frame++)
        {
            // Gives up after 3600 frames, a minute of play, so that a level that cannot be
            // finished fails instead of running on.
            Assert.True(frame < 3600 && !rig.Hero.isKilled, $"No way on from {rig.Hero.Position}");
            charged = IsCharging(bull) ? charged + 1 : 0;
            // With the bull about, nothing is pressed until the eleventh frame of a charge, and
            // then Action is held. Otherwise he walks right for seven frames in eight and uses the
            // eighth for one press: Cancel at an open prompt, OK for anything else. The frames
            // between make each a new press.
            rig.Frames(1, bull.Owner.Active ? charged > Reaction ? [Button.Action] : []
                : frame % 8 > 0 ? [Button.Right]
                : [prompt.IsShown ? Button.Cancel : Button.OK]);
        }
    }
}
