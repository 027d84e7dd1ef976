namespace Mirelune.Benchmarks;

/// <summary>One thing to measure. Every class of this kind is found and run, and is chosen by its name.</summary>
internal interface IBenchmark
{
    string Description { get; }

    void Run(Report report);
}
