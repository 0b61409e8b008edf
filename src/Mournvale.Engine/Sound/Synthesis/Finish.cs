using System.Runtime.InteropServices;

namespace Mournvale.Engine;

/// <summary>Turns a raw mix into a clip: room, a seamless loop or a clean end, and a level that cannot clip.</summary>
internal sealed record Finish(float Level, float RoomSize, bool Loops)
{
    private const float MusicStrength = 0.14f; // RMS of a whole piece, -17 dBFS
    private const float EffectStrength = 0.28f; // RMS of an effect's loudest moment, -11 dBFS
    private const float MomentSeconds = 0.1f;
    private const float PeakShare = 0.25f;
    private const float MusicPeakShare = 0.1f;
    private const float EffectFadeSeconds = 0.004f;
    private const float MusicFadeSeconds = 1.2f;
    private const float SettleSeconds = 0.1f;

    /// <summary>Lets an offset leak away, below about 20 Hz.</summary>
    private const float OffsetLeak = 0.003f;

    public void Apply(Span<float> stereo, bool isMusic)
    {
        PlayInRoom(stereo);
        float gain = Level * (isMusic
            ? MusicStrength / Samples.Strength(stereo, stereo.Length, MusicPeakShare)
            : EffectStrength / Samples.Strength(stereo, 2 * Samples.In(MomentSeconds), PeakShare));
        foreach (ref float sample in stereo)
            sample = Samples.Limit(sample * gain);
        if (!Loops)
            FadeOut(stereo, 2 * Samples.In(isMusic ? MusicFadeSeconds : EffectFadeSeconds));
    }

    private static void FadeOut(Span<float> stereo, int count)
    {
        for (int i = 0; i < Math.Min(count, stereo.Length); i++)
            stereo[^(i + 1)] *= i / (float)count;
    }

    private static Vector2 RemoveOffset(Span<float> stereo, Vector2 offset)
    {
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(stereo))
        {
            offset += (frame + new Vector2(Samples.Floor) - offset) * OffsetLeak;
            frame -= offset;
        }
        return offset;
    }

    /// <summary>A loop's end is played first, unheard, so that the room is already ringing at its start.</summary>
    private void PlayInRoom(Span<float> stereo)
    {
        var room = new Room(RoomSize);
        var offset = Vector2.Zero;
        float[] unheard = new float[2 * Room.BlockFrames];
        int next = Loops ? -2 * Samples.In(2 * Room.Tail(RoomSize) + SettleSeconds) : 0;
        while (next < stereo.Length)
        {
            int first = (next % stereo.Length + stereo.Length) % stereo.Length;
            var block = stereo.Slice(first, Math.Min(unheard.Length, stereo.Length - first));
            if (next < 0)
            {
                block.CopyTo(unheard);
                block = unheard.AsSpan(0, block.Length);
            }
            room.Apply(block);
            offset = RemoveOffset(block, offset);
            next += block.Length;
        }
    }
}
