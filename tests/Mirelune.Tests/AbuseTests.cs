namespace Mirelune.Tests;

/// <summary>Short runs of the tools that mistreat the game. Without their options they make the long ones.</summary>
public sealed class AbuseTests
{
    [Fact]
    public void AMonkeyMeetsNoErrorLossOrDeadEnd()
    {
        var run = GameProcess.Run("tool", "monkey", "--seed", "6", "--frames", "15000");

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Matches(@"Reached [2-9]\d of \d+ screens", run.Output);
        Assert.Matches(@"Reached [1-9]\d of \d+ windows", run.Output);
    }

    [Fact]
    public void AGameThatIsKilledWhileItSavesLosesNothing()
    {
        var run = GameProcess.Run("tool", "kill-while-saving", "--kills", "3");

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.StartsWith("3 kills", run.Output);
    }
}
