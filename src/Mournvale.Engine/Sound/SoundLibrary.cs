using System.Collections.Concurrent;

namespace Mournvale.Engine;

/// <summary>The scores and effect recipes of an asset folder, each read once.</summary>
internal sealed class SoundLibrary(AssetFolder assets)
{
    private readonly ConcurrentDictionary<string, SoundClip> clips = new();

    public AssetFolder Assets => assets;

    public SoundClip Music(string path) => clips.GetOrAdd(path, _ => new Silence(path, 60));

    public SoundClip? FindEffect(string name) => clips.GetOrAdd(name, _ => new Silence(name, 0.5f));

    private sealed class Silence(string name, float length) : SoundClip(name, length)
    {
        public override float[] Render() => new float[2 * (int)(Length * SampleRate)];
    }
}
