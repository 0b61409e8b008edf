namespace Mournvale.Game;

/// <summary>Numbers that a server may change after the game has shipped. Answers come on the main thread.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void CheckDependencies(Action<DependencyStatus> answer);

    void SetDefaults(IReadOnlyDictionary<string, double> values);

    /// <summary>Asks the server, never a cache. What it sends counts only after <see cref="Activate"/>.</summary>
    void Fetch(Action<FetchOutcome> answer);

    void Activate();

    double GetNumber(string key);
}

/// <summary>Whether remote configuration can work at all.</summary>
public enum DependencyStatus { UnavailableOther, UnavailableAddress, Available }

/// <summary>How the work of fetching ended.</summary>
public enum FetchOutcome { Completed, Cancelled, Faulted }

/// <summary>Whether a fetch brought values.</summary>
public enum FetchStatus { Pending, Success, Failure }

/// <summary>Why a fetch brought none.</summary>
public enum FetchFailure { Other, Throttled, Error }

/// <summary>The state of a fetch, with its times in UTC, and what went wrong in words fit for the log.</summary>
public readonly record struct FetchInfo(
    FetchStatus Status,
    DateTime Time,
    FetchFailure Failure = FetchFailure.Other,
    DateTime ThrottledUntil = default,
    string? Cause = null);
