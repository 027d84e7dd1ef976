/*
 * Looks its counter up once, when constructed, and afterwards calls the found function for each
 * reading.
 */
using System.Globalization;

namespace Quorvane.Core;

/// <summary>Reads one memory counter.</summary>
public sealed class Memory_Profiler_Recorder(string name) : IDisposable
{
    private Func<long>? recorder = MemoryCounters.Find(name);

    public string Name => name;

    /// <summary>The name, shortened for a crash report.</summary>
    public string CrashName { get; } = name.Replace(" Memory", "").Replace(" Used", " U").Replace(" Reserved", " R");

    public bool IsValid() => recorder is not null;

    /// <summary>
    /// Gives a reading of 0 once disposed or when no counter was found, so check IsValid first; a
    /// name with "Count" is written as a plain number, others as bytes.
    /// </summary>
    public string LastValue()
    {
        long value = recorder?.Invoke() ?? 0;
        return name.Contains("Count", StringComparison.Ordinal)
            ? value.ToString(CultureInfo.InvariantCulture)
            : Strings.InBytes(value);
    }

    public void Dispose() => recorder = null;
}
