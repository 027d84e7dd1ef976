/*
 * Builds two commands that exercise the framework without a window. The crash command starts a
 * scratch game on a real folder and spawns a component told to crash; the self-checks command
 * spawns its test components on a bare stage and turns the list checks into an exit code.
 * LogCallbacks and ListHelpersHold do the parts of the latter that take several calls.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The tools that try the platform and the framework by hand.</summary>
internal static class ProbeTools
{
    public static Command Crash()
    {
        var command = new Command("crash", "Crash on purpose, and leave the report in a new scratch folder.");
        command.SetAction(_ =>
        {
            // Nothing here deletes the folder, since the report has to outlive the process.
            string folder = Directory.CreateTempSubdirectory("mirelune-").FullName;
            // Printed before the game starts, because nothing after the crash can be counted on to
            // run.
            Console.WriteLine(Path.Combine(folder, CrashFiles.FolderName));
            // The files are on disk in place of the default ones in memory, which would be lost
            // with the process.
            return ScratchGame.Headless(
                _ =>
                {
                    Memory_Profiler memory = DevelopmentOverlays.Memory().Spawn().GetComponent<Memory_Profiler>()!;
                    // The figures are taken first and then put into the log, and both happen
                    // before the probe is spawned, so that they come ahead of the crash.
                    memory.CrashLogMemory();
                    Logging.Log("Memory" + memory.CrashLogString());
                    new SceneObject("Crash Probe").With(new Test_Crash { CrashOnStart = true }).Spawn();
                    return Stage.Current.Run();
                },
                new DiskFileSystem(folder)
            );
        });
        return command;
    }

    public static Command SelfChecks()
    {
        var command = new Command(
            "self-checks",
            "Check the list helpers; log the machine's memory, stale callbacks and how versions compare."
        );
        command.SetAction(_ =>
        {
            HeadlessHost host = ScratchGame.HostOn(new MemoryFileSystem());
            // Shifting by 20 bits turns bytes into units of 1,048,576, so 8,589,934,592 bytes
            // become 8192.
            host.System.MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
            using var stage = new Stage(host, new() { IsDevelopment = true, Strict = true });
            SceneObject checks = new SceneObject("Self Checks").With(new Test_SystemMemory()).Spawn();
            LogCallbacks(stage, checks.Add(new Test_Action_2()));
            checks
                .Add(new VersionChecker_Tests { CurrentVersion = Application.Version, MinimumVersion = "0.10.0" })
                .CheckVersion();
            // Only the list helpers decide the exit code; the other checks just write to the log.
            return ListHelpersHold(checks.Add(new Test_Index())) ? 0 : 1;
        });
        return command;
    }

    private static void LogCallbacks(Stage stage, Test_Action_2 holder)
    {
        // The interface comes last, so that the interface checks after the loop follow straight on
        // its creation.
        Action[] ways = [holder.CreateTestLambda, holder.CreateTestMethod, holder.CreateTestInterface];
        foreach (Action create in ways)
        {
            create();
            holder.DestroyAndCheckResponse();
            // A frame passes between destroying the responder and checking it, so the check sees
            // what is left afterwards.
            stage.Step();
            holder.CheckResponse();
            holder.InvokeResponse();
        }
        holder.CheckInterfaceResponse();
        holder.InvokeInterfaceResponse();
    }

    private static bool ListHelpersHold(Test_Index index)
    {
        index.TestGetRandomlyDistributedIndexes_Percent(count: 100, percent: 0.25f);
        // The single & runs all four checks even when an early one fails, where && would stop at
        // the first failure.
        return index.TestGetDuplicatesOneOfEach()
            & index.TestGetOneOfEach()
            & index.TestSubtractAny()
            & index.TestGetRandomlyDistributedIndexes_Count(count: 100, wanted: 37, repeat: 20);
    }
}
