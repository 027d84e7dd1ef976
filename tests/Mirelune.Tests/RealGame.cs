using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Mirelune.Tests;

/// <summary>What the tests of real games in real windows do alike: wait, answer the consent form, and listen.</summary>
internal static class RealGame
{
    /// <summary>Waits until the condition holds, for three minutes at most.</summary>
    public static void Until(Func<bool> condition, string what)
    {
        var patience = Stopwatch.StartNew();
        while (!condition())
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(3), $"Waited in vain for {what}.");
    }

    /// <summary>
    /// Presses Escape, which answers no, in the game's windows, as many as it shows, and tells whether it shows any.
    /// </summary>
    public static bool AnswerNo(Process game)
    {
        string[] windows = Xdotool("search", "--pid", game.Id.ToString(CultureInfo.InvariantCulture))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (string window in windows)
            Xdotool("key", "--window", window, "Escape");
        return windows.Length > 0;
    }

    /// <summary>Puts what the game says in <paramref name="said"/> as it comes, so that a full pipe never holds it up.</summary>
    public static void Listen(Process game, ConcurrentQueue<string> said)
    {
        game.OutputDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    private static string Xdotool(params string[] arguments)
    {
        using Process xdotool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
        )!;
        string output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output;
    }
}
