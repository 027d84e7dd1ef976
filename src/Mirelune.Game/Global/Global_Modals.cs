/*
 * Gathers the contents of the windows, grouped by the subject they deal with, so that code which
 * opens a window can name its content in a typed way. Settings and the warnings about too many
 * items stand at the top level, and the rest sit in nested classes. Nothing here opens or closes a
 * window. Every entry is required, so an object initializer has to supply them all.
 */
namespace Mirelune;

/// <summary>The contents of the game's windows.</summary>
public sealed class Global_Modals : DataAsset
{
    public required Modal_Content_Items Settings { get; init; }
    /// <summary>
    /// One for each kind of item that Global_Properties.MaxItems limits; a new kind of saved item
    /// would want its own.
    /// </summary>
    public required Modal_Content_Items TooMany_Gifts { get; init; }
    public required Modal_Content_Items TooMany_Slimes { get; init; }
    public required Modal_Content_Items TooMany_Videos { get; init; }
    public required Achievement_Modals Achievement { get; init; }
    public required Delete_Modals Delete { get; init; }
    public required Gift_Modals Gift { get; init; }
    public required Order_Modals Order { get; init; }
    public required Playing_Modals Playing { get; init; }
    public required Slime_Modals Slime { get; init; }
    public required Video_Modals Video { get; init; }

    /// <summary>
    /// Progress, reward and status are separate contents, so the caller picks one by how far the
    /// achievement has come.
    /// </summary>
    public sealed class Achievement_Modals
    {
        public required Modal_Content_Items Achievement_Progress { get; init; }
        public required Modal_Content_Items Achievement_Reward { get; init; }
        public required Modal_Content_Items Achievement_Status { get; init; }
    }

    /// <summary>
    /// Laid out flat, unlike Delete_Events, which has a group for each kind of item. Code that
    /// handles a kind has to pair the two by hand, such as Delete.Slime.AllStart with
    /// DeleteAll_Slimes.
    /// </summary>
    public sealed class Delete_Modals
    {
        public required Modal_Content_Items DeleteSelected_Gift { get; init; }
        public required Modal_Content_Items DeleteSelected_Slime { get; init; }
        public required Modal_Content_Items DeleteSelected_Video { get; init; }
        public required Modal_Content_Items DeleteAll_Gifts { get; init; }
        public required Modal_Content_Items DeleteAll_Slimes { get; init; }
        public required Modal_Content_Items DeleteAll_Videos { get; init; }
    }

    /// <summary>
    /// Selected_Open and Selected_Play share their names with two events in Gift_Events, but they
    /// are window contents and raise nothing themselves.
    /// </summary>
    public sealed class Gift_Modals
    {
        public required Modal_Content_Items CannotOpen { get; init; }
        public required Modal_Content_Items Received { get; init; }
        public required Modal_Content_Items Selected_Open { get; init; }
        public required Modal_Content_Items Selected_Play { get; init; }
        public required Modal_Content_Items Send_Finish { get; init; }
        public required Modal_Content_Items Type { get; init; }
    }

    /// <summary>
    /// ComeBackTomorrow and BonusOrders are distinct contents, so the caller has to decide which
    /// applies before it opens a window.
    /// </summary>
    public sealed class Order_Modals
    {
        public required Modal_Content_Items IsMade { get; init; }
        public required Modal_Content_Items BonusOrders { get; init; }
        public required Modal_Content_Items ComeBackTomorrow { get; init; }
    }

    public sealed class Playing_Modals
    {
        public required Modal_Content_Items SendGift { get; init; }
        public required Modal_Content_Items ShareHero { get; init; }
        public required Modal_Content_Items ShareSnapshot { get; init; }
    }

    /// <summary>
    /// A slime that has just been made and one picked from the collection have separate contents,
    /// Completed and Selected.
    /// </summary>
    public sealed class Slime_Modals
    {
        public required Modal_Content_Items Completed { get; init; }
        public required Modal_Content_Items Rename { get; init; }
        public required Modal_Content_Items Selected { get; init; }
    }

    /// <summary>
    /// Follows Slime_Modals with Completed and Selected, but offers TryAgain where slimes have
    /// Rename.
    /// </summary>
    public sealed class Video_Modals
    {
        public required Modal_Content_Items Completed { get; init; }
        public required Modal_Content_Items Selected { get; init; }
        public required Modal_Content_Items TryAgain { get; init; }
    }
}
