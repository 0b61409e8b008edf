namespace Mournvale.Engine;

/// <summary>Keyframed changes to the named parts of an object, each key being (seconds, value).</summary>
/// <remarks>
/// A part is a descendant's name, or "" for the animator's own object. Moves and turns are added to the pose in which
/// the part was built, scales multiply it, and whatever a clip does not mention rests as it was built.
/// </remarks>
public sealed class AnimationClip(float seconds, bool loops = false)
{
    /// <summary>A clip that leaves everything as it was built.</summary>
    public static AnimationClip Rest => new(1, loops: true);

    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, string Message, object? Argument)> Events { get; } = [];

    public AnimationClip X(string part, params (float, float)[] keys) => Add(part, Channel.X, keys);

    public AnimationClip Y(string part, params (float, float)[] keys) => Add(part, Channel.Y, keys);

    public AnimationClip Angle(string part, params (float, float)[] keys) => Add(part, Channel.Angle, keys);

    public AnimationClip ScaleX(string part, params (float, float)[] keys) => Add(part, Channel.ScaleX, keys);

    public AnimationClip ScaleY(string part, params (float, float)[] keys) => Add(part, Channel.ScaleY, keys);

    public AnimationClip Scale(string part, params (float, float)[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    /// <summary>Scales the height by the keys and the width by their inverse, so that the part keeps its bulk.</summary>
    public AnimationClip Squash(string part, params (float Time, float Value)[] keys) =>
        ScaleY(part, keys).ScaleX(part, [.. keys.Select(key => (key.Time, 1 / key.Value))]);

    public AnimationClip Opacity(string part, params (float, float)[] keys) => Add(part, Channel.Opacity, keys);

    /// <summary>The colour of the part's first visual.</summary>
    public AnimationClip Tint(string part, params (float Time, Color Value)[] keys) =>
        Add(part, Channel.Red, [.. keys.Select(key => (key.Time, key.Value.R))])
            .Add(part, Channel.Green, [.. keys.Select(key => (key.Time, key.Value.G))])
            .Add(part, Channel.Blue, [.. keys.Select(key => (key.Time, key.Value.B))]);

    /// <summary>Whether the part is active.</summary>
    public AnimationClip Shown(string part, params (float Time, bool Value)[] keys) =>
        Add(part, Channel.Shown, [.. keys.Select(key => (key.Time, key.Value ? 1f : 0))], Curve.Step);

    public AnimationClip Sprite(string part, params (float Time, Sprite Value)[] keys)
    {
        (float, float)[] indices = [.. keys.Select((key, index) => (key.Time, (float)index))];
        Tracks.Add(new(part, Channel.Sprite, Curve.Step, indices) { Sprites = [.. keys.Select(key => key.Value)] });
        return this;
    }

    /// <summary>Gives the track added last another curve.</summary>
    public AnimationClip With(Curve curve)
    {
        Tracks[^1] = Tracks[^1] with { Curve = curve };
        return this;
    }

    /// <summary>Sends a message up from the animator's object each time the clip passes a moment.</summary>
    public AnimationClip Event(float time, string message, object? argument = null)
    {
        Events.Add((time, message, argument));
        return this;
    }

    private AnimationClip Add(string part, Channel channel, (float, float)[] keys, Curve curve = Curve.Smooth)
    {
        Tracks.Add(new(part, channel, curve, keys));
        return this;
    }
}
