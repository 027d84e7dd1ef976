namespace Quorvane.Core;

/// <summary>One group's back-stack of game states, with the root first and the current state last.</summary>
public sealed class GameState_Navigation(ServiceProvider_Navigation manager)
{
    private readonly List<GameState> stack = [];

    public IReadOnlyList<GameState> Stack => stack;

    public GameState? Root() => stack.FirstOrDefault();

    public GameState? Current() => stack.LastOrDefault();

    public bool ShouldShowBackButton(GameState? state) => state != Root();

    /// <summary>Puts a state on top; its screen slides in from the right.</summary>
    public void Push(GameState state)
    {
        manager.DebugLog($"Push {state.AssetName}");
        if (EnterFirstOrPopTo(state))
            return;

        GameState? previous = Current();
        stack.Add(state);
        SlideForward(previous, state);
    }

    /// <summary>Makes a state the only one; its screen takes the place of the last.</summary>
    public void Tab(GameState state)
    {
        manager.DebugLog($"Tab {state.AssetName}");
        if (EnterFirstOrPopTo(state))
            return;

        GameState? previous = ReplaceStack([state]);
        manager.ExitToEnterFrom(
            this,
            previous,
            Modal_Animation.DirectionType.None,
            state,
            Modal_Animation.DirectionType.None,
            animateChildren: true
        );
    }

    public void Back()
    {
        if (stack.Count > 1)
            PopTo(stack[^2]);
    }

    /// <summary>Goes back to a state that is on the stack, and enters it.</summary>
    public void PopTo(GameState state)
    {
        GameState? previous = Current();
        if (state == previous)
            return;

        manager.DebugLog($"Pop To {state.AssetName}");
        int kept = stack.IndexOf(state) + 1;
        stack.RemoveRange(kept, stack.Count - kept);
        SlideBack(previous, state);
        state.Enter();
    }

    /// <summary>Takes on a whole stack as if its last state had been pushed, and enters that state.</summary>
    public void PushToStack(GameState_Navigation_Stack newStack)
    {
        GameState state = newStack.GameStates[^1];
        if (state == Current())
            return;

        manager.DebugLog($"Push To Stack - {newStack} - {state.AssetName}");
        SlideForward(ReplaceStack(newStack.GameStates), state);
        state.Enter();
    }

    /// <summary>Takes on a whole stack as if going back to its last state, and enters that state.</summary>
    public void PopToStack(GameState_Navigation_Stack newStack)
    {
        GameState state = newStack.GameStates[^1];
        if (state == Current())
            return;

        manager.DebugLog($"Pop To - {state.AssetName}");
        SlideBack(ReplaceStack(newStack.GameStates), state);
        state.Enter();
    }

    private bool EnterFirstOrPopTo(GameState state)
    {
        if (stack.Count == 0)
        {
            stack.Add(state);
            manager.EnterFirstScreen(this, state);
            return true;
        }

        if (!stack.Contains(state))
            return false;
        PopTo(state);
        return true;
    }

    /// <summary>Returns the state that was current.</summary>
    private GameState? ReplaceStack(ReadOnlySpan<GameState> states)
    {
        GameState? previous = Current();
        stack.Clear();
        stack.AddRange(states);
        return previous;
    }

    private void SlideForward(GameState? from, GameState to) =>
        manager.ExitToEnterFrom(
            this,
            from,
            Modal_Animation.DirectionType.Left,
            to,
            Modal_Animation.DirectionType.Right,
            animateChildren: false
        );

    private void SlideBack(GameState? from, GameState to) =>
        manager.ExitToEnterFrom(
            this,
            from,
            Modal_Animation.DirectionType.Right,
            to,
            Modal_Animation.DirectionType.Left,
            animateChildren: false
        );
}
