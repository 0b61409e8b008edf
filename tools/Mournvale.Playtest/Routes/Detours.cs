namespace Mournvale.Playtest;

/// <summary>An included route, with the detours that the route which includes it adds after its marks.</summary>
internal sealed class Detours(List<RouteLine> included, string file)
{
    private readonly Dictionary<string, List<RouteLine>> atMarks = [];
    private List<RouteLine>? open;

    /// <summary>The included file's name.</summary>
    public string File => file;

    /// <summary>Whether a detour has begun, so that the lines read now are its own.</summary>
    public bool IsOpen => open is not null;

    /// <summary>The included lines, each detour played as soon as its mark has been passed.</summary>
    public IEnumerable<RouteLine> Lines => included.SelectMany(line =>
        line is RouteLine.Mark mark && atMarks.TryGetValue(mark.Name, out var detour) ? detour.Prepend(line) : [line]);

    public void Begin(string mark)
    {
        int count = included.Count(line => line is RouteLine.Mark { Name: var name } && name == mark);
        if (count != 1)
            throw new FormatException(count == 0 ? $"{file} has no mark '{mark}'" : $"{file} marks '{mark}' twice");
        if (!atMarks.TryAdd(mark, open = []))
            throw new FormatException($"there is a detour at '{mark}' already");
    }

    public void Add(RouteLine line) => open!.Add(line);
}
