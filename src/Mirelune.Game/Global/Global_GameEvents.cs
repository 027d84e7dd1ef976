/*
 * Groups the game's events by the area that they concern, with the events and timed rewards that
 * fit no group kept at the top level. A caller goes through the group to the event, as in
 * Delete.Gift.AllStart. The classes only carry references; raising the events and listening to
 * them happens elsewhere. Every group and every event in it is required, so an object initializer
 * that leaves one out does not compile.
 */
namespace Mirelune;

/// <summary>The game's events and timed rewards.</summary>
public sealed class Global_GameEvents : DataAsset
{
    public required Animation_Events Animation { get; init; }
    public required Delete_Events Delete { get; init; }
    public required Gift_Events Gift { get; init; }
    public required Playing_Events Playing { get; init; }
    public required Recording_Events Recording { get; init; }
    public required Slime_Events Slime { get; init; }
    public required GameEvent Cancel { get; init; }
    public required GameEvent Order_Ship { get; init; }
    public required GameEvent Settings { get; init; }
    public required GameEvent PopToStore { get; init; }
    /// <summary>
    /// Each reward is its own TimedReward object, so code has to name the one it means; no list
    /// here gathers them.
    /// </summary>
    public required TimedReward TimedReward_FreeGift { get; init; }
    public required TimedReward TimedReward_FreeGlue { get; init; }
    public required TimedReward TimedReward_MoreCoins { get; init; }
    public required TimedReward TimedReward_MoreOrders { get; init; }
    public required TimedReward TimedReward_MoreFollowers { get; init; }
    public required TimedReward TimedReward_Videos { get; init; }

    public sealed class Animation_Events
    {
        public required GameEvent Idle { get; init; }
        public required GameEvent Is_Finished { get; init; }
        public required GameEvent TurnOnMixer { get; init; }
    }

    /// <summary>
    /// Gifts, slimes and videos share the type Delete_Group, so one piece of deleting code can
    /// serve all three when it is handed the right group.
    /// </summary>
    public sealed class Delete_Events
    {
        public required Delete_Group Gift { get; init; }
        public required Delete_Group Slime { get; init; }
        public required Delete_Group Video { get; init; }
    }

    /// <summary>
    /// Pairs a start with a confirm, once for all items and once for the selected one, so that
    /// asking and deleting stay separate events. A listener that deletes belongs on the confirm
    /// event, or items would go before the player has answered.
    /// </summary>
    public sealed class Delete_Group
    {
        public required GameEvent AllStart { get; init; }
        public required GameEvent AllConfirm { get; init; }
        public required GameEvent SelectedStart { get; init; }
        public required GameEvent SelectedConfirm { get; init; }
    }

    /// <summary>
    /// Selected_Play appears here and in Recording_Events as two separate events, so a listener on
    /// one does not hear the other.
    /// </summary>
    public sealed class Gift_Events
    {
        public required GameEvent AnimatePutIn { get; init; }
        public required GameEvent Opened { get; init; }
        public required GameEvent Selected_Open { get; init; }
        public required GameEvent Selected_Play { get; init; }
        public required GameEvent Send_Gift_Confirm { get; init; }
        public required GameEvent Send_Gift_Start { get; init; }
    }

    /// <summary>
    /// Sharing the hero has a prepare event besides start and confirm, while sharing a snapshot has
    /// only the latter two.
    /// </summary>
    public sealed class Playing_Events
    {
        public required GameEvent Send_Gift { get; init; }
        /// <summary>
        /// Declared before prepare and start, but the order of the properties carries no meaning.
        /// </summary>
        public required GameEvent Share_Hero_Confirm { get; init; }
        public required GameEvent Share_Hero_Prepare { get; init; }
        public required GameEvent Share_Hero_Start { get; init; }
        public required GameEvent Share_Snapshot_Confirm { get; init; }
        public required GameEvent Share_Snapshot_Start { get; init; }
    }

    public sealed class Recording_Events
    {
        public required GameEvent Record_New { get; init; }
        public required GameEvent Selected_Play { get; init; }
        public required GameEvent Save { get; init; }
        public required GameEvent Screenshot { get; init; }
        public required GameEvent TryAgain { get; init; }
        public required GameEvent Completed_Cancel { get; init; }
    }

    /// <summary>
    /// Covers a slime from its making to its later renaming and sharing. The Completed and Selected
    /// prefixes match the Slime_Modals windows of the same names in Global_Modals.
    /// </summary>
    public sealed class Slime_Events
    {
        public required GameEvent AddRandom { get; init; }

        /// <summary>The amount of an ingredient has changed, and the look has to follow.</summary>
        public required GameEvent AddActivator { get; init; }
        /// <summary>
        /// Saving has two events that differ in where the player goes next, so code that must react
        /// to any save has to listen to both.
        /// </summary>
        public required GameEvent Completed_SaveAndGoToCollection { get; init; }
        public required GameEvent Completed_SaveAndPlay { get; init; }
        public required GameEvent Create { get; init; }
        public required GameEvent Play { get; init; }
        public required GameEvent Rename_Save { get; init; }
        public required GameEvent ResetShape { get; init; }
        public required GameEvent Selected_Rename { get; init; }
        public required GameEvent Selected_Share { get; init; }
    }
}
