/*
 * Stores one text per file name in a single folder, leaving the byte format to the subclass's
 * Write and Read. Loading returns false for a missing file and throws InvalidDataException for
 * unreadable contents. After SetAside, loading the same name reads the former previous file, if
 * there was one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Mournvale.Game;

/// <summary>What the back ends share: a file in a folder that a crash at any moment leaves either old or new.</summary>
public abstract class FilePersistance(string folder, string suffix) : IPersistance
{
    /// <summary>Far more than three finished games need.</summary>
    protected const int LongestTextBytes = 4 << 20;

    /// <summary>
    /// Malformed bytes throw DecoderFallbackException instead of turning into replacement
    /// characters, so LoadFromFile can report the damage.
    /// </summary>
    protected static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public bool SaveToFile(string inString, string fileName)
    {
        SideFile.Replace(PathOf(fileName), file => Write(file, inString), PathOf(PreviousOf(fileName)));
        return true;
    }

    public bool LoadFromFile([NotNullWhen(true)] out string? outString, string fileName)
    {
        outString = null;
        if (!File.Exists(PathOf(fileName)))
            return false;
        using var file = File.OpenRead(PathOf(fileName));
        try
        {
            outString = Read(file);
            return true;
        }
        catch (Exception fault) when (fault is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public string PreviousOf(string fileName) => fileName + ".previous";

    public void SetAside(string fileName)
    {
        string path = PathOf(fileName);
        string previous = PathOf(PreviousOf(fileName));
        int number = 1;
        // With damaged-1 and damaged-2 present, this stops at 3.
        while (Path.Exists($"{path}.damaged-{number}"))
            number++;
        // Must come first: File.Move without overwrite throws if the target still exists.
        File.Move(path, $"{path}.damaged-{number}");
        if (File.Exists(previous))
            File.Move(previous, path);
    }

    protected abstract void Write(Stream file, string text);

    protected abstract string Read(Stream file);

    /// <summary>
    /// The suffix goes last, as in "a.dat.previous_txt".
    /// </summary>
    private string PathOf(string fileName) => Path.Combine(folder, fileName + suffix);
}
