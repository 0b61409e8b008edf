/*
 * Plays staged hazards in small levels and checks when their parts show, move or sound. Four of
 * the tests build what they need inside the callback given to OpenLevel or Engine, while the lift
 * comes from its own template; they then step the rig and compare state after known times. Objects
 * made in a callback are kept in locals declared before it, so the assertions can reach them
 * afterwards.
 */
namespace Mournvale.Tests;

public sealed class SetPieceTests
{
    [Fact]
    public void AnEffectShowsOnceALifeBetweenItsTwoMoments()
    {
        SceneObject sparks = null!;
        using var rig = Rig.Game().OpenLevel(level =>
        {
            var blade = level.Place(OfficeHazards.PunctualClock, (20, 5)).Turns(-180, 90).Warns(0).WhenHeroReaches(2);
            sparks = level.Root.AddChild("Sparks");
            // The blade turns 90 degrees a second, so it has done 45 degrees after 0.5 s and 90
            // after 1 s. That gives the two waits of 0.5 s below.
            level.Show(sparks, from: Once.TurnsPast(blade, -45), until: Once.TurnsPast(blade, -90));
        });
        for (int life = 0; life < 2; life++)
        {
            rig.Until(() => rig.Find<RotatingObstacle>().isRotating, Button.Right);
            Assert.Equal(0.5f, rig.Until(() => sparks.Active), 0.05f);
            Assert.Equal(0.5f, rig.Until(() => !sparks.Active), 0.05f);
            Assert.False(rig.Frames(1).Find<EffectObject>().isShown);
            // The restart starts a second life, in which both moments must come again at the same
            // times; a condition that stayed spent would fail the second pass.
            rig.Manager.Restart();
        }
    }

    [Fact]
    public void PropsThatStartInactiveSurviveAResetBeforeTheyEverRan()
    {
        SceneObject prop = null!;
        using var rig = Rig.Game().OpenLevel(level =>
        {
            prop = level.Root.AddChild("Prop").Turned(30).Hidden();
            prop.Add(new Animator(AnimationClip.Rest));
            prop.Add(new RotateObject { rotationSpeed = 90 });
            prop.Add(new FrogEmo());
            var controlled = prop.AddChild("Controlled");
            controlled.Add(new Animator(AnimationClip.Rest));
            prop.Add(new EffectObjectThreeStates { controlled = controlled });
            prop.Add(new EffectObjectEventPosition { watched = prop });
        });
        // The listeners are called while the prop is still inactive, so none of its components may
        // rely on having run before.
        foreach (var listener in prop.FindAll<IRespawnListener>())
            listener.OnPlayerRespawn(rig.Manager.currentCheckPoint, rig.Hero);

        prop.Active = true;
        rig.Play(1);
        // One second at 90 degrees a second on top of the starting 30 gives 120; the restart must
        // bring back 30, not 0.
        Assert.Equal(120, prop.Angle, 0.1f);
        Assert.True(prop.FindChild("Controlled")!.Get<Animator>()!.Is("isShown"));
        rig.Manager.Restart();
        Assert.Equal(30, prop.Angle);
    }

    [Fact]
    public void TheLiftOpensAsTheHeroNearsAndDorureTurnsAfterHim()
    {
        using var rig = Rig.Game().OpenLevel(level => DorureLift.Template.Place(level.Root, 7, 0));
        var lift = rig.Find<LiftZombie>();
        // From the start at 0 the lift at 7 is already half open, with its figure at scale 1. At 9
        // he has passed it, so the doors are fully open and the scale is -1.
        Assert.Equal((lift.door_maxDistance / 2, 1), (lift.rightDoor.LocalX, lift.zombie.Scale.X));

        rig.WalkTo(9);
        Assert.Equal((-lift.door_maxDistance, -1), (lift.leftDoor.LocalX, lift.zombie.Scale.X));

        // He still stands beside the lift, so the automatic opening is switched off first and
        // Close alone decides where the doors end.
        lift.isAutomatic = false;
        lift.Close();
        rig.Play(0.6f);
        Assert.Equal(0, lift.leftDoor.LocalX);
    }

    [Fact]
    public void AFeelingEntersAtTheFrontAndIsHeardOnceOnEachSide()
    {
        OrbittingFeelings ring = new()
        {
            feelingsAngularOffset = [120],
            sfxOrbitBack = Assets.Effect("sfx_clock_sweep"),
            sfxOrbitFront = Assets.Effect("sfx_platform_stop"),
        };
        using var rig = Rig.Engine(root =>
        {
            var figure = root.AddChild("Feeling");
            ring.feelings = [figure.Add(new Feeling { front = figure.AddChild("Front"), back = figure.AddChild("Back") })];
            root.Add(ring);
        });
        var feeling = ring.feelings[0];
        ring.StartOrbitting();
        // The feeling appears after 30 degrees at 80 degrees a second, 0.375 s. The later play of
        // 360 / 80, or 4.5 s, is one full turn, enough for one sound on each side.
        Assert.Equal(30 / 80f, rig.Until(() => feeling.Owner.Active), 0.04f);
        rig.Frames(2);
        Assert.Equal(1.2f, feeling.Owner.Scale.X, 0.01f);
        Assert.Equal((true, false), (feeling.front.Active, feeling.back.Active));

        rig.Play(360 / 80f);
        Assert.Equal(["sfx_clock_sweep", "sfx_platform_stop"], rig.Sounds);
    }

    [Fact]
    public void VuzerersSnortThrowsItsSmokeAndHisTouchReachesTheScript()
    {
        // The high limit and the 9 s lifetime keep the smoke from being cut off or dying within
        // the second played, so the counts of 300 and 180 are all that was emitted.
        var smoke = Particles.Dust with { Most = 1000, Seconds = (9, 9) };
        BossScript script = new();
        using var rig = Rig.Game().OpenLevel(level =>
        {
            var boss = level.Place(OfficeHazards.LostSuitcase, 6).Owner;
            ParticleEmitter Emitter() => boss.AddAt(0, 0, new ParticleEmitter(smoke));
            boss.Add(new BossMinotaur
            {
                pulseSmoke = boss.AddChild("Smoke"),
                eyeParticle = Emitter(),
                exhaustParticle = Emitter(),
                noseParticle = Emitter(),
            });
        }, script);
        var vuzerer = rig.Find<BossMinotaur>();
        Assert.False(vuzerer.pulseSmoke.Active);
        vuzerer.Pulse();
        rig.Play(1);
        Assert.Equal((true, 300, 180),
            (vuzerer.pulseSmoke.Active, vuzerer.exhaustParticle.Count, vuzerer.noseParticle.Count));

        // Tuple items are evaluated from left to right, so the walk into the boss at 6 is over
        // before Touches is read.
        Assert.Equal((true, 1), (rig.WalkTo(8).Hero.isKilled, script.Touches));
    }

    private sealed class BossScript : Level
    {
        public int Touches { get; private set; }

        public void BossTouched() => Touches++;
    }
}
