namespace Mournvale.Engine;

/// <summary>A piece of music or an effect. Its length is known at once; its samples are made only to be heard.</summary>
public abstract class SoundClip(string name, float length)
{
    public const int SampleRate = 44_100;

    private const float BriefSeconds = 2;

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    public bool IsMusic { get; init; }

    /// <summary>The path of the file that holds its recipe, if it has one.</summary>
    public string? File { get; init; }

    /// <summary>The top folder of <see cref="File"/>, such as a stage's.</summary>
    public string? Folder => File?.Split('/')[0];

    /// <summary>
    /// Whether it is made ready for every scene that may play it by name. Longer ones are made when they are played,
    /// unless a scene holds them.
    /// </summary>
    public bool IsBrief => !IsMusic && length < BriefSeconds;

    /// <summary>How many samples it has, left and right together.</summary>
    public int SampleCount => 2 * Math.Max(Samples.In(length), 1);

    /// <summary>Adds the clip to silence of its length, left and right interleaved. Safe on any thread.</summary>
    public abstract void Render(Span<float> stereo);

    public float[] Render()
    {
        float[] stereo = new float[SampleCount];
        Render(stereo);
        return stereo;
    }

    public override string ToString() => name;
}
