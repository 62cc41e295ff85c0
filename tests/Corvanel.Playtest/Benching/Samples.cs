namespace Corvanel.Playtest;

/// <summary>Times in milliseconds, one a frame, and what they come to.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public void Add(double value) => values.Add(value);

    public double Median => Percentile(0.5);
    public double P99 => Percentile(0.99);

    private double Percentile(double share)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)], 3);
    }
}
