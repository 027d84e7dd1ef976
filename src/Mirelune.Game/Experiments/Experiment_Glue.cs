/*
 * Limits the making of slimes by a stock of glue while EnableGlue is true, which SetExperiment
 * decides from the variant number. A caller asks CanMakeSlime first and calls DidMakeSlime
 * afterwards to pay. The free glue event offers a rewarded video, and RewardedResponse adds the
 * glue if the reward was earned. The counter's event only opens the glue window.
 */
namespace Mirelune;

/// <summary>Glue, which one variant switches on: each new slime costs one, and a video earns five.</summary>
public sealed class Experiment_Glue : CommonBehaviour, IGameEventListener, IServiceListener_Rewarded
{
    public const int FreeGlueAmount = 5;
    private const int VariantWithGlue = 2;
    private const string FreeGlueTitle = "Free Glue!";
    private const string OneIsNeeded = "You need 1 glue to create a new slime.";

    /// <summary>
    /// Starts outside the variant numbers, so that a first call with variant 0 is still applied.
    /// </summary>
    private int currentExperiment = -1;

    public required Global_Properties Global { get; init; }

    /// <summary>True while glue is in play.</summary>
    public required Variable_Bool EnableGlue { get; init; }

    /// <summary>Shown in the windows; its price gains the glue currency.</summary>
    public required Definition_Glue DefinitionGlue10 { get; init; }
    public required Modal_Content_Items ModalPurchaseGlue { get; init; }

    /// <summary>Raised by the glue counter.</summary>
    public required GameEvent GameEventGlueAmount { get; init; }

    /// <summary>The screens whose first top element shows only while glue is in play.</summary>
    public List<Screen_Content> Screens { get; } = [];

    private Variable_Int Stock => Global.Variables.Int_Glue;
    private TimedReward FreeGlue => Global.GameEvents.TimedReward_FreeGlue;
    /// <summary>
    /// Built at first use, when Global is set, and then kept so that the same group is registered
    /// and unregistered.
    /// </summary>
    private EventsGroup<IGameEventListener> GameEvents => field ??= new(this, FreeGlue, GameEventGlueAmount);

    /// <summary>When the answer is no, the glue window says why.</summary>
    public bool CanMakeSlime()
    {
        if (!EnableGlue.Value || Stock.Value > 0)
            return true;
        ShowGlueAmountModal();
        return false;
    }

    public void DidMakeSlime()
    {
        // Checks the stock again, so it does not fall below zero even if CanMakeSlime was not
        // asked.
        if (EnableGlue.Value && Stock.Value > 0)
            Stock.Value--;
    }

    public void SetExperiment(int experimentNumber)
    {
        // Repeating the current variant would only reload the screens.
        if (experimentNumber == currentExperiment)
            return;
        currentExperiment = experimentNumber;
        if (experimentNumber == VariantWithGlue)
            ModalPurchaseGlue.Actions = [FreeGlue];
        // Variants 0 and 1 switch glue off and 2 switches it on; any other number, such as 7,
        // leaves the setting as it was, though the screens below are still refreshed.
        if (experimentNumber is >= 0 and <= VariantWithGlue)
            EnableGlue.Value = experimentNumber == VariantWithGlue;

        foreach (Screen_Content screen in Screens)
        {
            // Each listed screen must have at least one top element, or the index throws.
            screen.Elements_Top[0].Show = EnableGlue.Value;
            screen.ReloadActiveScreen();
        }
    }

    public void ShowGlueAmountModal()
    {
        // If the definition has no unlockable or no bank to gain, this is null and the window
        // shows only the sentence about needing glue.
        string? stock =
            Stock.Value > 0
                ? DefinitionGlue10.Unlockable?.BankToGain?.YouCurrentlyHave(showHowToEarnMore: true)
                : "You're out of glue!";
        ModalPurchaseGlue.Display_ModalWindow_Dynamic(DefinitionGlue10, "Glue", $"{stock}\n\n{OneIsNeeded}");
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        // Two events are registered, so whatever is not the counter's event is the request for
        // free glue.
        if (gameEvent == GameEventGlueAmount)
        {
            ShowGlueAmountModal();
            return;
        }

        DebugLog("Get Free Glue");
        string message = $"Watch a video to get {PluralString.WithPluralWord(FreeGlueAmount, "free glue")}!";
        // Registers before the video is shown, so that even an immediate answer is heard.
        Service_Rewarded.Provider?.RegisterAsListener(this);
        Service_Rewarded.Provider?.ShowRewarded(FreeGlue, DefinitionGlue10, FreeGlueTitle, message);
    }

    public void RewardedResponse(IService_Rewarded provider, Definition? definition, bool earnedReward)
    {
        // Stops listening whether or not the reward was earned, since each request registers anew;
        // otherwise answers to other offers could add glue here.
        provider.UnregisterAsListener(this);
        if (earnedReward)
            Stock.Value += FreeGlueAmount;
    }

    protected override void OnEnable()
    {
        GameEvents.RegisterAllEvents();
        FreeGlue.Title.ActiveText = FreeGlueTitle;
        FreeGlue.UpdateActiveButtons();
    }

    protected override void OnDisable()
    {
        GameEvents.UnregisterAllEvents();
        // Covers being disabled while an answer is still awaited.
        Service_Rewarded.Provider?.UnregisterAsListener(this);
    }
}
