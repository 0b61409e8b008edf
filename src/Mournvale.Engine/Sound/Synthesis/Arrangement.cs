namespace Mournvale.Engine;

/// <summary>A clip made of timed notes: what both a score and a recipe are read into.</summary>
internal sealed class Arrangement(string name, float length, IReadOnlyList<Note> notes, Finish finish)
    : SoundClip(name, length)
{
    /// <summary>How far a player's touch strays from note to note.</summary>
    private const float Unevenness = 0.08f;

    public override void Render(Span<float> stereo)
    {
        var chance = new Chance(Name.Aggregate(0, (seed, letter) => seed * 31 + letter));

        // Music repeats its notes so often that making each kind once is most of the speed.
        var kinds = notes.GroupBy(note => (note.Instrument, note.Key, note.Pan, note.Frames)).ToList();
        int longest = kinds.Max(kind => kind.Key.Frames);
        float[] mono = new float[longest], scratch = new float[2 * longest];
        foreach (var kind in kinds)
        {
            var model = kind.First();
            var sound = mono.AsSpan(0, model.Frames);
            model.Instrument.Render(sound, scratch, model.Key, model.Held, chance);
            var panned = Pan(sound, scratch, model.Pan);
            foreach (var note in kind)
            {
                float touch = IsMusic ? 1 + chance.Between(-Unevenness, Unevenness) : 1;
                Place(panned, stereo, 2 * Samples.In(note.Start), note.Gain * touch);
            }
        }
        finish.Apply(stereo, IsMusic);
    }

    private static Span<float> Pan(ReadOnlySpan<float> mono, Span<float> stereo, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (int i = 0; i < mono.Length; i++)
            (stereo[2 * i], stereo[2 * i + 1]) = (mono[i] * left, mono[i] * right);
        return stereo[..(2 * mono.Length)];
    }

    /// <summary>In a loop, what rings on past the end is heard over the beginning.</summary>
    private void Place(ReadOnlySpan<float> sound, Span<float> stereo, int start, float gain)
    {
        for (int done = 0; done < sound.Length && (finish.Loops || start + done < stereo.Length);)
        {
            var target = stereo[((start + done) % stereo.Length)..];
            Samples.Add(sound[done..], target, gain);
            done += target.Length;
        }
    }
}
