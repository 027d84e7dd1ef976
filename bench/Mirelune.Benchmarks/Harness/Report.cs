namespace Mirelune.Benchmarks;

/// <summary>Prints figures. Counts can have a budget; times depend on the machine, so they are only compared.</summary>
internal sealed class Report
{
    public bool MissedBudget { get; private set; }

    public void Figure(string name, double value, string unit = "") =>
        Console.WriteLine(FormattableString.Invariant($"  {name, -44}{value, 12:0.###} {unit}"));

    public void Time(string name, Measurement measurement) => Figure(name, measurement.Milliseconds, "ms");

    public void Ratio(string name, Measurement slow, Measurement fast) =>
        Figure(name, Math.Round(slow.Milliseconds / fast.Milliseconds, 1), "times");

    /// <summary>A figure that depends on the machine and its load: a miss is pointed out, but fails nothing.</summary>
    public void Aim(string name, double value, double limit, string unit) =>
        Figure(name, Math.Round(value, 1), $"{unit} ({(value > limit ? "MISSES the aim of" : "aim")} {limit})");

    /// <summary>A count that fails the run when it is over its limit.</summary>
    public void Budget(string name, double value, double limit)
    {
        MissedBudget |= value > limit;
        Figure(name, value, value > limit ? $"OVER THE BUDGET of {limit}" : $"(budget {limit})");
    }
}
