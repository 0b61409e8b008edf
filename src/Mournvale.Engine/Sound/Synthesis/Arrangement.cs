namespace Mournvale.Engine;

/// <summary>A clip made of timed notes: what both a score and a recipe are read into.</summary>
internal sealed class Arrangement(string name, float length, IReadOnlyList<Note> notes, Finish finish)
    : SoundClip(name, length)
{
    /// <summary>How far a player's touch strays from note to note.</summary>
    private const float Unevenness = 0.08f;

    public override float[] Render()
    {
        int frames = Samples.In(Length);
        int ringing = Math.Max(frames, Samples.In(notes.Max(note => note.End) + 2 * Room.Tail(finish.Room)) + 1);
        float[] left = new float[ringing], right = new float[ringing];
        var chance = new Chance(Name.Aggregate(0, (seed, letter) => seed * 31 + letter));

        // Music repeats its notes so often that making each kind once is most of the speed.
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Key, Length: note.Instrument.Length(note.Held))))
        {
            float[] sound = alike.Key.Instrument.Render(alike.Key.Key, alike.First().Held, chance);
            foreach (var note in alike)
            {
                float gain = note.Gain * (IsMusic ? 1 + chance.Between(-Unevenness, Unevenness) : 1);
                var (rightShare, leftShare) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
                Samples.Add(sound, left.AsSpan(Samples.In(note.Start)), gain * leftShare);
                Samples.Add(sound, right.AsSpan(Samples.In(note.Start)), gain * rightShare);
            }
        }
        return finish.Apply(left, right, frames, IsMusic);
    }
}
