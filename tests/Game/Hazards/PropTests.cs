/*
 * Checks scenery that reacts to the hero or runs on animation events: zones, bats, a frog,
 * splashes, pooled effects, tokens and a trembling bridge. Each test builds a small scene from the
 * components it needs, walks the hero or lets time pass, and reads animators, opacity, positions
 * and the sounds the rig has recorded. Chime is simply a sound name that is easy to find again in
 * that record. Each test gets its own rig, because xUnit creates the class anew each time.
 */
namespace Mournvale.Tests;

public sealed class PropTests : IDisposable
{
    private const string Chime = "sfx_platform_stop";

    private readonly Rig rig = Rig.Game();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void PropsNoticeTheHeroWalkingThroughThem()
    {
        SceneObject prop = null!;
        Animator animator = new(AnimationClip.Rest);
        rig.OpenLevel(level =>
        {
            prop = level.Zone(new(3, 0, 9, 3));
            prop.Add(animator);
            prop.Add(new AnimateOnPlayerHit());
            prop.Add(new GoodMemoryObject { sfxHit = Assets.Effect(Chime) });
            prop.Add(new FadeOnPlayerBehindBehaviour());
            prop.AddAt(0, 0, new FlipOnPlayerBehaviour());
        });
        (bool, float, float, float) Look() =>
            (animator.Is("isHit"), animator.Number("state"), prop.Opacity, prop.Children[0].Scale.X);

        // The zone spans x 3 to 9, so 4 is inside and 11 is beyond it. The 0.4 seconds let the
        // opacity settle at 0.5 and later return to 1.
        rig.WalkTo(4).Play(0.4f);
        Assert.Equal((true, 1, 0.5f, 1), Look());
        rig.WalkTo(11).Play(0.4f);
        Assert.Equal((false, 2, 1, -1), Look());
        Assert.Single(rig.Sounds, Chime);
    }

    [Fact]
    public void BatsFlyUpAndAFrogStrikesUntilTheNextLife()
    {
        FrogEmo frog = new();
        rig.OpenLevel(level =>
        {
            var roost = level.Root.AddChild("Roost", 5, 4);
            roost.Add(new Bats
            {
                bats = roost.AddAt(0, 0, new ParticleEmitter(Particles.Dust)),
                sfx = Assets.Effect(Chime),
            });
            level.Sensor(LevelBuilder.Line(3), under: roost);
            // The spikes at 20 are far from the hero. The frog attacks because its tongue is
            // triggered when he reaches 3, where the bats' sensor also lies.
            frog.rightTongue = level.Place(OfficeHazards.PaperSpikes, 20).PopsUp().WhenHeroReaches(3).As<Obstacle>();
            level.Root.AddAt(20, 0, frog).Owner.Add(new Animator(AnimationClip.Rest));
        });
        (bool, bool) Astir() => (rig.Find<Bats>().bats.IsOn, frog.animator.Is("isAttacking"));
        Assert.Equal((false, false), Astir());

        rig.WalkTo(3);
        Assert.Equal((true, true), Astir());
        // The source is picked out now, while it plays, so that the check after the restart
        // concerns this very sound.
        var flutter = rig.World.Sound.Sources.Single(source => source.Clip!.Name == Chime);

        rig.Manager.Restart();
        rig.Frames(2);
        Assert.Equal(((false, false), false), (Astir(), flutter.IsPlaying));
    }

    [Fact]
    public void AFarPropRestsUntilTheHeroComesNearUnlessItWasPutAway()
    {
        rig.OpenLevel(level => level.Root.AddAt(20, 0, new HideOnFarFromPlayerBehaviour()));
        var prop = rig.Find<HideOnFarFromPlayerBehaviour>().Owner;
        Assert.False(prop.Active);

        rig.Until(() => prop.Active, Button.Right);
        // The prop wakes at a distance of 13.6, with the hero at about 6.4.
        Assert.Equal(20 - 13.6f, rig.Hero.Position.X, 0.2f);

        // Switched off from outside, not by distance: going out to 20 units and back to within 10
        // must not wake it.
        prop.Active = false;
        rig.WalkTo(0).WalkTo(10);
        Assert.False(prop.Active);
    }

    [Fact]
    public void AnAnimationsEventsPlaySoundsAndSetOffASplashThatEndsByItself()
    {
        SharkPuddle puddle = null!;
        rig.Open(root =>
        {
            AnimationOnce Splash()
            {
                var splash = root.AddAt(0, 0, new AnimationOnce());
                splash.Owner.Add(new Animator(new AnimationClip(0.5f).Event(0.5f, nameof(AnimationOnce.AnimationEnd))));
                return splash;
            }

            puddle = root.AddAt(0, 0, new SharkPuddle { splashLeft = Splash(), splashRight = Splash() });
            var shark = puddle.Owner.AddChild("Shark");
            shark.Add(new AnimationCallFunction());
            shark.Add(new AnimationSound { audios = [Assets.Effect("sfx_checkpoint")] });
            // Index 1 lies past the end of the one-entry audios list and must pass without a
            // sound, so only two sounds are expected. The last event, one second in, calls
            // ShowSplashLeft on the puddle above the shark.
            shark.Add(new Animator(new AnimationClip(1)
                .Event(0.2f, nameof(AnimationSound.PlaySFX), Chime)
                .Event(0.4f, nameof(AnimationSound.PlayAudio), 0)
                .Event(0.6f, nameof(AnimationSound.PlayAudio), 1)
                .Event(1, nameof(AnimationCallFunction.CallFunctionUpwards), nameof(SharkPuddle.ShowSplashLeft))));
        });

        Assert.Equal(1, rig.Until(() => puddle.splashLeft.IsOn), 0.04f);
        Assert.False(puddle.splashRight.IsOn);
        Assert.Equal(0.5f, rig.Until(() => !puddle.splashLeft.IsOn), 0.04f);
        Assert.Equal([Chime, "sfx_checkpoint"], rig.Sounds);
    }

    [Fact]
    public void APooledEffectShakesSparklesOnItsLayerAndGoesBackByItsOwnEvents()
    {
        Template template = new("Effect", root =>
        {
            // Particles that last nine seconds, under a cap of 99, are all still alive at 1.6
            // seconds, so Count shows exactly the 20 that were emitted.
            var lasting = Particles.Dust with { Most = 99, Seconds = (9, 9) };
            root.Add(new CheckPointEffect { particle = root.Add(new ParticleEmitter(lasting)) });
            root.Add(new SortingLayerHelper { sortingLayer = SortLayer.Hero, orderInLayer = 3 });
            root.Add(new ShakingCameraBehaviour { intensity = 0.2f, duration = 1 });
            root.Add(new AutoDestroyAnimation());
            root.Add(new Animator(new AnimationClip(2)
                .Event(0, nameof(CheckPointEffect.EmitParticles))
                .Event(1.5f, nameof(ShakingCameraBehaviour.ShakeCamera))
                .Event(2, nameof(AutoDestroyAnimation.Destroy))));
        });
        // Three seconds of play let the camera settle first, so that the later offset comes from
        // the shake alone.
        var camera = rig.OpenLevel().Play(3).Manager.cameraKov;
        var (rest, effect) = (camera.Position, rig.World.Pool.Take(template));
        var sparks = effect.Get<ParticleEmitter>()!;

        rig.Play(1.6f);
        Assert.Equal((20, SortLayer.Hero, 3), (sparks.Count, effect.Layer, sparks.Order));
        Assert.InRange(Vector2.Distance(rest, camera.Position), 0.01f, 1);
        // At 2.1 seconds the clip's event at 2 has given the effect back, so the pool hands out
        // the same object again.
        Assert.Same(effect, rig.Play(0.5f).World.Pool.Take(template));
    }

    [Fact]
    public void CopiesOfADecorationFallOutOfStepEachTimeTheyAreShown()
    {
        rig.Open(root =>
        {
            for (int i = 0; i < 3; i++)
            {
                var copy = root.AddAt(0, 0, new RandomAnimation()).Owner;
                // X runs from 0 to 1 with the clip, so it shows how far each copy is through its
                // loop.
                copy.Add(new Animator(new AnimationClip(1, loops: true).X("", (0, 0), (1, 1))));
            }
        });
        var copies = rig.Root.Children.ToList();
        float[] first = [.. copies.Select(copy => copy.X)];

        copies.ForEach(copy => copy.Restart());
        rig.Frames(1);

        // Three phases before and three after the restart must all differ, so a restart has to
        // pick a new phase and not repeat the earlier one.
        Assert.Equal(6, first.Concat(copies.Select(copy => copy.X)).Distinct().Count());
    }

    [Fact]
    public void ATokenIsTakenOnceUntilTheScriptPutsItBack()
    {
        TokenScript script = new();
        rig.OpenLevel(level =>
        {
            var zone = level.Zone(new(3, 0, 4, 2));
            zone.Add(new FeelingToken { icon = zone.AddChild("Icon") });
        }, script);
        var token = rig.Find<FeelingToken>();

        // He crosses the zone twice, out and back, yet the token may be reported only once until
        // Reset is called.
        rig.WalkTo(6).WalkTo(0);
        Assert.Equal([token], script.Taken);
        Assert.False(token.icon.Active);

        token.Reset();
        Assert.True(token.icon.Active);
        rig.WalkTo(6);
        Assert.Equal([token, token], script.Taken);
    }

    [Fact]
    public void ATremblingBridgeStillCarriesTheHeroAndComesToRestInItsPlace()
    {
        rig.OpenBareLevel(level =>
        {
            level.Bounds(-10, -20, 30, 20);
            level.Root.AddAt(0, 0, new JungleBridge { bridge = level.Platform(-2, 20, 0).Body });
            level.Start(0, ground: 0);
            return new();
        });
        var bridge = rig.Find<JungleBridge>();
        var rest = bridge.bridge.Position;

        for (int frame = 0; frame < 90; frame++)
        {
            // Called anew each frame on purpose: if a start took the shaken position as the new
            // rest, the offsets would add up past 0.04.
            bridge.StartShake();
            Assert.True(rig.Frames(1, Button.Right).Hero.controller.IsGrounded);
            Assert.InRange(Vector2.Distance(rest, bridge.bridge.Position), 0, 0.041f);
        }
        // Shows that the bridge was really displaced, so the limit above was not met by standing
        // still.
        Assert.NotEqual(rest, bridge.bridge.Position);

        bridge.StopShake();
        rig.Play(0.2f);
        Assert.Equal(rest, bridge.bridge.Position);
    }

    /// <summary>
    /// Collects touches in a list, which keeps order and repeats, so a token reported twice would
    /// show.
    /// </summary>
    private sealed class TokenScript : Level
    {
        public List<FeelingToken> Taken { get; } = [];

        public void TokenTouched(FeelingToken token) => Taken.Add(token);
    }
}
