/*
 * Restarts the game within one process, then checks that the block screen is gone and no errors
 * were logged.
 */
namespace Mirelune.Tests;

public sealed class StartTests
{
    [Fact]
    public void TheGameStartsFromItsLoaderAndStartsAgainInTheSameProcess()
    {
        using var first = new TestGame();
        using TestGame second = first.Restart();

        Assert.False(second.Content.Core.Startup.BlockScreen!.ActiveSelf);
        Assert.DoesNotContain(second.Host.System.Console, line => line.Level == ConsoleLevel.Error);
    }
}
