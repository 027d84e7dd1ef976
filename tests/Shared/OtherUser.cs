using System.Diagnostics;

namespace Quorvane.Engine;

/// <summary>
/// Another user of the same machine, doing what a stranger could do to the game's files and names. Only root can act
/// as someone else, so the tests that need one skip for anybody else. What it starts ends with it.
/// </summary>
public sealed class OtherUser : IDisposable
{
    public const string Name = "mirelune-stranger";

    private readonly List<Process> running = [];

    public OtherUser()
    {
        Assert.SkipUnless(IsPossible, "Only root on Linux can act as another user.");
        // Another test process may be adding the same user at the same moment.
        string[] add = ["useradd", "--system", "--no-create-home", "--shell", "/usr/sbin/nologin", Name];
        if (Run(["id", "-u", Name], check: false) != 0 && Run(add, check: false) != 0)
            Run(["id", "-u", Name]);
    }

    public static bool IsPossible => OperatingSystem.IsLinux() && Environment.UserName == "root";

    /// <summary>Runs a command as the other user to its end.</summary>
    public void Do(params string[] command) => Run(["runuser", "-u", Name, "--", .. command]);

    /// <summary>Starts a command as the other user and returns once it has printed a line, which says it is ready.</summary>
    public void Start(params string[] command)
    {
        Process process = Process.Start(
            new ProcessStartInfo("runuser", ["-u", Name, "--", .. command]) { RedirectStandardOutput = true }
        )!;
        running.Add(process);
        if (process.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException($"{string.Join(' ', command)} ended before it was ready.");
    }

    /// <summary>Holds a lock on a file, as the game does, until the end.</summary>
    public void HoldLock(string path) => Start("flock", path, "-c", "echo held; exec sleep 3600");

    /// <summary>Listens at a path, as the game's hand-over does, until the end.</summary>
    public void Listen(string path) =>
        Start(
            "perl",
            "-MIO::Socket::UNIX",
            "-e",
            "$| = 1; $s = IO::Socket::UNIX->new(Type => SOCK_STREAM(), Local => $ARGV[0], Listen => 5) or die; print qq(listening\\n); sleep 3600;",
            path
        );

    public void Dispose()
    {
        foreach (Process process in running)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static int Run(string[] command, bool check = true)
    {
        using Process process = Process.Start(
            new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (check && process.ExitCode != 0)
            throw new InvalidOperationException($"{string.Join(' ', command)} failed: {errors}");
        return process.ExitCode;
    }
}
