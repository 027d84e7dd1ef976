namespace Quorvane.Core;

/// <summary>The price of a kind of item, in a currency or in videos.</summary>
public sealed class Unlockable : CommonObject
{
    public UnlockableType Type { get; set; }
    public PurchaseLifeTime LifeTime { get; set; } = PurchaseLifeTime.NonConsumable;

    /// <summary>The window's title for a consumable item.</summary>
    public string PurchaseTitle { get; set; } = "Get Item";
    public int NumberToPay { get; set; }
    public int NumberToGain { get; set; }
    public Unlockable_Bank? BankToPay { get; set; }
    public Unlockable_Bank? BankToGain { get; set; }

    /// <summary>Caps the videos watched for items of this price.</summary>
    public TimedReward? TimedReward { get; set; }

    /// <summary>Shown under the item's name in the windows.</summary>
    public string PurchaseDescription { get; set; } = "";

    /// <summary>Whether an item that the player can afford is bought without asking.</summary>
    public bool DontShowModals { get; set; }

    public static bool IsUnlocked(Definition? definition) =>
        Service_Unlockables.Provider?.IsUnlocked(definition) == true;

    public bool IsBank() => Type == UnlockableType.Bank;

    public bool IsVideo() => Type == UnlockableType.Video;

    public bool IsConsumable() => LifeTime == PurchaseLifeTime.Consumable;

    /// <summary>What the player still lacks of the price.</summary>
    public int BankNeeded() => IsBank() ? Shortfall(BankToPay?.Bank.Value ?? 0) : 0;

    public bool CanUnlockWithBank() => IsBank() && BankNeeded() == 0;

    public int VideosWatched(Definition definition) =>
        IsVideo() ? Service_Rewarded.Provider?.VideosWatched(definition) ?? 0 : 0;

    public int VideosNeeded(Definition definition) => IsVideo() ? Shortfall(VideosWatched(definition)) : 0;

    public void PurchaseOrUnlock(Definition definition)
    {
        DebugLog($"Purchase Or Unlock - {Type} -{definition.AssetName}");
        if (IsVideo())
        {
            Service_Unlockables.Provider?.UnlockWithVideo(definition);
            return;
        }
        DebugLog($"Unlock With Bank - {definition.AssetName}");
        Service_Unlockables.Provider?.UnlockWithBank(definition);
    }

    private int Shortfall(int held) => (int)Math.Clamp((long)NumberToPay - held, 0, int.MaxValue);
}
