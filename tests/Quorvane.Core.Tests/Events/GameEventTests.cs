/*
 * Tests event delivery when listeners join, leave, raise again or throw in the middle of a pass,
 * and also value-change events and a one-frame wait. Four listeners append their letters to calls,
 * and Apply runs short scripts that register, unregister or raise. Raise empties calls first and
 * returns the letters of that pass.
 */
namespace Quorvane.Core.Tests;

public sealed class GameEventTests : StageTest
{
    private readonly GameEvent gameEvent;
    private readonly Dictionary<char, Listener> listeners = [];
    private string calls = "";

    public GameEventTests()
    {
        gameEvent = new GameEvent().Enabled();
        foreach (char name in "ABCD")
            listeners[name] = new(() => calls += name);
        // The second +A must neither add A again nor move it, so a pass reads CBA.
        Apply("+A +B +C +A");
    }

    /// <summary>What B does when it is first called: + registers, - unregisters and ! raises again.</summary>
    [Theory]
    [InlineData("", "CBA", "CBA")]
    [InlineData("+D", "CBA", "DCBA")]
    [InlineData("-B", "CBA", "CA")]
    [InlineData("-A", "CB", "CB")]
    [InlineData("-A +A", "CBA", "CBA")]
    [InlineData("!", "CBCBAA", "CBA")]
    [InlineData("! -A -B -C", "CBCBA", "")]
    public void ListenersAreCalledNewestFirstWhateverTheyDoMeanwhile(string script, string first, string second)
    {
        // B runs the script after C was called and before A. D therefore joins from the next pass,
        // a removed A is skipped at once, and removing and adding A keeps its place. A nested
        // raise runs a whole pass inside the outer one: CB, then CBA, then A.
        listeners['B'].Once = () => Apply(script);

        Assert.Equal([first, second], [Raise(), Raise()]);
    }

    [Fact]
    public void AListenerThatThrowsEndsThePassAndLeavesTheGroupSound()
    {
        listeners['B'].Once = () =>
        {
            Apply("-C");
            throw new InvalidOperationException();
        };

        Assert.Throws<InvalidOperationException>(gameEvent.Raise);

        // A is not reached after the throw. Registering C again and raising shows that its removal
        // took effect and that the interrupted pass did not upset the order.
        Assert.Equal("CB", calls);
        Apply("+C");
        Assert.Equal("CBA", Raise());
    }

    [Fact]
    public void ACopyHasNoListenersAndADestroyedEventTellsNobody()
    {
        gameEvent.Copy().Raise();
        gameEvent.Destroy();
        Stage.Step();
        gameEvent.Raise();

        Assert.Empty(calls);
    }

    [Fact]
    public void AVariableRaisesOnlyWhenItsValueChanges()
    {
        Variable_Float variable = new Variable_Float { Value = 1 }.Enabled();
        List<float> heard = [];
        // The variable is given twice with a null between; each change must still be heard once.
        new EventsGroup<IGameEventListener>(
            new Listener(() => heard.Add(variable.Value)),
            variable,
            null,
            variable
        ).RegisterAllEvents();

        // The variable starts at 1, so the first value is no change. The next float above 1 does
        // count, so there is no tolerance, and a repeated NaN counts as equal although NaN == NaN
        // is false.
        foreach (float value in (float[])[1, float.BitIncrement(1), float.NaN, float.NaN])
            variable.Value = value;

        Assert.Equal([float.BitIncrement(1), float.NaN], heard);
    }

    [Fact]
    public void AOneFrameWaitAnswersAtTheSecondPollOnly()
    {
        var wait = new WaitForOneFrame();
        Assert.False(wait.Update());

        // The reset discards the poll already made. Without it, the next poll would be the second
        // and answer true.
        wait.ResetWait();

        Assert.Equal([false, true, false], [wait.Update(), wait.Update(), wait.Update()]);
    }

    private string Raise()
    {
        calls = "";
        gameEvent.Raise();
        return calls;
    }

    private void Apply(string script)
    {
        // An empty script splits into one empty step, which matches no branch and does nothing.
        // The "!" step raises the event directly because the Raise helper would wipe the letters
        // collected so far.
        foreach (string step in script.Split(' '))
        {
            if (step is ['+', char joining])
                gameEvent.RegisterListener(listeners[joining]);
            else if (step is ['-', char leaving])
                gameEvent.UnregisterListener(listeners[leaving]);
            else if (step is "!")
                gameEvent.Raise();
        }
    }

    private sealed class Listener(Action heard) : IGameEventListener
    {
        public Action? Once { get; set; }

        public void GameEventResponse(GameEvent gameEvent)
        {
            heard();
            Action? action = Once;
            // Cleared before the action runs, so a script that raises again does not start itself
            // again without end, and a throwing action is not repeated in the next pass.
            Once = null;
            action?.Invoke();
        }
    }
}
