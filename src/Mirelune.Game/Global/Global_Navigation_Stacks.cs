/*
 * Names the ready-made navigation stacks for playing and for the five tabs, each tab stack sharing
 * its name with a state in Global_GameStates, so that code can jump without building a history
 * itself.
 */
namespace Mirelune;

/// <summary>The back-stacks that the game jumps to.</summary>
public sealed class Global_Navigation_Stacks : DataAsset
{
    public required GameState_Navigation_Stack PlayWithGift { get; init; }
    public required GameState_Navigation_Stack PlayWithSlime { get; init; }
    public required GameState_Navigation_Stack Tab_Slimes { get; init; }
    public required GameState_Navigation_Stack Tab_Gifts { get; init; }
    public required GameState_Navigation_Stack Tab_Orders { get; init; }
    public required GameState_Navigation_Stack Tab_Mireluner { get; init; }
    public required GameState_Navigation_Stack Tab_Store { get; init; }
}
