/*
 * Answers whether an item is owned and carries out unlocks, keeping product ids in the config's
 * saved list. Both unlock methods check the item, record it where it has to last, and finish in
 * Announce, which tells the listeners and then saves the game. A finished load takes the same path
 * with no item, so listeners hear DidRestore instead of DidUnlock.
 */
namespace Quorvane.Core;

/// <summary>The rules of unlocking, over the saved list of unlocked items.</summary>
public sealed class ServiceProvider_Unlockables
    : ServiceBehaviour<Config_Unlockables>,
        IService_Unlockables,
        ILoadSaveListener,
        IListenerGroupResponse<IUnlockablesListener>
{
    private readonly ListenerGroup<IUnlockablesListener> listeners;

    /// <summary>What is being announced; none stands for a restore.</summary>
    private Definition? unlocked;

    public ServiceProvider_Unlockables() => listeners = new(this);

    private List<string> UnlockedItems => Config.Data.UnlockedItems;

    public override string ConfigNameSuffix() => "Unlockables";

    public override void MyEnable()
    {
        Service_Unlockables.Provider = this;
        Service_LoadSave.Provider?.RegisterListener(this);
    }

    public void RegisterListener(IUnlockablesListener listener) => listeners.Add(listener);

    public void UnregisterListener(IUnlockablesListener listener) => listeners.Remove(listener);

    public bool IsUnlocked(Definition? definition)
    {
        // An item without a price is owned by everyone, while a null item is owned by no one.
        if (definition?.Unlockable is not { } price)
            return definition is not null;
        // A consumable is never owned, so it can be offered again after each purchase.
        if (price.IsConsumable())
            return false;
        // Enough watched videos count as ownership even before the item is recorded.
        return (price.IsVideo() && price.VideosNeeded(definition) == 0)
            || UnlockedItems.Contains(definition.ProductIdForSave());
    }

    public void UnlockWithBank(Definition? definition)
    {
        if (!IsGiven(definition))
            return;
        DebugLog($"Unlock With Bank - {definition.Name}");
        // Affordability is checked again here, at the moment of payment, so a balance that has
        // shrunk since the offer cannot go below zero through this price.
        if (definition.Unlockable is not { } price || !price.CanUnlockWithBank() || IsRecorded(definition))
            return;

        // Recorded first: changing a balance saves, and the file must never hold the payment without the item.
        DebugLog($"Unlock With Bank Product Id - {definition.Name}");
        // Consumables stay out of the list; otherwise IsRecorded would block the second purchase.
        if (!price.IsConsumable())
            UnlockedItems.Add(definition.ProductIdForSave());
        price.BankToPay?.Bank.Value -= price.NumberToPay;
        price.BankToGain?.Bank.Value += price.NumberToGain;
        Announce(definition);
    }

    public void UnlockWithVideo(Definition? definition)
    {
        if (!IsGiven(definition))
            return;
        DebugLog($"Unlock With Video {definition.Name}");
        // With a price of 3 and 2 videos watched, 1 is still needed and nothing is recorded. The
        // record check keeps an item from being added and announced twice.
        if (definition.Unlockable?.VideosNeeded(definition) > 0 || IsRecorded(definition))
            return;

        DebugLog($"Unlock With Video Product Id {definition.Name}");
        UnlockedItems.Add(definition.ProductIdForSave());
        Announce(definition);
    }

    public void LoadSaveResponse(ILoadSaveListener.EventType eventType)
    {
        if (eventType == ILoadSaveListener.EventType.DidLoad)
            Announce(null);
    }

    public void ListenerGroupResponse(IUnlockablesListener listener)
    {
        if (unlocked is null)
            listener.DidRestore();
        else
            listener.DidUnlock(unlocked);
    }

    protected override void OnDisable()
    {
        Service_Unlockables.Provider = null;
        Service_LoadSave.Provider?.UnregisterListener(this);
    }

    /// <summary>
    /// The attribute tells the compiler that the definition is not null after a true result, so
    /// callers use it without further checks.
    /// </summary>
    private bool IsGiven([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Definition? definition)
    {
        if (definition is null)
            Logging.Log(this, "Definition Is Null!", Logging.LogType.Error);
        return definition is not null;
    }

    private bool IsRecorded(Definition definition)
    {
        bool isRecorded = UnlockedItems.Contains(definition.ProductIdForSave());
        if (isRecorded)
            DebugLog($"Already Unlocked - {definition.Name}");
        return isRecorded;
    }

    private void Announce(Definition? definition)
    {
        // Set before the iteration, because ListenerGroupResponse receives only the listener and
        // reads the item from this field.
        unlocked = definition;
        listeners.Iterate(this);
        // Saving comes after the listeners have been told, so that what they change in response
        // can be in the file too.
        Service_LoadSave.Provider?.SaveGame();
    }
}
