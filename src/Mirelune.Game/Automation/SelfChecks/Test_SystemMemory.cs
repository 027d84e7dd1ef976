/*
 * Logs the machine's memory at start, and on request a given size rounded up to a step.
 */
namespace Mirelune;

/// <summary>Writes the machine's memory to the console.</summary>
public sealed class Test_SystemMemory : CommonBehaviour
{
    private const int StepInMegabytes = 500;

    /// <summary>
    /// Integer division after adding 499 rounds up: 1200 gives 1500, and 1500 stays 1500.
    /// </summary>
    public static void LogMemory(int size) =>
        EngineConsole.Info($"System Memory <= {(size + StepInMegabytes - 1) / StepInMegabytes * StepInMegabytes}");

    protected override void OnStart() => EngineConsole.Info($"System Memory - {Application.System.MemoryMegabytes}");
}
