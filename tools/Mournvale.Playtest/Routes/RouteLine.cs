namespace Mournvale.Playtest;

/// <summary>One line of a route.</summary>
public abstract record RouteLine
{
    /// <summary>The file, the line number and the words as they were written.</summary>
    public string Source { get; init; } = "";

    /// <summary>Holds some buttons and taps others, for some frames or until a condition holds within them.</summary>
    public sealed record Press(int Frames, Button[] Held, Button[] Tapped, Func<Watcher, bool>? Until) : RouteLine;

    /// <summary>From here on, the route stops to tap some buttons for as long as a condition holds.</summary>
    public sealed record Reflex(string Cue, Func<Watcher, bool> When, Button[] Tapped) : RouteLine;

    /// <summary>
    /// Steers the hero after something he can see, as a thumb on the stick would, holding some other buttons too,
    /// for some frames or until a condition holds within them.
    /// </summary>
    public sealed record Follow(string Thing, int Frames, Button[] Held, Func<Watcher, bool>? Until) : RouteLine;

    public sealed record Click(Vector2 StagePosition) : RouteLine;

    public sealed record Typing(string Characters) : RouteLine;

    /// <summary>A named point of a route, after which a route that includes it may add a detour.</summary>
    public sealed record Mark(string Name) : RouteLine;

    /// <summary>
    /// Not the hands but the setting up before them: once the hero is first free, he is registered at one of the
    /// level's checkpoints and respawns there.
    /// </summary>
    public sealed record Start(int Checkpoint) : RouteLine;
}
