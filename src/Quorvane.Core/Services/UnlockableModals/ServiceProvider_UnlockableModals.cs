/*
 * Decides which window or action answers a tap on an item, and follows the unlock to its end. A
 * tap leads to ShowOwned or ShowOffer; an offer ends in an immediate unlock, a currency window or
 * a rewarded video. The confirm event returns through GameEventResponse and the video's result
 * through RewardedResponse, and both ask the item to unlock itself. DidUnlock then selects the
 * item in the viewer remembered from the tap, provided the game state is still the same.
 */
namespace Quorvane.Core;

/// <summary>Offers locked items for coins or videos, and selects an item where it was asked for once it is owned.</summary>
public sealed class ServiceProvider_UnlockableModals
    : ServiceBehaviour<Config_UnlockableModals>,
        IService_UnlockableModals,
        IGameEventListener,
        IUnlockablesListener,
        IServiceListener_Rewarded
{
    private VariableDefinition_Viewer? currentViewer;
    private GameState? currentGameState;
    /// <summary>
    /// Remembered from the last offer, because the confirm event does not say which item it is for.
    /// </summary>
    private Definition? definitionToPurchase;

    public override string ConfigNameSuffix() => "UnlockableModals";

    public override void MyEnable()
    {
        Service_UnlockableModals.Provider = this;
        // The unlockables provider has to be set by now: if it is null, the registration is
        // skipped and DidUnlock is not heard.
        Service_Unlockables.Provider?.RegisterListener(this);
        Config.ConfirmPurchase?.RegisterListener(this);
    }

    public void ButtonClickedForDefinition(Definition definition)
    {
        DebugLog($"Button Clicked For Definition {definition}");
        if (definition.IsUnlocked())
            ShowOwned(definition);
        else
            ShowOffer(definition);
    }

    public void ButtonClickedForDefinition(Definition definition, VariableDefinition_Viewer viewer)
    {
        // Both are stored before the offer, since ShowOffer may unlock at once and DidUnlock reads
        // them. An owned item opens a window only for the listed viewers.
        currentViewer = viewer;
        currentGameState = Config.GameStateGroup.CurrentGameState();
        if (!definition.IsUnlocked())
            ShowOffer(definition);
        else if (Config.ViewersToShowOwned.Contains(viewer))
            ShowOwned(definition);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        DebugLog($"Game Event Response - {gameEvent}");
        if (definitionToPurchase?.Unlockable is null)
        {
            Logging.Log(this, "Nothing To Purchase!", Logging.LogType.Error);
            return;
        }
        DebugLog($"Purchase Or Unlock {definitionToPurchase}");
        definitionToPurchase.PurchaseOrUnlock();
    }

    public void RewardedResponse(IService_Rewarded provider, Definition? definition, bool earnedReward)
    {
        // Each video offer registers anew, so the registration ends here whether or not the reward
        // was earned.
        provider.UnregisterAsListener(this);
        if (!earnedReward || definition is null)
            return;
        DebugLog("Increment Watched");
        // Counting comes before unlocking, because the unlock service refuses while videos are
        // still needed. With a price of 3, the third video brings the need to 0 and unlocks; after
        // the second, the request is turned down and the item stays locked.
        provider.IncrementVideosWatched(definition);

        // The price may have become coins while the video played, and nobody agreed to pay those.
        if (definition.Unlockable?.IsVideo() == true)
            definition.PurchaseOrUnlock();
    }

    public void DidUnlock(Definition definition)
    {
        DebugLog($"Purchase Did Purchase - {definition.AssetName}");
        // A consumable is only logged: it is not kept as owned, so there is nothing to select.
        if (definition.Unlockable is { LifeTime: PurchaseLifeTime.Consumable } price)
        {
            DebugLog($"Did Purchase Consumable Pay {price.NumberToPay} Gain {price.NumberToGain}");
        }
        else if (
            currentViewer?.Definitions().Contains(definition) == true
            && Config.GameStateGroup.CurrentGameState() == currentGameState
        )
        {
            DebugLog($"Try Select - {definition.AssetName}");
            currentViewer.Raise_TrySelect(definition);
        }
    }

    protected override void OnDisable()
    {
        Service_UnlockableModals.Provider = null;
        Service_Unlockables.Provider?.UnregisterListener(this);
        // A video may still be open at this point, with its registration pending.
        Service_Rewarded.Provider?.UnregisterAsListener(this);
        Config.ConfirmPurchase?.UnregisterListener(this);
    }

    private void ShowOwned(Definition item)
    {
        // The same window serves offers, so its buttons are replaced before each display.
        Config.PurchaseModal.Actions = [Config.DismissAllModalsOk];
        Config.PurchaseModal.Display_ModalWindow_Dynamic(item, item.Name, UnlockMessages.Owned(item));
    }

    private void ShowOffer(Definition item)
    {
        definitionToPurchase = item;
        // The order matters: an affordable item that skips windows must match first. With a price
        // of 100 and a balance of 40 it falls through to the currency case, which reports the
        // missing 60. A currency price without a bank, or a video price without a timed reward,
        // normally ends in the error.
        switch (item.Unlockable)
        {
            case { DontShowModals: true } price when price.CanUnlockWithBank():
                item.PurchaseOrUnlock();
                break;
            case { Type: UnlockableType.Bank, BankToPay: { } bank } price:
                OfferForCurrency(item, price, bank);
                break;
            case { Type: UnlockableType.Video, TimedReward: { } cap } price:
                // Registered before the video is shown, so that its result finds this listener.
                Service_Rewarded.Provider?.RegisterAsListener(this);
                Service_Rewarded.Provider?.ShowRewarded(
                    cap,
                    item,
                    "Watch Video",
                    UnlockMessages.WatchVideos(item, price)
                );
                break;
            default:
                Logging.Log(this, "Nothing To Unlock!", Logging.LogType.Error);
                break;
        }
    }

    private void OfferForCurrency(Definition item, Unlockable price, Unlockable_Bank bank)
    {
        // A shortfall gets its own window and stops here, so the confirming button is not offered
        // for a price that cannot be paid.
        if (price.BankNeeded() > 0)
        {
            Config.PurchaseMoreBankNeeded.Display_ModalWindow_Dynamic(
                item,
                UnlockMessages.MoreNeededTitle(bank),
                UnlockMessages.MoreNeeded(item, price, bank)
            );
            return;
        }

        string title = price.IsConsumable() ? price.PurchaseTitle : "Unlock Item";
        Config.PurchaseModal.Actions = [price.IsConsumable() ? Config.PurchaseGet : Config.PurchaseUnlock];
        Config.PurchaseModal.Display_ModalWindow_Dynamic(item, title, UnlockMessages.Offer(item, price, bank));
    }
}
