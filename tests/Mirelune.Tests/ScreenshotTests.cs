/*
 * Runs the game's screenshot tool as a separate process into a temporary folder, then judges it by
 * its exit code, its error output and the files it wrote. One test expects a complete run, the
 * other a run narrowed so that some subjects go without a picture.
 */
using System.Buffers.Binary;

namespace Mirelune.Tests;

public sealed class ScreenshotTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EveryScreenWindowAndSlimeTypeIsPictured()
    {
        var run = GameProcess.Run("tool", "screenshots", folder.FullName, "--size", "400x300");

        Assert.True(run.ExitCode == 0, run.Errors);
        // Files are compared by content, so two slimes that look the same count once and bring the
        // number below 12.
        Assert.Equal(12, folder.GetFiles("slime-*").DistinctBy(file => Convert.ToBase64String(Bytes(file))).Count());
        byte[] png = Bytes(Assert.Single(folder.GetFiles("window-settings *.png")));
        // A PNG opens with an 8-byte signature and the 8-byte length and type of its header chunk,
        // so width stands at byte 16 and height at byte 20, both big-endian.
        Assert.Equal(
            (400, 300),
            (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)))
        );
    }

    [Fact]
    public void WhatIsNotPicturedIsNamedAndFailsTheRun()
    {
        var run = GameProcess.Run("tool", "screenshots", folder.FullName, "--size", "180x366", "--only", "shelf");

        Assert.Equal(1, run.ExitCode);
        Assert.All(
            ["screen-play", "window-gift-received", "panel-consent", "slime-glow"],
            subject => Assert.Contains($"Missed {subject}", run.Errors)
        );
        Assert.DoesNotContain("window-settings", run.Errors);
    }

    private static byte[] Bytes(FileInfo file) => File.ReadAllBytes(file.FullName);
}
