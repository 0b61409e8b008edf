/*
 * Checks scene loading: when a load becomes ready and active, which assets the caches are told to
 * prepare and keep, and how the old scene ends. SlowCache stands between the tests and the loader:
 * it finishes preparing when its Preparation is completed and remembers the last set it was told
 * to keep. Tests of waiting use a separate live world and complete the cache by hand. Tests of
 * asset discovery use ReadyCache, whose work is already done, and read Kept after opening a scene.
 */
using System.Runtime.CompilerServices;

namespace Mournvale.Tests;

public class SceneLoadTests
{
    [Fact]
    public void ALoadIsHeldUntilItIsPreparedAndActivated()
    {
        using var rig = Rig.Engine();
        // Declared after the rig, so it is disposed before the rig whose data folder it uses.
        using var world = new World(Assets.Folder, new(rig.DataFolder) { IsLive = true });
        var cache = new SlowCache();
        var next = new Probe();
        world.Scenes.PrepareWith(cache);
        world.Scenes.Add(SceneDefinition.From("Next", root => root.Add(next)));

        var load = world.Scenes.BeginLoad("Next")!;
        // Advancing by zero lets the world handle the load without any scene time passing.
        world.Advance(0);
        Assert.Equal(0, load.Progress);

        cache.Preparation.SetResult();
        AwaitReady(world, load);
        // Being ready is not enough: the scene's behaviours stay off until Activate is called and
        // the world advances once more.
        Assert.False(next.IsOn);

        load.Activate();
        world.Advance(0);
        Assert.Equal((1, true, "Next"), (load.Progress, next.IsOn, world.Scenes.CurrentName));
    }

    [Fact]
    public void CachesPrepareInTurnTheFirstOneFirst()
    {
        using var rig = Rig.Engine();
        using var world = new World(Assets.Folder, new(rig.DataFolder) { IsLive = true });
        var (art, sound) = (new SlowCache(), new SlowCache());
        world.Scenes.PrepareWith(art);
        // Registered second but marked as first, so it must be asked before art.
        world.Scenes.PrepareWith(sound, isFirst: true);
        world.Scenes.Add(SceneDefinition.From("Next", _ => { }));

        var load = world.Scenes.BeginLoad("Next")!;
        Assert.True(SpinWait.SpinUntil(() => sound.IsAsked, TimeSpan.FromSeconds(10)));
        // Sound has been asked but has not answered, and art must not be asked before it does.
        Assert.False(art.IsAsked);

        sound.Preparation.SetResult();
        Assert.True(SpinWait.SpinUntil(() => art.IsAsked, TimeSpan.FromSeconds(10)));
        world.Advance(0);
        // One of two caches is done, which must not yet move the progress.
        Assert.Equal(0, load.Progress);

        art.Preparation.SetResult();
        AwaitReady(world, load);
    }

    /// <summary>The caches are asked in turn on other threads, so the last answer takes a moment to arrive.</summary>
    private static void AwaitReady(World world, SceneLoad load) =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // The condition runs on the calling thread, so the world is still advanced by the
            // test's own thread alone.
            world.Advance(0);
            return load.Progress == SceneLoad.ReadyProgress;
        }, TimeSpan.FromSeconds(10)));

    [Fact]
    public void AScenesArtIsFoundThroughItsBehavioursAndTemplates()
    {
        using var rig = Rig.Engine();
        var cache = ReadyCache(rig);
        Sprite placed = Atmosphere.Art["glow"], spawned = Atmosphere.Art["mote"];

        // The first sprite is hidden and the second exists only inside a template that has not
        // been spawned; both must still be found.
        rig.Open(root => root.AddSprite(placed).Hidden().Add(new Spawner([new("Mote", o => o.AddSprite(spawned))])));

        Assert.Equal([placed, spawned], cache.Kept!.Sprites);
    }

    [Fact]
    public void ArtThatIsPreparedWhereShownComesOnlyWithAScenesOwnHold()
    {
        using var rig = Rig.Engine();
        var cache = ReadyCache(rig);
        Sprite everywhere = Atmosphere.Art["glow"], shown = Atmosphere.Art["mote"];
        // Badge is an ordinary field, so its sprite is prepared for any scene while this object
        // persists; the marked Pictures are left out.
        rig.World.Persistent.Add(new Catalogue { Badge = everywhere, Pictures = [shown] });

        rig.Open(_ => { });
        Assert.Contains(everywhere, cache.Kept!.Sprites);
        Assert.DoesNotContain(shown, cache.Kept.Sprites);

        // Here the scene itself holds the same sprite in an unmarked field, which is enough to
        // have it prepared.
        rig.Open(root => root.Add(new Catalogue { Badge = shown }));
        Assert.Contains(shown, cache.Kept.Sprites);
    }

    [Fact]
    public void AnEndedSceneIsLetGoEvenByWhatItPublishedAndByHooksThatSeldomRun()
    {
        using var rig = Rig.Engine();
        var ended = OpenQuitter(rig);

        rig.Open(_ => { });
        // Objects with finalizers outlive the first collection, so a second one follows once the
        // finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(ended.IsAlive);
    }

    private static SlowCache ReadyCache(Rig rig)
    {
        var cache = new SlowCache();
        // Completed in advance, so loads never wait on this cache. Callers must not complete it
        // again, since a second SetResult throws.
        cache.Preparation.SetResult();
        rig.World.Scenes.PrepareWith(cache);
        return cache;
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the calling test still refers to the scene
    /// when garbage is collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference OpenQuitter(Rig rig)
    {
        var quitter = new Quitter();
        rig.Open(root => root.AddChild("Scenery").AddSprite(Atmosphere.Art["glow"]).Add(quitter));
        return new(quitter.Owner.Parent!);
    }

    [Fact]
    public void TheOldSceneEndsBeforeTheNewOneBeginsAndAMissingOneChangesNothing()
    {
        List<string> calls = [];
        using var rig = Rig.Engine(root => root.Add(new Probe { Destroy = _ => calls.Add("old ends") }));

        rig.World.Scenes.Load("Nowhere");
        // The failed load is reported during the frame, and the probe in the running scene must
        // not have been destroyed.
        rig.Frames(1).ExpectError("Missing scene Nowhere");
        Assert.Empty(calls);

        rig.Open(root => root.Add(new Probe { Create = _ => calls.Add("new begins") }));
        Assert.Equal(["old ends", "new begins"], calls);
    }

    /// <summary>Effects played by name are made ready for the scenes that may play them, and no others.</summary>
    [Theory]
    [InlineData("SceneMainMenu", "sfx_ui_click_1 sfx_pell_jump", "sfx_umbrella_opens sfx_mole_digs")]
    [InlineData("SceneLevel1a", "sfx_ui_click_1 sfx_pell_jump sfx_umbrella_opens", "sfx_mole_digs")]
    [InlineData("SceneLevel2d", "sfx_ui_click_1 sfx_pell_jump sfx_mole_digs", "sfx_umbrella_opens")]
    public void AScenePreparesTheBriefEffectsOfItsOwnStageAndOfNoOther(string scene, string ready, string unready)
    {
        using var rig = Rig.Game();
        var cache = new SlowCache();
        cache.Preparation.SetResult();
        rig.World.Scenes.PrepareWith(cache);

        rig.Open(scene);

        string[] prepared = [.. cache.Kept!.Effects.Select(effect => effect.Name)];
        Assert.All(ready.Split(' '), name => Assert.Contains(name, prepared));
        Assert.All(unready.Split(' '), name => Assert.DoesNotContain(name, prepared));
        Assert.All(cache.Kept.Effects, effect => Assert.True(effect.IsBrief));
    }

    private sealed class Spawner(List<Template> templates) : Behaviour
    {
        /// <summary>
        /// Exposes the templates as a property, through which the scene's asset search can reach
        /// sprites not yet placed.
        /// </summary>
        public List<Template> Templates => templates;
    }

    /// <summary>
    /// Gives the world two reasons to hold on to it: it publishes itself, and it overrides a hook
    /// that is not called when a scene ends.
    /// </summary>
    private sealed class Quitter : Behaviour
    {
        protected override void OnCreate() => World.Publish(this);

        protected override void OnApplicationQuit() { }
    }

    private sealed class Catalogue : Behaviour
    {
        public Sprite? Badge;

        [PreparedWhereShown]
        public List<Sprite> Pictures = [];
    }

    private sealed class SlowCache : IAssetCache
    {
        public TaskCompletionSource Preparation { get; } = new();
        public SceneAssets? Kept { get; private set; }
        /// <summary>
        /// Written by the loader's thread and polled by the test's, hence the volatile access.
        /// </summary>
        public bool IsAsked => Volatile.Read(ref isAsked);

        private bool isAsked;

        public Task Prepare(SceneAssets assets)
        {
            Volatile.Write(ref isAsked, true);
            return Preparation.Task;
        }

        /// <summary>
        /// Replaces the previous set, so Kept describes the latest scene only.
        /// </summary>
        public void KeepOnly(SceneAssets assets) => Kept = assets;
    }
}
