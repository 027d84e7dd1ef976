using System.Globalization;
using System.Text.Json;

namespace Mirelune;

public sealed partial class SlimeManager_Gifts : ILinksListener, IServiceListener_Rewarded, ILoadSaveListener
{
    /// <summary>
    /// The ids of the gifts that have arrived since the game started, each with how many saves had been made before it
    /// came: once there are more, it is on the disk.
    /// </summary>
    private readonly Dictionary<int, int> giftsReceived = [];

    /// <summary>
    /// How long the inbox waits at first to ask again for a save that it asked for and that was not written, and at
    /// most, as it waits twice as long each time.
    /// </summary>
    private const float FirstSecondsToSave = 30,
        LastSecondsToSave = 15 * 60;

    private float secondsToSave,
        secondsToNextSave = FirstSecondsToSave;

    /// <summary>A gift that is kept already, and is shown once the order has been shipped.</summary>
    private Definition_Gift? waitingForShipment;

    public required SlimeManager_LoadAndSave_Random Random { get; init; }

    /// <summary>What the offer of the free gift shows.</summary>
    public required Definition_Gift FreeGift { get; init; }

    /// <summary>Says that a link held something other than a gift.</summary>
    public required Modal_Content_Items Refused { get; init; }

    public void LinksDidReceiveJsonString(string jsonString)
    {
        DebugLog($"Links Did Receive Json String {jsonString}");
        Receive_Gift(jsonString, isFreeGift: false);
    }

    public void Receive_Fake_Gift(Definition_Gift gift) => Receive_Gift(gift.Gift_SaveToString(), isFreeGift: false);

    public void Receive_Gift(string giftString, bool isFreeGift)
    {
        DebugLog($"Load Gift String {giftString}");
        DataLinks links = OutsideServices.Current.DataLinks;
        if (links.KeptBefore is { } held && IsInSave(giftString, held))
            return;
        if (Read(giftString) is not { } gift)
        {
            links.WillNotKeep();
            Refused.Display_ModalWindow();
            return;
        }

        // A gift of its own is one whose link may come again, or wait in the inbox for room as another copy comes.
        string? own =
            gift.UniqueID() != 0 && !isFreeGift ? gift.UniqueID().ToString(CultureInfo.InvariantCulture) : null;
        if (own is not null && giftsReceived.TryGetValue(gift.UniqueID(), out int savesBefore))
        {
            gift.Destroy();
            CameAgain(gift.UniqueID(), savesBefore, own);
        }
        else if (Global.Lists.Gifts.Count() >= Global.Variables.Int_MaxItems.Value)
        {
            gift.Destroy();
            links.HasNoRoom(own);
            Global.Modals.TooMany_Gifts.Display_ModalWindow_Static(null);
        }
        else
            Keep(gift, own);
    }

    public void LoadSaveResponse(ILoadSaveListener.EventType eventType)
    {
        Data_Inbox inbox = Global.Inbox.Data;
        if (eventType == ILoadSaveListener.EventType.WillFinishLoading)
            OutsideServices.Current.DataLinks.Recall(inbox.Record);
        else if (eventType == ILoadSaveListener.EventType.WillSave)
            inbox.Record = OutsideServices.Current.DataLinks.Record(SavesWritten());
    }

    public void ClaimFreeGift()
    {
        if (Service_Rewarded.Provider is not { } rewarded)
            return;
        rewarded.RegisterAsListener(this);
        rewarded.ShowRewarded(
            Global.GameEvents.TimedReward_FreeGift,
            FreeGift,
            "Free Gift!",
            "Watch a video to claim your free gift."
        );
    }

    public void RewardedResponse(IService_Rewarded provider, Definition? definition, bool earnedReward)
    {
        provider.UnregisterAsListener(this);
        if (earnedReward)
            Receive_Gift(LoadSave_Utils.SaveToString(Random.Random_Gift(onlyUnlocked: false)), isFreeGift: true);
    }

    protected override void OnUpdate()
    {
        DataLinks links = OutsideServices.Current.DataLinks;
        links.Saved(SavesWritten());
        // An entry that the game is done with but could not delete stays shut only once a save says so. A save that
        // could not be written is tried again a while later, rather than in every frame.
        if (!links.WantsSave)
            (secondsToSave, secondsToNextSave) = (0, FirstSecondsToSave);
        else if (
            (secondsToSave -= Time.UnscaledDelta) <= 0
            && Service_LoadSave.Provider is { } saving
            && saving.IsLoaded()
        )
        {
            saving.SaveGame();
            links.Saved(SavesWritten());
            (secondsToSave, secondsToNextSave) = (
                secondsToNextSave,
                MathF.Min(2 * secondsToNextSave, LastSecondsToSave)
            );
        }
        if (waitingForShipment is { } gift)
            GoTo(gift);
    }

    private Definition_Gift? Read(string giftString)
    {
        Definition_Gift gift = Global.Defaults.Gift.Copy();
        try
        {
            gift.Gift_LoadFromString(giftString);
            return gift;
        }
        catch (JsonException fault)
        {
            DebugLog($"Gift Refused - {fault.Message}");
            gift.Destroy();
            return null;
        }
    }

    private void Keep(Definition_Gift gift, string? own)
    {
        int saves = SavesWritten();
        if (gift.UniqueID() != 0)
            giftsReceived[gift.UniqueID()] = saves;
        OutsideServices.Current.DataLinks.WillKeep(saves, own);
        Global.Lists.Gifts.AddDefinition(gift, raise: true);

        // A second start that handed the link over hears that the game has it only once it is on the disk.
        if (SavesWritten() > saves)
            OutsideServices.Current.DataLinks.HasKept();
        GoTo(gift);
    }

    /// <summary>
    /// A link opened again adds nothing, and its gift is on the disk already only if a save has been made since it
    /// first came. Until then the link's entry in the inbox, if it has one, stands for it.
    /// </summary>
    private void CameAgain(int uniqueId, int savesBefore, string own)
    {
        DataLinks links = OutsideServices.Current.DataLinks;
        if (Gifts().FirstOrDefault(held => held.UniqueID() == uniqueId) is not { } first)
            links.WillNotKeep();
        else if (SavesWritten() > savesBefore)
            links.HasKept();
        else
            links.WillKeep(SavesWritten(), own);
    }

    /// <summary>
    /// Whether the gift of a link from the inbox, which an earlier start had begun to keep before it was stopped,
    /// reached the save: the save then holds as many gifts like it as that game did. Such a link counts as opened.
    /// </summary>
    private bool IsInSave(string giftString, int held)
    {
        if (Read(giftString) is not { } gift)
            return false;
        gift.Destroy();
        if (Alike(gift.Data) < held)
            return false;
        if (gift.UniqueID() != 0)
            giftsReceived[gift.UniqueID()] = -1;
        OutsideServices.Current.DataLinks.HasKept();
        return true;
    }

    /// <summary>Gifts are alike when they were wrapped as one, as a link that is opened twice is.</summary>
    private int Alike(Data_Gift gift) =>
        Gifts()
            .Count(held =>
                (held.Data.UniqueID, held.Data.Wrap, held.Data.Ribbon) == (gift.UniqueID, gift.Wrap, gift.Ribbon)
            );

    private IEnumerable<Definition_Gift> Gifts() => Global.Lists.Gifts.Definitions.OfType<Definition_Gift>();

    private static int SavesWritten() => Service_LoadSave.Provider?.SavesWritten() ?? 0;

    private void GoTo(Definition_Gift gift)
    {
        // An order that is on its way is paid only if its screen is seen to the end.
        waitingForShipment = Global.GameStates.Game_Orders_Ship.IsActive() ? gift : null;
        if (waitingForShipment is not null)
            return;

        Service_Achievements.Provider?.CollectAllAchievements();
        Navigation().PopToStack(Global.NavigationStacks.Tab_Gifts);
        Present(gift);
    }

    // The buttons of every gift window act on the selected gift, so none may stay open over a change of selection.
    private void Present(Definition_Gift gift)
    {
        Modal_Content_Items arrival = gift.CanBeOpened() ? Windows.Received : Windows.CannotOpen;
        if (arrival.IsShowing())
            return;

        Modal_Content_Items[] all =
        [
            Windows.Received,
            Windows.CannotOpen,
            Windows.Selected_Open,
            Windows.Selected_Play,
        ];
        Array.Find(all, window => window.IsShowing())?.Dismiss_ModalWindow();
        Global.Viewers.Gifts.ClearSelected();
        Global.Viewers.Gifts.Select(gift, raise: true);
        arrival.Display_ModalWindow_Static(gift);
    }
}
