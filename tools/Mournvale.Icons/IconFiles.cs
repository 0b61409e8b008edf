using System.Buffers.Binary;
using System.Text;

namespace Mournvale.Icons;

/// <summary>The containers in which Windows and macOS look for a program's icon; both simply hold PNG files.</summary>
public static class IconFiles
{
    /// <summary>The sides, in pixels, that Windows shows, from a list in a folder to a large tile.</summary>
    private static readonly int[] IcoSides = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>macOS's name for a PNG of each side, some of them for a display of double density.</summary>
    private static readonly (string Type, int Side)[] IcnsTypes =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256),
        ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static byte[] Ico(Func<int, byte[]> png)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var images = IcoSides.Select(png).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon rather than a cursor
        writer.Write((ushort)images.Length);
        int offset = HeaderSize + EntrySize * images.Length;
        foreach (var (side, image) in IcoSides.Zip(images))
        {
            writer.Write((byte)(side % 256)); // 256 is written as 0
            writer.Write((byte)(side % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        foreach (var image in images)
            writer.Write(image);
        return file.ToArray();
    }

    public static byte[] Icns(Func<int, byte[]> png)
    {
        const int HeaderSize = 8;
        var sides = IcnsTypes.Select(type => type.Side).Distinct().ToDictionary(side => side, png);
        using var file = new MemoryStream();
        file.Write(Header("icns", HeaderSize + IcnsTypes.Sum(type => HeaderSize + sides[type.Side].Length)));
        foreach (var (type, side) in IcnsTypes)
        {
            file.Write(Header(type, HeaderSize + sides[side].Length));
            file.Write(sides[side]);
        }
        return file.ToArray();

        static byte[] Header(string type, int length)
        {
            var header = new byte[HeaderSize];
            Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), length);
            return header;
        }
    }
}
