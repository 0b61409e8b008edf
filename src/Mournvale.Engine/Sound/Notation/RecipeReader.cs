/*
 * Builds a dictionary of playable effects from recipe lines. Each file becomes a queue that is cut
 * into a heading and the body lines up to the next heading; the heading gives the name, loop and
 * finish, and the body gives the notes. A body line is either a single layer, wrapped in an
 * instrument of its own, or a "notes" run played on an instrument of the band, so the band must be
 * read first. All files fill one dictionary, so a name must be unique across them.
 */
namespace Mournvale.Engine;

/// <summary>Reads the effects of ".sfx" files: a heading each, then layers and runs of notes.</summary>
internal static class RecipeReader
{
    private const float UsualLevel = 0.5f;
    private const float UsualRoom = 0.1f;
    private const float UsualStep = 0.1f; // seconds

    public static Dictionary<string, SoundClip> Read(IEnumerable<IEnumerable<SoundLine>> files, Band band)
    {
        Dictionary<string, SoundClip> effects = [];
        foreach (var file in files)
            ReadFile(new(file), effects, band);
        return effects;
    }

    private static void ReadFile(Queue<SoundLine> unread, Dictionary<string, SoundClip> effects, Band band)
    {
        while (unread.TryDequeue(out var heading))
        {
            if (!heading.Skip("effect"))
                throw heading.Fault("expected 'effect NAME'");
            List<SoundLine> body = [];
            // Only peeks at the next line, so that a new "effect" heading stays in the queue for
            // the outer loop to take.
            while (unread.TryPeek(out var line) && line.Next != "effect")
                body.Add(unread.Dequeue());
            var effect = ReadEffect(heading, body, band);
            if (!effects.TryAdd(effect.Name, effect))
                throw heading.Fault($"'{effect.Name}' has a recipe already");
        }
    }

    private static Arrangement ReadEffect(SoundLine heading, List<SoundLine> body, Band band)
    {
        string name = heading.Take("a name");
        var finish = new Finish(UsualLevel, UsualRoom, Loops: false);
        float loop = 0;
        while (heading.HasMore)
        {
            if (heading.Skip("loop"))
                (loop, finish) = (heading.TakeNumber(0.05f, LayerReader.LongestSeconds), finish with { Loops = true });
            else
                finish = ReadFinish(finish, heading);
        }

        // The heading has to be read to its end before this, since layers without a length take
        // theirs from the loop.
        Note[] notes = [.. body.SelectMany(line => line.Skip("notes") ? ReadNotes(line, band) : [ReadLayer(line, loop)])];
        if (notes.Length == 0)
            throw heading.Fault($"'{name}' has no layers");
        // A looping effect lasts exactly one turn, whatever its notes do. Any other lasts until
        // its latest note ends, plus the tail of the room, so that the echo is not cut off.
        float length = finish.Loops ? loop : (float)notes.Max(note => note.End) + Room.Tail(finish.RoomSize);
        return new(name, length, notes, finish) { File = heading.Path };
    }

    /// <summary>Reads one of the settings that the headings of effects and scores have in common.</summary>
    public static Finish ReadFinish(Finish finish, SoundLine heading) => heading.Take("a setting") switch
    {
        "level" => finish with { Level = heading.TakeNumber(0.01f, 1) },
        "room" => finish with { RoomSize = heading.TakeNumber(0, 1) },
        var word => throw heading.Unknown("setting", word),
    };

    private static Note ReadLayer(SoundLine line, float loop)
    {
        var layer = LayerReader.Read(line);
        // Without a loop there is nothing to derive a length from, so the line has to give one.
        if (layer.Seconds is null && loop == 0)
            throw line.Fault("expected 'for SECONDS' or 'hold SECONDS'");
        if (layer.Seconds is null)
        {
            // A steady layer fades out over the start of the next turn while it fades in there.
            float overlap = loop / 4;
            // For a loop of 2 seconds the overlap is 0.5: the layer lasts 2.5 seconds, and its
            // last 0.5 fades out under the first 0.5 of the next turn. This replaces any attack
            // and release that the line gave.
            layer = layer with { Seconds = loop + overlap, Attack = overlap, Release = overlap };
        }
        return new(new Instrument { Layers = { layer } }, Keys.MiddleC, 0, 0, 1, layer.Pan);
    }

    private static List<Note> ReadNotes(SoundLine line, Band band)
    {
        var instrument = band.TakeInstrument(line);
        List<string> words = [];
        // Note names start with a capital and settings with a small letter, so the first setting
        // ends the run of notes.
        while (line.Next is [>= 'A' and <= 'G' or '.', ..])
            words.Add(line.Take("a note"));

        // The defaults double as the list of permitted settings: a word that is not a key here is
        // refused below.
        Dictionary<string, float> settings = new() { ["at"] = 0, ["every"] = UsualStep, ["hold"] = 0, ["gain"] = 1 };
        while (line.HasMore)
        {
            string setting = line.Take("a setting");
            settings[setting] = settings.ContainsKey(setting)
                ? line.TakeNumber(0, LayerReader.LongestSeconds)
                : throw line.Unknown("setting", setting);
        }

        float step = settings["every"];
        // A hold of zero, which is also the default, means that each note lasts one step.
        float held = settings["hold"] > 0 ? settings["hold"] : step;
        // A "." makes no note but still takes up a step, and '+' joins notes that start together.
        // "C4 . E4+G4 every 0.2" gives C4 at 0 seconds, then E4 and G4 both at 0.4.
        return [.. from word in words.Index()
                   where word.Item != "."
                   from name in word.Item.Split('+')
                   let key = Keys.Parse(name) ?? throw line.Unknown("note", name)
                   select new Note(instrument, key, settings["at"] + word.Index * step, held, settings["gain"], 0)];
    }
}
