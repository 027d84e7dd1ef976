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
            string folder = Directory.CreateTempSubdirectory("mirelune-").FullName;
            Console.WriteLine(Path.Combine(folder, CrashFiles.FolderName));
            return ScratchGame.Headless(
                _ =>
                {
                    Memory_Profiler memory = DevelopmentOverlays.Memory().Spawn().GetComponent<Memory_Profiler>()!;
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
            "Log what becomes of a destroyed object's callbacks, and how versions compare."
        );
        command.SetAction(_ =>
        {
            using var stage = new Stage(
                ScratchGame.HostOn(new MemoryFileSystem()),
                new() { IsDevelopment = true, Strict = true }
            );
            SceneObject checks = new SceneObject("Self Checks").Spawn();
            Test_Action_2 holder = checks.Add(new Test_Action_2());
            foreach (
                Action create in new Action[]
                {
                    holder.CreateTestLambda,
                    holder.CreateTestMethod,
                    holder.CreateTestInterface,
                }
            )
            {
                create();
                holder.DestroyAndCheckResponse();
                stage.Step();
                holder.CheckResponse();
                holder.InvokeResponse();
            }
            holder.CheckInterfaceResponse();
            holder.InvokeInterfaceResponse();
            checks
                .Add(new VersionChecker_Tests { CurrentVersion = Application.Version, MinimumVersion = "0.10.0" })
                .CheckVersion();
        });
        return command;
    }
}
