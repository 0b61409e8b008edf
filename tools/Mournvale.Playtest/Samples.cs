namespace Mournvale.Playtest;

/// <summary>One measurement a frame.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public void Add(double value) => values.Add(value);

    /// <summary>The value that this share of the frames stays within; 0 when nothing was measured.</summary>
    public double Percentile(double share) =>
        Math.Round(values.Order().ElementAtOrDefault((int)Math.Ceiling(share * values.Count) - 1), 3);
}
