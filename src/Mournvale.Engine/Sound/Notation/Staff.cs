namespace Mournvale.Engine;

/// <summary>A run of bars, each shared evenly among its words, with brackets to divide a share again.</summary>
internal sealed class Staff
{
    private readonly List<Mark> marks = [];

    public int Bars { get; private set; }

    /// <summary>Adds the rest of a line as further bars.</summary>
    public void Append(SoundLine line, Band band)
    {
        while (line.HasMore)
        {
            if (line.Next is ['@', ..])
                Quote(line, band);
            else
                Divide(ReadShares(line), Bars++, 1, line);
            if (line.HasMore && !line.Skip("|"))
                throw line.Fault($"expected '|', not '{line.Next}'");
        }
    }

    /// <summary>The marks, repeated as often as it takes to fill some bars.</summary>
    public IEnumerable<Mark> Fill(int bars)
    {
        for (int first = 0; first < bars; first += Bars)
        {
            foreach (var mark in marks.TakeWhile(mark => first + mark.Start < bars))
                yield return mark with { Start = first + mark.Start };
        }
    }

    private static List<Share> ReadShares(SoundLine line)
    {
        List<Share> shares = [];
        while (line.Next is not (null or "|" or "]"))
        {
            string word = line.Take("a note");
            shares.Add(new(word, word == "[" ? ReadShares(line) : null));
            if (word == "[" && !line.Skip("]"))
                throw line.Fault("expected ']'");
        }
        return shares.Count > 0 ? shares : throw line.Fault("a bar or a bracket is empty");
    }

    private void Divide(List<Share> shares, double start, double length, SoundLine line)
    {
        double each = length / shares.Count;
        foreach (var (index, share) in shares.Index())
        {
            if (share.Parts is not null)
                Divide(share.Parts, start + index * each, each, line);
            else if (share.Word != "-")
                marks.Add(new(share.Word, start + index * each, each, line));
            else if (marks.Count > 0)
                marks[^1] = marks[^1] with { Length = marks[^1].Length + each };
            else
                throw line.Fault("'-' has nothing to hold");
        }
    }

    private void Quote(SoundLine line, Band band)
    {
        var phrase = band.Phrase(line.Take("a phrase")[1..], line);
        int shift = line.Skip("shift") ? (int)line.TakeNumber(-36, 36) : 0;
        marks.AddRange([.. phrase.marks.Select(m => m with { Start = Bars + m.Start, Shift = m.Shift + shift })]);
        Bars += phrase.Bars;
    }

    /// <summary>A word with its time in bars, and the semitones by which it is to be moved.</summary>
    public sealed record Mark(string Word, double Start, double Length, SoundLine Line, int Shift = 0);

    private sealed record Share(string Word, List<Share>? Parts);
}
