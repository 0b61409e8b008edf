namespace Mournvale.Engine;

/// <summary>Turns a world's sound sources into one stereo stream, for a device or a recording.</summary>
public sealed class Mixer : IAssetCache
{
    private const int MostVoices = 64;

    private readonly Lock gate = new();
    private readonly MixerVoice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new MixerVoice())];
    private readonly World world;
    private readonly ClipCache clips;
    private bool isStarted;

    /// <summary>Makes a mixer that prepares the clips of every scene that the world loads from now on.</summary>
    public Mixer(World world)
    {
        this.world = world;
        clips = new(world.Log);
        world.Scenes.PrepareWith(this, isFirst: true);
    }

    public Task Prepare(SceneAssets assets)
    {
        var prepared = Task.WhenAll(assets.Clips.Select(clips.Prepare));
        var effectsPrepared = Task.Run(() => PrepareInTurn(assets.Effects));
        if (isStarted)
            return Task.WhenAll(prepared, effectsPrepared);
        isStarted = true;

        // The first scene has no loading screen to wait behind: it shows at once, and its sound joins in.
        return world.Options.IsLive ? Task.CompletedTask : prepared;
    }

    /// <summary>
    /// A scene of no folder of its own, such as the loading screen between two levels, keeps the brief effects of the
    /// scene before it, which the next one is likely to want again.
    /// </summary>
    public void KeepOnly(SceneAssets assets) => clips.KeepOnly(
        world.Sound.Sources.Select(source => source.Clip).Concat(assets.Clips).Concat(assets.Effects),
        keepsBrief: assets.Folder is null);

    /// <summary>Brings the voices into line with the sources. Call it on the main thread after every frame.</summary>
    public void Follow(SoundStage stage)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Follow();
            for (int i = 0; i < stage.Sources.Count; i++)
            {
                if (stage.Sources[i] is { IsPlaying: true, Delay: <= 0, Clip: { } clip } source)
                    GiveVoice(source, clip);
            }
        }
    }

    /// <summary>Overwrites a buffer with the next left and right samples. Any thread may call this.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (!voice.IsFree)
                    voice.AddTo(stereo);
            }
        }
        foreach (ref float sample in stereo)
            sample = Samples.Limit(sample);
    }

    /// <summary>
    /// Makes the brief effects that a scene may play by name, in turn to leave the cores to the scene that shows. A
    /// longer one is made when it is played, and starts a frame or two late.
    /// </summary>
    private async Task PrepareInTurn(IEnumerable<SoundClip> effects)
    {
        foreach (var effect in effects.OrderBy(effect => effect.Length))
            await clips.Prepare(effect);
    }

    private void GiveVoice(SoundSource source, SoundClip clip)
    {
        MixerVoice? free = null;
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return;
            if (voice.IsFree)
                free ??= voice;
        }

        // A live frame never waits: the clip joins in when it is ready. A recording must not depend on the machine.
        var render = clips.Prepare(clip);
        if (render.IsCompleted || !world.Options.IsLive)
            free?.Start(source, render.Result);
    }
}
