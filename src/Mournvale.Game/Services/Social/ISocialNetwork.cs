using System.Text.Json.Nodes;

namespace Mournvale.Game;

/// <summary>Whatever knows who the player is. Answers come on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    /// <summary>The id of whoever is logged in; null while nobody is.</summary>
    string? UserId { get; }

    void Initialise(Action? then = null);

    /// <summary>Tells the network that the game has started, if it cares.</summary>
    void ReportActivation() { }

    /// <summary>Answers when the attempt is over; <see cref="UserId"/> then tells how it went.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action answer);

    void Query(string path, Action<ProfileReply> answer);
}

/// <summary>The fields that a query brought, or why it brought none.</summary>
public sealed record ProfileReply(JsonObject Fields, string? Error = null);
