namespace Quorvane.Core;

/// <summary>How an action that enters a game state is drawn.</summary>
public enum GameStateMode
{
    ShowAsActive,

    /// <summary>Active only while its state is current, as a tab is.</summary>
    ShowCurrentState,
}
