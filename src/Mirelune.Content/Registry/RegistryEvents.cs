/*
 * Creates the game's event objects, grouped by subject, and the timed rewards with their cool-down
 * timers. Build makes everything in one expression through four small helpers, which keep the
 * naming patterns uniform. Nothing is cached, so a second call would give a separate set of events
 * with the same names. The Registry constructor calls it once and stores the result, from which
 * RegistryButtons later picks its targets.
 */
namespace Mirelune.Content;

/// <summary>The game's events and timed rewards. The ids of the timers are keys of the save file.</summary>
internal static class RegistryEvents
{
    /// <summary>
    /// This zero goes into CappingInSeconds, the same field that otherwise takes a real length such
    /// as FourHours, so it must stay distinct from any actual number of seconds.
    /// </summary>
    private const int UntilMidnight = 0;
    /// <summary>
    /// In seconds: 4 * 60 * 60 = 14,400.
    /// </summary>
    private const int FourHours = 4 * 60 * 60;

    public static Global_GameEvents Build() =>
        new()
        {
            Name = "Game Events",
            Animation = new()
            {
                Idle = Event("Animation_Idle"),
                Is_Finished = Event("Animation_Is_Finished"),
                TurnOnMixer = Event("Animation_TurnOnMixer"),
            },
            Gift = new()
            {
                AnimatePutIn = Event("Gift_AnimatePutIn"),
                Opened = Event("Gift_Opened"),
                Selected_Open = Event("Gift_Selected_Open"),
                Selected_Play = Event("Gift_Selected_Play"),
                Send_Gift_Confirm = Event("Gift_Send_Gift_Confirm"),
                Send_Gift_Start = Event("Gift_Send_Gift_Start"),
            },
            Playing = new()
            {
                Send_Gift = Event("Playing_Send_Gift"),
                Share_Hero_Confirm = Event("Playing_Share_Hero_Confirm"),
                Share_Hero_Prepare = Event("Playing_Share_Hero_Prepare"),
                Share_Hero_Start = Event("Playing_Share_Hero_Start"),
                Share_Snapshot_Confirm = Event("Playing_Share_Snapshot_Confirm"),
                Share_Snapshot_Start = Event("Playing_Share_Snapshot_Start"),
            },
            Recording = new()
            {
                Record_New = Event("Recording_Record_New"),
                Selected_Play = Event("Recording_Selected_Play"),
                Save = Event("Recording_Save"),
                Screenshot = Event("Recording_Screenshot"),
                TryAgain = Event("Recording_TryAgain"),
                Completed_Cancel = Event("Recording_Completed_Cancel"),
            },
            Slime = new()
            {
                AddRandom = Event("Slime_AddRandom"),
                AddActivator = Event("Slime_AddActivator"),
                Completed_SaveAndGoToCollection = Event("Slime_Completed_SaveAndGoToCollection"),
                Completed_SaveAndPlay = Event("Slime_Completed_SaveAndPlay"),
                Create = Event("Slime_Create"),
                Play = Event("Slime_Play"),
                Rename_Save = Event("Slime_Rename_Save"),
                ResetShape = Event("Slime_ResetShape"),
                Selected_Rename = Event("Slime_Selected_Rename"),
                Selected_Share = Event("Slime_Selected_Share"),
            },
            Delete = new()
            {
                Gift = Deleting("Gift"),
                Slime = Deleting("Slime"),
                Video = Deleting("Video"),
            },
            Cancel = Event("Cancel"),
            Order_Ship = Event("Order_Ship"),
            Settings = Event("Settings"),
            PopToStore = Event("PopToStore"),

            TimedReward_FreeGift = Reward("FreeGift", Timer("Timer Free Gift", FourHours, allowed: 1)),
            TimedReward_FreeGlue = Reward("FreeGlue", Timer("Timer Free Glue", UntilMidnight, allowed: 1)),
            TimedReward_MoreOrders = Reward("MoreOrders", Timer("Timer More Orders", UntilMidnight, allowed: 3)),
            TimedReward_Videos = Reward("Videos", Timer("Timer Videos", UntilMidnight, allowed: 5)),
            TimedReward_MoreCoins = Reward("MoreCoins", null),
            TimedReward_MoreFollowers = Reward("MoreFollowers", null),
        };

    /// <summary>
    /// The name only labels the event. Wiring elsewhere in the registry goes by object reference,
    /// so two events with equal names would still be two different targets.
    /// </summary>
    private static GameEvent Event(string name) => new() { Name = name };

    /// <summary>
    /// Each call makes four new events, so gifts, slimes and videos never share one.
    /// Deleting("Slime") gives Delete_Slime_AllStart, Delete_Slime_AllConfirm,
    /// Delete_Slime_SelectedStart and Delete_Slime_SelectedConfirm.
    /// </summary>
    private static Global_GameEvents.Delete_Group Deleting(string kind) =>
        new()
        {
            AllStart = Event($"Delete_{kind}_AllStart"),
            AllConfirm = Event($"Delete_{kind}_AllConfirm"),
            SelectedStart = Event($"Delete_{kind}_SelectedStart"),
            SelectedConfirm = Event($"Delete_{kind}_SelectedConfirm"),
        };

    /// <summary>
    /// One string serves as both Name and SaveId. Rewording it as if it were a mere label changes
    /// the key too, and a timer saved under the old key would no longer match.
    /// </summary>
    private static CoolDownTimer Timer(string saveId, int seconds, int allowed) =>
        new()
        {
            Name = saveId,
            SaveId = saveId,
            CappingInSeconds = seconds,
            NumberAllowed = allowed,
        };

    /// <summary>
    /// A reward without a timer also gets a null IsReady, as MoreCoins and MoreFollowers do, so the
    /// two members are either both set or both null. With a timer, "FreeGift" gives a reward named
    /// "TimedReward_FreeGift" and a flag named "FreeGift Is Ready".
    /// </summary>
    private static TimedReward Reward(string name, CoolDownTimer? timer) =>
        new()
        {
            Name = "TimedReward_" + name,
            CoolDownTimer = timer,
            IsRewarded = true,
            IsReady = timer is null ? null : new() { Name = name + " Is Ready" },
        };
}
