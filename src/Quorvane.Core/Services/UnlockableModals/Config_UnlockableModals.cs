namespace Quorvane.Core;

/// <summary>The unlock windows and their buttons.</summary>
public sealed class Config_UnlockableModals : CommonObject
{
    /// <summary>Its current state tells whether the player is still where an unlock began.</summary>
    public required GameState_Group GameStateGroup { get; init; }

    /// <summary>The viewers in which tapping an owned item says so.</summary>
    public List<VariableDefinition_Viewer> ViewersToShowOwned { get; init; } = [];
    public required Modal_Content_Items PurchaseMoreBankNeeded { get; init; }

    /// <summary>Both the offer and the ownership window; its buttons are set for each.</summary>
    public required Modal_Content_Items PurchaseModal { get; init; }
    public required ButtonAction PurchaseGet { get; init; }
    public required ButtonAction PurchaseUnlock { get; init; }
    public required ButtonAction DismissAllModalsOk { get; init; }

    /// <summary>What the two confirming buttons raise.</summary>
    public GameEvent? ConfirmPurchase { get; init; }
}
