/*
 * Collects the game states that code tests or enters directly, such as the screens, tabs, touch
 * sizes and speeds. The prefix of a name marks the family that a state belongs to, but nothing
 * here enforces that only one of a family is active. All are required and fixed once the object is
 * built.
 */
namespace Mirelune;

/// <summary>The game's states, other than those of the making steps and the shapes.</summary>
public sealed class Global_GameStates : DataAsset
{
    public required GameState Game_Play { get; init; }
    public required GameState Game_Hero { get; init; }
    public required GameState Game_Record { get; init; }
    public required GameState Game_Select_Gift_Wrap { get; init; }
    public required GameState Game_Select_Gift_Ribbon { get; init; }
    public required GameState Game_Select_Mixer { get; init; }
    public required GameState Game_Select_Slime_Gift { get; init; }
    public required GameState Game_Select_Slime_Record { get; init; }
    /// <summary>
    /// Global_Properties.ShouldMorph is true while this state, Game_Gift_PutIn or Game_Orders_Ship
    /// is active, so entering any of the three also makes the slime morph.
    /// </summary>
    public required GameState Game_Gift_Open { get; init; }
    public required GameState Game_Gift_PutIn { get; init; }
    public required GameState Game_Orders_Ship { get; init; }
    public required GameState CreateOrSell_Create { get; init; }
    public required GameState CreateOrSell_Sell { get; init; }
    public required GameState Ingredients_CanAdd { get; init; }
    public required GameState Ingredients_CannotAdd { get; init; }
    public required GameState Slime_Touch_Small { get; init; }
    public required GameState Slime_Touch_Medium { get; init; }
    public required GameState Slime_Touch_Large { get; init; }
    /// <summary>
    /// Global_Defaults.Slime_Speed is a GameState too, and stands in where no speed has been
    /// chosen.
    /// </summary>
    public required GameState Slime_Speed_Frozen { get; init; }
    public required GameState Slime_Speed_Normal { get; init; }
    public required GameState Slime_Speed_Slow { get; init; }
    public required GameState Color_Bowl { get; init; }
    public required GameState Color_Mixer { get; init; }
    public required GameState Tab_Gifts { get; init; }
    public required GameState Tab_Orders { get; init; }
    public required GameState Tab_Slimes { get; init; }
    public required GameState Tab_Store { get; init; }
    public required GameState Tab_Mireluner { get; init; }
}
