namespace Quorvane.Core;

/// <summary>A step of a sequence. It is the current one while its game state is active.</summary>
public class Sequence_Step : Sequence_Item
{
    public GameState? GameState { get; set; }

    public bool IsActive() => GameState?.IsActive() == true;

    public void EnterGameState() => GameState?.Enter();
}
