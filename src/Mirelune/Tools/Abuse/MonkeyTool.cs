/*
 * Plays the game through a series of outings, one seed each, until the Reach they share has
 * counted the frames asked for. An exception ends only the outing it came from: it is printed with
 * that outing's last moves, and the loop goes on with the next seed. The exit code is 0 only if no
 * outing failed, and the report on what was reached is written either way.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>Sets a monkey on the game, in one outing after another, and tells what broke and how far it got.</summary>
internal static class MonkeyTool
{
    private const int FramesPerOuting = 20_000;

    public static Command Build()
    {
        var frames = new Option<int>("--frames")
        {
            Description =
                $"The least number of frames to run. Every {FramesPerOuting} are a new player's, with the next seed.",
            DefaultValueFactory = _ => 1_000_000,
        };
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Write every move as it is made." };
        var drawn = new Option<bool>("--drawn") { Description = "Really draw a frame after each move, which is slow." };
        var command = new Command("monkey", "Abuse the game without a window; fail on any error, loss or dead end.")
        {
            frames,
            seed,
            trace,
            drawn,
        };
        command.SetAction(parsed =>
            Run(parsed.GetValue(frames), parsed.GetValue(seed), parsed.GetValue(trace), parsed.GetValue(drawn))
        );
        return command;
    }

    private static int Run(int frames, int firstSeed, bool isTraced, bool isDrawn)
    {
        var reach = new Reach();
        int failures = 0;
        // Frames add up over all outings in reach. With 50,000 frames from seed 1, and no outing
        // failing or overrunning, seeds 1, 2 and 3 are given 20,000, 20,000 and 10,000.
        for (int seed = firstSeed; reach.Frames < frames; seed++)
        {
            using var outing = new Outing(Circumstances.For(seed), reach) { IsTraced = isTraced, IsDrawn = isDrawn };
            try
            {
                new Monkey(outing).Play(Math.Min(FramesPerOuting, frames - reach.Frames));
                Console.WriteLine($"{outing}: sound");
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine(
                    $"{outing}: FAILED after\n  {string.Join("\n  ", outing.LastMoves)}\n{failure}\n"
                );
                // An outing that fails before its first frame adds nothing to reach.Frames, so
                // going on could try seed after seed without ever coming nearer to the end of the
                // loop.
                if (outing.Frames == 0)
                    break;
            }
        }
        reach.Report(Console.Out);
        Console.WriteLine($"{reach.Frames} frames, {failures} failures");
        return failures == 0 ? 0 : 1;
    }
}
