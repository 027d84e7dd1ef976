namespace Quorvane.Core;

/// <summary>A whole back-stack to jump to.</summary>
public sealed class GameState_Navigation_Stack : DataAsset
{
    /// <summary>At least one; the root first and the state to show last.</summary>
    public required GameState[] GameStates { get; init; }
}
