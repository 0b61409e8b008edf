/*
 * Keeps the sources that Advance moves on, and drops them once they are neither started nor held.
 */
namespace Mournvale.Engine;

/// <summary>The sources that are sounding or paused in a world.</summary>
public sealed class SoundStage
{
    private readonly List<SoundSource> sources = [];

    public IReadOnlyList<SoundSource> Sources => sources;

    internal void Add(SoundSource source)
    {
        // A source played again while still listed would otherwise advance twice a step, at double
        // speed.
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal void Hold(bool isHeld) => sources.ForEach(source => source.IsHeld = isHeld);

    internal void Advance(float realSeconds)
    {
        foreach (var source in sources)
            source.Advance(realSeconds);
        sources.RemoveAll(static source => !source.IsStarted && !source.IsHeld);
    }
}
