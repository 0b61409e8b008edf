using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mournvale.Engine;

/// <summary>
/// A clip's 16-bit samples, packed without loss, since a scene holds minutes of music for as long as it runs. A block
/// of each side keeps its first two samples, then how far every later one strays from the line through the two before
/// it, in as many bits as the block's widest stray needs; so any block can be unpacked on its own.
/// </summary>
internal sealed class PackedSamples
{
    public const int BlockFrames = 1 << BlockShift;

    private const int BlockShift = 8;
    private const int Sides = 2;

    private readonly short[] heads;
    private readonly byte[] widths;
    private readonly long[] offsets;
    private readonly ulong[] bits;

    /// <summary>
    /// Makes room for interleaved samples from -1 to 1 rounded to 16 bits. <see cref="Fill"/> then packs each block.
    /// </summary>
    public PackedSamples(ReadOnlySpan<float> stereo)
    {
        Frames = stereo.Length / Sides;
        int blocks = (Frames + BlockFrames - 1) >> BlockShift;
        (heads, widths, offsets) = (new short[2 * Sides * blocks], new byte[Sides * blocks], new long[blocks + 1]);
        Measure(stereo);

        // A spare word, so that reading or writing across the end of the last one needs no test.
        bits = new ulong[(offsets[^1] >> 6) + 2];
    }

    public static PackedSamples Silence { get; } = Pack([0, 0]);

    public int Frames { get; }

    public int Blocks => widths.Length / Sides;

    public static PackedSamples Pack(ReadOnlySpan<float> stereo)
    {
        var packed = new PackedSamples(stereo);
        for (int block = 0; block < packed.Blocks; block++)
            packed.Fill(block, stereo);
        return packed;
    }

    /// <summary>The first of a block's interleaved samples.</summary>
    public static int FirstSample(int block) => Sides * (block << BlockShift);

    /// <summary>The block that holds a frame, and where the frame is in it.</summary>
    public static (int Block, int Index) Locate(int frame) => (frame >> BlockShift, frame & (BlockFrames - 1));

    /// <summary>Writes a block's frames, left and right interleaved, to the start of the buffer.</summary>
    public void Unpack(int block, Span<short> stereo)
    {
        int count = FramesIn(block);
        if (stereo.Length < Sides * count)
            throw new ArgumentException("The buffer is shorter than the block.", nameof(stereo));

        // A voice unpacks every frame that it plays, so the checks of each index are left to the two lines above.
        ref ulong words = ref MemoryMarshal.GetArrayDataReference(bits);
        ref short target = ref MemoryMarshal.GetReference(stereo);
        long start = offsets[block];
        int word = (int)(start >> 6), shift = (int)(start & 63);
        for (int side = 0; side < Sides; side++)
        {
            int width = widths[Sides * block + side];
            ulong mask = (1ul << width) - 1;
            int before = heads[Head(block, side)], last = heads[Head(block, side) + 1];
            stereo[side] = (short)before;
            if (count > 1)
                stereo[Sides + side] = (short)last;
            for (int i = 2; i < count; i++)
            {
                ulong low = Unsafe.Add(ref words, word) >> shift, high = Unsafe.Add(ref words, word + 1) << 1;
                int sample = 2 * last - before + Unfold((uint)((low | high << (63 - shift)) & mask));
                Unsafe.Add(ref target, Sides * i + side) = (short)sample;
                (before, last) = (last, sample);
                shift += width;
                word += shift >> 6;
                shift &= 63;
            }
        }
    }

    /// <summary>Packs one block, whose samples are all that must be given, with those before it.</summary>
    public void Fill(int block, ReadOnlySpan<float> stereo)
    {
        long at = offsets[block];
        for (int side = 0; side < Sides; side++)
        {
            int width = widths[Sides * block + side];
            Walk(stereo, block, side, folded =>
            {
                Put(at, folded);
                at += width;
            });
        }
    }

    private static short Quantise(float sample) => (short)MathF.Round(sample * short.MaxValue);

    private static uint Fold(int stray) => (uint)((stray << 1) ^ (stray >> 31));

    private static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    private static int Head(int block, int side) => 2 * (Sides * block + side);

    private int FramesIn(int block) => Math.Min(BlockFrames, Frames - (block << BlockShift));

    /// <summary>Finds the width of every block's strays, and so where each block's bits begin.</summary>
    private void Measure(ReadOnlySpan<float> stereo)
    {
        for (int block = 0; block < Blocks; block++)
        {
            long length = 0;
            for (int side = 0; side < Sides; side++)
            {
                uint widest = 0;
                Walk(stereo, block, side, folded => widest |= folded);
                int width = 32 - BitOperations.LeadingZeroCount(widest);
                widths[Sides * block + side] = (byte)width;
                length += (long)width * Math.Max(FramesIn(block) - 2, 0);
            }
            offsets[block + 1] = offsets[block] + length;
        }
    }

    /// <summary>Keeps a block's first two samples of a side, and hands on each later one's stray, folded.</summary>
    private void Walk(ReadOnlySpan<float> stereo, int block, int side, Action<uint> stray)
    {
        int first = block << BlockShift, count = FramesIn(block);
        int before = 0, last = 0;
        for (int i = 0; i < count; i++)
        {
            int sample = Quantise(stereo[Sides * (first + i) + side]);
            if (i >= 2)
                stray(Fold(sample - (2 * last - before)));
            else
                heads[Head(block, side) + i] = (short)sample;
            (before, last) = (last, sample);
        }
    }

    private void Put(long at, uint value)
    {
        int word = (int)(at >> 6), shift = (int)(at & 63);
        bits[word] |= (ulong)value << shift;
        bits[word + 1] |= ((ulong)value >> 1) >> (63 - shift);
    }
}
