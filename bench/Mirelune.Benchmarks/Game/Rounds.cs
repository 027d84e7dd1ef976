namespace Mirelune.Benchmarks;

internal sealed class Rounds : IBenchmark
{
    /// <summary>A day brings three orders, so after a multiple of three as many are open as before.</summary>
    private const int Count = 51;

    public string Description => "what is left over after 51 more rounds of making, shipping and deleting";

    public void Run(Report report)
    {
        using var visit = new Visit();
        var routine = new DailyRoutine(visit);

        // Pools and caches fill up at first use, and stay so.
        routine.Repeat(Count);
        Dictionary<string, int> before = TakeCensus();
        long bytes = GC.GetTotalMemory(forceFullCollection: true);
        routine.Repeat(Count);
        foreach (var (kind, count) in TakeCensus())
            report.Budget($"{kind} more than the {before[kind]} before", count - before[kind], 0);
        report.Figure("growth of the heap", (GC.GetTotalMemory(forceFullCollection: true) - bytes) / 1e6, "MB");
    }

    private static Dictionary<string, int> TakeCensus()
    {
        Census.CollectUnused();
        return new()
        {
            ["scene objects"] = Census.All<SceneObject>().Count,
            ["meshes"] = Census.All<Mesh>().Count,
            ["textures"] = Census.All<Texture>().Count,
            ["materials"] = Census.All<Material>().Count,
            ["assets"] = Stage.Current.Assets.Alive.Count(),
        };
    }
}
