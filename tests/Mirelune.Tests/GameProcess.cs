using System.Diagnostics;

namespace Mirelune.Tests;

/// <summary>The real executable in a process of its own, by default on a machine without a display.</summary>
internal sealed record GameProcess(int ExitCode, string Output, string Errors)
{
    public static GameProcess Run(params string[] arguments) => Start(arguments, hasDisplay: false);

    /// <summary>
    /// With its temporary files, and the home where it would keep what it cannot keep among them, where it can make
    /// none.
    /// </summary>
    public static GameProcess RunWithoutTemporaryFiles(params string[] arguments) =>
        Start(arguments, hasDisplay: false, temporaryFolder: Environment.ProcessPath!);

    /// <summary>Lets it have the display that the tests were started on.</summary>
    public static GameProcess RunOnDisplay(params string[] arguments) => Start(arguments, hasDisplay: true);

    /// <summary>With these variables set in its environment beside the tests' own.</summary>
    public static GameProcess RunWith(IReadOnlyDictionary<string, string> environment, params string[] arguments) =>
        Start(arguments, hasDisplay: false, environment: environment);

    private static GameProcess Start(
        string[] arguments,
        bool hasDisplay,
        string? temporaryFolder = null,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo("dotnet", [typeof(CommandLine).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (!hasDisplay)
            start.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        if (temporaryFolder is not null)
        {
            start.Environment["TMPDIR"] = start.Environment["TMP"] = start.Environment["TEMP"] = temporaryFolder;
            start.Environment["HOME"] = temporaryFolder;
            start.Environment.Remove("XDG_RUNTIME_DIR");
        }
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync(),
            errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(20)))
            process.Kill();
        process.WaitForExit();
        return new(process.ExitCode, output.Result, errors.Result);
    }
}
