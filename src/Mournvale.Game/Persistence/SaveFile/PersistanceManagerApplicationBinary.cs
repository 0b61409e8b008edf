namespace Mournvale.Game;

/// <summary>Keeps the text as an MS-NRBF stream of three records: a header, one string and an end mark.</summary>
/// <remarks>Only exactly that is read. No type named in a file is ever looked up or made.</remarks>
public sealed class PersistanceManagerApplicationBinary(string folder) : FilePersistance(folder, suffix: "")
{
    private const byte MessageEnd = 0x0B;

    private static ReadOnlySpan<byte> Opening =>
    [
        0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, // Header: root 1, no headers, version 1.0
        0x06, 1, 0, 0, 0, // A string, object 1
    ];

    protected override void Write(Stream file, string text)
    {
        using var writer = new BinaryWriter(file, Utf8, leaveOpen: true);
        writer.Write(Opening);
        writer.Write(text);
        writer.Write(MessageEnd);
    }

    protected override string Read(Stream file)
    {
        using var reader = new BinaryReader(file, Utf8, leaveOpen: true);
        if (!Opening.SequenceEqual(reader.ReadBytes(Opening.Length)))
            throw new InvalidDataException("The file does not begin like a save file.");
        int length = reader.Read7BitEncodedInt();
        if (length is < 0 or > LongestTextBytes)
            throw new InvalidDataException($"The text claims to be {length} bytes long.");
        byte[] text = reader.ReadBytes(length);
        if (reader.ReadByte() != MessageEnd)
            throw new InvalidDataException("No end mark follows the text.");
        return Utf8.GetString(text);
    }
}
