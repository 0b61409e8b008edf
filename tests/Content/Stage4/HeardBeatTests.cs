using Xunit.Abstractions;

namespace Mournvale.Tests;

/// <summary>
/// The ring of eyes pulses on the song's beat, and what is heard of that beat must begin within a frame of the frame
/// that shows the pulse. The levels are mixed a frame at a time, as the window's sound device draws on the mixer, along
/// each chase's whole route: through its waiting music and its song, and after a death that seeks the song. Each beat
/// is found in what was heard by matching the music as it was made from that beat on; that every beat of the songs
/// begins on its first sample is held by the songs' own test.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class HeardBeatTests(ITestOutputHelper output)
{
    private const int FrameSamples = SoundClip.SampleRate / 60; // left and right count once
    private const int Around = 3 * FrameSamples; // either side of a pulse, in which its beat is looked for
    private const int Match = 1024; // samples of the music matched at each beat

    [Theory]
    [InlineData("SceneLevel4b", 0)]
    [InlineData("SceneLevel4b", 28)]
    [InlineData("SceneLevel4c", 0)]
    [InlineData("SceneLevel4d", 0)]
    public void TheBeatIsHeardWithinAFrameOfTheRingsPulse(string scene, int diesPastNode)
    {
        using var rig = Rig.Game();
        var mixer = new Mixer(rig.World);
        rig.Open(scene);
        var script = rig.Find<Level4>();
        rig.World.Effects.Volume = 0; // the music alone, without Pell's dashes and the ring's winks
        List<float> heard = [];
        List<(int Frame, SoundClip Song, float Beat)> pulses = [];
        float[] chunk = new float[2 * FrameSamples];
        int lastBeat = script.prevBeat;
        float lastLoudness = 0;
        bool Listen()
        {
            // The ring's pulses under the music before the chase and under its song, while neither fades.
            var music = BGMusicManager.Instance.music;
            if (music is { Loudness: > 0, Clip: { } song } && music.Loudness == lastLoudness
                && (song == script.bgmPreClip || song == script.bgmClip)
                && script.prevBeat != lastBeat && script.prevBeat >= 0)
                pulses.Add((heard.Count / FrameSamples, song, script.prevBeat * 60f / script.pathBPM));
            (lastBeat, lastLoudness) = (script.prevBeat, music?.Loudness ?? 0);
            mixer.Follow(rig.World.Sound);
            mixer.Mix(chunk);
            for (int i = 0; i < chunk.Length; i += 2)
                heard.Add(chunk[i]);
            return false;
        }

        var route = Route.Load(RoutePlaying.PathOf($"{scene}.route"));
        if (diesPastNode > 0)
        {
            var chase = (Level4b)script;
            rig.Follow(route, () => Listen()
                || chase.checkPointIndexes[chase.checkPointIndex] == diesPastNode && !chase.isPlayerDead);
            rig.KillHero();
            rig.Follow(Route.Parse("until !dead within 600 tap OK\nfollow Ring until !free within 6000\n"
                + "until free within 2400\nuntil !scene=SceneLevel4b within 600 Right"), Listen);
        }
        else
            rig.Follow(route, Listen);

        Dictionary<SoundClip, float[]> made = [];
        float[] offsets = [.. pulses
            .Where(pulse => pulse.Frame * FrameSamples + Around + Match < heard.Count
                && pulse.Beat * SoundClip.SampleRate + Match < pulse.Song.Length * SoundClip.SampleRate)
            .Select(pulse => Offset(heard, pulse.Frame * FrameSamples,
                made.TryGetValue(pulse.Song, out var samples) ? samples : made[pulse.Song] = pulse.Song.Render(),
                (int)MathF.Round(pulse.Beat * SoundClip.SampleRate)))];
        output.WriteLine($"{scene}, dying past node {diesPastNode}: {offsets.Length} pulses, each beat heard from "
            + $"{offsets.Min() * 1000:F1} to {offsets.Max() * 1000:F1} ms after its pulse's frame begins");
        Assert.True(offsets.Length > 50, $"only {offsets.Length} pulses");
        const float Sample = 1f / SoundClip.SampleRate;
        Assert.All(offsets, offset => Assert.InRange(offset, -Rig.FrameSeconds - Sample, Rig.FrameSeconds + Sample));
    }

    /// <summary>
    /// Seconds from the start of a pulse's frame to the place in what was heard that best matches the music as it was
    /// made from the pulse's beat on.
    /// </summary>
    private static float Offset(List<float> heard, int pulseAt, float[] song, int beatAt)
    {
        double Likeness(int at)
        {
            double both = 0, here = 1e-12;
            for (int i = 0; i < Match; i++)
            {
                both += heard[at + i] * song[2 * (beatAt + i)];
                here += heard[at + i] * heard[at + i];
            }
            return both / Math.Sqrt(here);
        }

        int best = pulseAt - Around;
        double bestLikeness = Likeness(best);
        for (int step = 8; step >= 1; step /= 2)
        {
            var (from, to) = step == 8 ? (pulseAt - Around, pulseAt + Around) : (best - 2 * step, best + 2 * step);
            for (int at = from; at <= to; at += step)
            {
                double likeness = Likeness(at);
                if (likeness > bestLikeness)
                    (best, bestLikeness) = (at, likeness);
            }
        }
        return (best - pulseAt) / (float)SoundClip.SampleRate;
    }
}
