using System.Diagnostics;

namespace Quorvane.Engine;

/// <summary>The figures that the runtime and the system give about memory, by name, in bytes.</summary>
public static class MemoryCounters
{
    /// <summary>None for a counter that cannot be read here, such as those inside the graphics driver.</summary>
    public static Func<long>? Find(string name) =>
        name switch
        {
            "Total Used Memory" => () => Environment.WorkingSet,
            "Total Reserved Memory" => PrivateBytes,
            "GC Used Memory" => () => GC.GetTotalMemory(forceFullCollection: false),
            "GC Reserved Memory" => () => GC.GetGCMemoryInfo().TotalCommittedBytes,
            "Gfx Used Memory" => () => Census.All<DrawResource>().Sum(Census.SizeOf),
            "System Used Memory" => () => GC.GetGCMemoryInfo().MemoryLoadBytes,
            _ => null,
        };

    private static long PrivateBytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PrivateMemorySize64;
    }
}
