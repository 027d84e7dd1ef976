/*
 * Gives code one typed place to reach the button actions, in place of looking them up by name. It
 * holds references only and has no logic: what a press does is decided by the ButtonAction and by
 * whoever handles it. Each entry is required and init-only, so an object initializer must supply
 * it and it cannot be swapped later.
 */
namespace Mirelune;

/// <summary>The game's button actions.</summary>
public sealed class Global_ButtonActions : DataAsset
{
    public required ButtonAction Back { get; init; }
    public required ButtonAction Next { get; init; }
    public required ButtonAction Create { get; init; }
    public required ButtonAction SaveSlime { get; init; }
    public required ButtonAction SaveSlimeAndPlay { get; init; }
    public required ButtonAction SlimeSelectedPlay { get; init; }
    /// <summary>
    /// The three speeds share their names with the Slime_Speed states of Global_GameStates; a new
    /// speed needs an entry in both.
    /// </summary>
    public required ButtonAction SlimeSpeed_Frozen { get; init; }
    public required ButtonAction SlimeSpeed_Slow { get; init; }
    public required ButtonAction SlimeSpeed_Normal { get; init; }
    public required ButtonAction SlimeShape_Ball { get; init; }
    public required ButtonAction SlimeShape_Ring { get; init; }
    public required ButtonAction SlimeShape_Star { get; init; }
    public required ButtonAction SlimeShape_Heart { get; init; }
    public required ButtonAction SlimeShape_Flat { get; init; }
    public required ButtonAction Ship_Continue { get; init; }
    /// <summary>
    /// Four separate actions for dismissing windows, so code that compares against one of them does
    /// not match the other three.
    /// </summary>
    public required ButtonAction DismissAllModalsCancel { get; init; }
    public required ButtonAction DismissAllModalsClose { get; init; }
    public required ButtonAction DismissAllModalsContinue { get; init; }
    public required ButtonAction DismissAllModalsOk { get; init; }
    public required ButtonAction AddVideo { get; init; }
    public required ButtonAction RecordSave { get; init; }
    public required ButtonAction RecordStart { get; init; }
    public required ButtonAction RecordStop { get; init; }
    public required ButtonAction PlayWithGift { get; init; }
    public required ButtonAction OpenGift { get; init; }
    public required ButtonAction OpenGiftNow { get; init; }
    public required ButtonAction OpenGiftLater { get; init; }
    public required ButtonAction SendGiftExisting { get; init; }
    public required ButtonAction SendGiftNew { get; init; }
    public required ButtonAction SendGiftFromTab { get; init; }
    /// <summary>
    /// Deleting all slimes takes a start and a confirm action, in step with the AllStart and
    /// AllConfirm events of a Delete_Group.
    /// </summary>
    public required ButtonAction Delete_Slime_AllStart { get; init; }
    public required ButtonAction Delete_Slime_AllConfirm { get; init; }
    public required ButtonAction AddRandomSlime { get; init; }
    public required ButtonAction ChangeColorOfBowl { get; init; }
    public required ButtonAction ChangeColorOfMixer { get; init; }
    public required ButtonAction Review_No { get; init; }
    public required ButtonAction PlayingSendGift { get; init; }
    public required ButtonAction ModalShareGiftStart { get; init; }
    public required ButtonAction ModalShareGiftConfirm { get; init; }
    public required ButtonAction CoinsValueGlue { get; init; }
    public required ButtonAction CoinsValueNoGlue { get; init; }
    /// <summary>
    /// A third coin action, GetCoinsSellSlime, is kept on Global_Properties, which writes the
    /// payout into its title when enabled.
    /// </summary>
    public required ButtonAction GetCoinsModal { get; init; }
    public required ButtonAction GetCoinsTab { get; init; }
    /// <summary>
    /// These names do not pair one to one with the Tab states and stacks: TabVideos and TabSell
    /// have no namesake there, and Tab_Orders and Tab_Mireluner have none here.
    /// </summary>
    public required ButtonAction TabSlimes { get; init; }
    public required ButtonAction TabGifts { get; init; }
    public required ButtonAction TabVideos { get; init; }
    public required ButtonAction TabSell { get; init; }
    public required ButtonAction TabStore { get; init; }
}
