/*
 * Brings together the lists that hold the player's items and those that the game supplies. The
 * properties cannot be pointed at another list after construction, though the contents of a list
 * may still change. No limit is applied here; the number of items a player may keep is the
 * constant MaxItems on Global_Properties.
 */
namespace Mirelune;

/// <summary>The player's saved collections, and the game's fixed lists.</summary>
public sealed class Global_Lists : DataAsset
{
    public required VariableDefinition_List Achievements_Earnings { get; init; }
    public required VariableDefinition_List Gifts { get; init; }
    public required VariableDefinition_List Slimes { get; init; }
    public required VariableDefinition_List Videos { get; init; }
    public required VariableDefinition_List Orders { get; init; }
    public required VariableDefinition_List Mixers { get; init; }
    public required VariableDefinition_List Selected_Decorations_Types { get; init; }
    /// <summary>
    /// Kept apart from Gifts and Slimes, so that supplied items are not mixed up with the player's
    /// own.
    /// </summary>
    public required VariableDefinition_List DefaultGifts { get; init; }
    public required VariableDefinition_List DefaultSlimes { get; init; }
    public required VariableDefinition_List Guess_Slime_Color { get; init; }
    public required VariableDefinition_List Guess_Slime_ColorType { get; init; }
    public required VariableDefinition_List Guess_Slime_Type { get; init; }
    public required VariableDefinition_List Guess_Decoration_Types { get; init; }
    public required VariableDefinition_List Guess_Decoration_Colors { get; init; }
    public required VariableDefinition_List Guess_Decoration_Materials { get; init; }
}
