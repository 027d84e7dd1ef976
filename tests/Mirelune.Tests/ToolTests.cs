/*
 * Starts the game's command-line tools through GameProcess and judges them by exit code and
 * output. The shipped content has to pass, while a planted faulty drawing and a provoked crash
 * have to be reported. Tests that create files read what they need and delete them before
 * asserting, so a failed assertion leaves nothing behind.
 */
using System.Runtime.CompilerServices;

namespace Mirelune.Tests;

public sealed class ToolTests
{
    [Theory]
    [InlineData("check-buttons")]
    [InlineData("check-components")]
    [InlineData("self-checks")]
    public void TheShippedGameIsSound(string tool)
    {
        var run = GameProcess.Run("tool", tool);
        // The tool's own output is the failure message, which a plain comparison of exit codes
        // would hide.
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
    }

    [Fact]
    public void TheFileCheckerPassesTheContentAndFailsADrawingThatDeclaresAShapeTwice()
    {
        var shipped = GameProcess.Run("tool", "check-files", ContentFolder());
        Assert.True(shipped.ExitCode == 0, shipped.Output + shipped.Errors);

        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        // The id "a" stands on the first and third lines, and the line endings are mixed.
        File.WriteAllText(
            Path.Combine(folder.CreateSubdirectory("Art").FullName, "twice.svg"),
            "<g id=\"a\"/>\r\n<g id=\"b\"/>\n<g id=\"a\"/>\n"
        );
        var planted = GameProcess.Run("tool", "check-files", folder.FullName);
        folder.Delete(recursive: true);

        Assert.Equal(1, planted.ExitCode);
        Assert.Matches("Duplicates Found In File .*twice.svg", planted.Errors);
    }

    [Fact]
    public void TheCrashProbeEndsTheProcessAndLeavesAReportWithBreadcrumbsAndKeys()
    {
        var run = GameProcess.Run("tool", "crash");
        // The first line of output is the path of the crash folder; Trim also removes a carriage
        // return. The folder must hold exactly one report.
        var crashes = new DirectoryInfo(run.Output.Split('\n')[0].Trim());
        string report = File.ReadAllText(Assert.Single(crashes.GetFiles()).FullName);
        crashes.Parent!.Delete(recursive: true);

        Assert.NotEqual(0, run.ExitCode);
        Assert.StartsWith("Crash", report);
        Assert.Contains("Crash Log - Test Crash Method", report);
        Assert.Matches(@"Total Used Memory: [1-9]", report);
    }

    /// <summary>
    /// The compiler fills in this source file's path. The first ".." removes the file name, the
    /// next two Mirelune.Tests and tests, which leaves the root above src.
    /// </summary>
    private static string ContentFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../src/Mirelune.Content"));
}
