namespace Quorvane.Core;

/// <summary>A development aid that walks the navigation through three states and back.</summary>
public sealed class Navigation_Test
{
    public GameState? GameState1 { get; set; }
    public GameState? GameState2 { get; set; }
    public GameState? GameState3 { get; set; }
    public Screen_Content_Group? Group { get; set; }

    public void EnterGameState1() => GameState1?.Enter();

    public void EnterGameState2() => GameState2?.Enter();

    public void EnterGameState3() => GameState3?.Enter();

    public void Back() => Group?.Navigation.Back();
}
