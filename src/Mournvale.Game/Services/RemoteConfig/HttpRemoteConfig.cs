/*
 * Serves numbers from a JSON object fetched over the web, through three dictionaries: the caller's
 * defaults, the last good reply in fetched, and active, which GetNumber asks first. Fetch lets
 * Take turn the reply into a FetchInfo and fill fetched, and Activate then puts those numbers in
 * force. A failed fetch leaves fetched and active as they were.
 */
using System.Globalization;
using System.Text.Json;

namespace Mournvale.Game;

/// <summary>
/// Reads one JSON object from the configured address. With no address nothing is asked and the defaults stand.
/// </summary>
public sealed class HttpRemoteConfig(World world) : IRemoteConfig
{
    private IReadOnlyDictionary<string, double> defaults = new Dictionary<string, double>();
    private Dictionary<string, double> fetched = [];
    private Dictionary<string, double> active = [];

    public FetchInfo LastFetch { get; private set; }

    private string Address => world.Settings.GetText(ServiceSettings.RemoteConfigAddress);

    /// <summary>
    /// An empty address counts as available, so the caller still goes on to set its defaults; Fetch
    /// then answers Cancelled.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> answer) => world.Post(() => answer(
        Address == "" || WebCall.IsWebAddress(Address, out _)
            ? DependencyStatus.Available
            : DependencyStatus.UnavailableAddress));

    public void SetDefaults(IReadOnlyDictionary<string, double> values) => defaults = values;

    public void Fetch(Action<FetchOutcome> answer)
    {
        if (Address == "")
        {
            LastFetch = new(FetchStatus.Failure, world.Clock.UtcNow);
            world.Post(() => answer(FetchOutcome.Cancelled));
            return;
        }
        LastFetch = new(FetchStatus.Pending, world.Clock.UtcNow);
        WebCall.Get(world, Address, reply =>
        {
            // Recorded before the answer, because RemoteConfigControl reads LastFetch inside its
            // callback.
            LastFetch = Take(reply, world.Clock.UtcNow);
            answer(LastFetch.Status == FetchStatus.Success ? FetchOutcome.Completed : FetchOutcome.Faulted);
        });
    }

    /// <summary>
    /// Replaces the whole set: a key missing from the newest reply falls back to its default, not
    /// to its earlier remote value.
    /// </summary>
    public void Activate() => active = fetched;

    /// <summary>
    /// A key that is in neither dictionary gives 0.
    /// </summary>
    public double GetNumber(string key) =>
        active.TryGetValue(key, out double value) ? value : defaults.GetValueOrDefault(key);

    /// <summary>The numbers of a JSON object, or why the body is not one.</summary>
    private static (Dictionary<string, double>? Numbers, string? Problem) ReadNumbers(byte[] body)
    {
        try
        {
            using var json = JsonDocument.Parse(body);
            Dictionary<string, double> numbers = [];
            foreach (var member in json.RootElement.EnumerateObject())
            {
                // Going through text lets both 2.5 and "2.5" count as 2.5. Members such as true,
                // null or a nested object do not parse and are skipped, as are NaN and infinities,
                // and a repeated name keeps its last number.
                if (double.TryParse(member.Value.ToString(), CultureInfo.InvariantCulture, out double value)
                    && double.IsFinite(value))
                    numbers[member.Name] = value;
            }
            return (numbers, null);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // JsonException means that the text is not valid JSON; InvalidOperationException comes
            // from enumerating a root that is an array or a plain value.
            return (null, $"the reply is not a JSON object: {e.Message}");
        }
    }

    private FetchInfo Take(WebReply reply, DateTime now)
    {
        // Looked at before the error, so a reply that carries both is reported as throttled, with
        // the time when the wait ends.
        if (reply.RetryAfter is { } wait)
            return new(FetchStatus.Failure, now, FetchFailure.Throttled, now + wait);
        var (numbers, problem) = reply.Error is null ? ReadNumbers(reply.Body) : (null, reply.Error);
        if (numbers is null)
            return new(FetchStatus.Failure, now, FetchFailure.Error, Cause: problem);
        fetched = numbers;
        return new(FetchStatus.Success, now);
    }
}
