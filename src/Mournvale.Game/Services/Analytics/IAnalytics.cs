namespace Mournvale.Game;

/// <summary>Takes analytics events. A failure inside it never reaches the caller.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>A named value of an event: a string, a long or a double.</summary>
public readonly record struct AnalyticsParameter(string Name, object? Value);
