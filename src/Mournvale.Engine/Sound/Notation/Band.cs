namespace Mournvale.Engine;

/// <summary>The instruments and phrases of all ".band" files, which every score and recipe may use.</summary>
internal sealed class Band
{
    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Staff> phrases = [];

    public Band(IEnumerable<IEnumerable<SoundLine>> files)
    {
        foreach (var file in files)
            Read(file);
    }

    public Instrument TakeInstrument(SoundLine line)
    {
        string name = line.Take("an instrument");
        return instruments.GetValueOrDefault(name) ?? throw line.Unknown("instrument", name);
    }

    public Staff Phrase(string name, SoundLine line) =>
        phrases.GetValueOrDefault(name) ?? throw line.Unknown("phrase", name);

    /// <summary>Files something under the name that comes next on a line, which must be a new one.</summary>
    public static T Define<T>(Dictionary<string, T> known, SoundLine line, Func<T> read)
    {
        string name = line.Take("a name");
        return known.ContainsKey(name) ? throw line.Fault($"'{name}' is defined already") : known[name] = read();
    }

    private void Read(IEnumerable<SoundLine> file)
    {
        Instrument? instrument = null;
        foreach (var line in file)
        {
            if (line.Skip("instrument"))
                instrument = Define(instruments, line, () => new());
            else if (line.Skip("phrase"))
                Define(phrases, line, () => new()).Append(line, this);
            else if (instrument is not null)
                instrument.Layers.Add(LayerReader.Read(line));
            else
                throw line.Fault("expected 'instrument NAME' or 'phrase NAME'");
        }
    }
}
