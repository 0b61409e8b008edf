namespace Mournvale.Game;

/// <summary>Keeps the text as a plain file that a developer can read.</summary>
public sealed class PersistanceManagerApplication(string folder) : FilePersistance(folder, suffix: "_txt")
{
    protected override void Write(Stream file, string text) => file.Write(Utf8.GetBytes(text + "\n"));

    protected override string Read(Stream file)
    {
        if (file.Length > LongestTextBytes)
            throw new InvalidDataException($"The file is {file.Length} bytes long.");
        using var reader = new StreamReader(file, Utf8, leaveOpen: true);
        return reader.ReadToEnd();
    }
}
