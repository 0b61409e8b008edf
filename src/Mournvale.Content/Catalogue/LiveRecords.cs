namespace Mournvale.Content;

/// <summary>
/// Gives each entry of the catalogue exactly one record in a run. Entries never change; records carry progress.
/// </summary>
internal sealed class LiveRecords
{
    private readonly Dictionary<object, object> records = [];

    public static T Of<T>(object entry, Func<T> create) where T : class
    {
        var records = World.Current.Shared<LiveRecords>().records;
        if (!records.TryGetValue(entry, out object? record))
            records[entry] = record = create();
        return (T)record;
    }
}
