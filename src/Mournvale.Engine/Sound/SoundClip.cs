namespace Mournvale.Engine;

/// <summary>A piece of music or an effect. Its length is known at once; its samples are made only to be heard.</summary>
public abstract class SoundClip(string name, float length)
{
    public const int SampleRate = 44_100;

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    /// <summary>Music is long, so its samples are kept only while a scene can play it.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Synthesises the clip as interleaved left and right samples. Safe on any thread.</summary>
    public abstract float[] Render();

    public override string ToString() => name;
}
