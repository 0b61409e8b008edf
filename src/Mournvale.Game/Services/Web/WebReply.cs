namespace Mournvale.Game;

/// <summary>What came of a request: a body, or the reason why there is none. The reason never quotes the address.</summary>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    /// <summary>Set when the server asked to be left alone for a while.</summary>
    public TimeSpan? RetryAfter { get; init; }

    public static WebReply Failed(string error) => new([], error);
}
