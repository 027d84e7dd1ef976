/*
 * Creates an empty, named window for each place in the game's set of modals, sorted into groups
 * such as Gift, Order and Video. Build lays out the groups and calls Window for every leaf, which
 * adds the common prefix to the name. The windows exist before their contents do, so other areas
 * can refer to one that is not yet furnished.
 */
namespace Mirelune.Content;

/// <summary>The game's windows, still empty: each is furnished by the area that shows it.</summary>
internal static class RegistryWindows
{
    /// <summary>
    /// A call makes new windows, so whoever furnishes one and whoever shows it must hold the same
    /// result. The groups carry no name of their own. Where a property's name is short, the group
    /// is written into the text instead: Slime.Completed and Video.Completed become
    /// "Slime_Completed" and "Video_Completed", and would otherwise share one name.
    /// </summary>
    public static Global_Modals Build() =>
        new()
        {
            Name = "Modals",
            Settings = Window("Settings"),
            TooMany_Gifts = Window("TooMany_Gifts"),
            TooMany_Slimes = Window("TooMany_Slimes"),
            TooMany_Videos = Window("TooMany_Videos"),
            Achievement = new()
            {
                Achievement_Progress = Window("Achievement_Progress"),
                Achievement_Reward = Window("Achievement_Reward"),
                Achievement_Status = Window("Achievement_Status"),
            },
            Delete = new()
            {
                DeleteSelected_Gift = Window("DeleteSelected_Gift"),
                DeleteSelected_Slime = Window("DeleteSelected_Slime"),
                DeleteSelected_Video = Window("DeleteSelected_Video"),
                DeleteAll_Gifts = Window("DeleteAll_Gifts"),
                DeleteAll_Slimes = Window("DeleteAll_Slimes"),
                DeleteAll_Videos = Window("DeleteAll_Videos"),
            },
            Gift = new()
            {
                CannotOpen = Window("Gift_CannotOpen"),
                Received = Window("Gift_Received"),
                Selected_Open = Window("Gift_Selected_Open"),
                Selected_Play = Window("Gift_Selected_Play"),
                Send_Finish = Window("Gift_Send_Finish"),
                Type = Window("Gift_Type"),
            },
            Order = new()
            {
                IsMade = Window("Order_IsMade"),
                BonusOrders = Window("Order_BonusOrders"),
                ComeBackTomorrow = Window("Order_ComeBackTomorrow"),
            },
            Playing = new()
            {
                SendGift = Window("Playing_SendGift"),
                ShareHero = Window("Playing_ShareHero"),
                ShareSnapshot = Window("Playing_ShareSnapshot"),
            },
            Slime = new()
            {
                Completed = Window("Slime_Completed"),
                Rename = Window("Slime_Rename"),
                Selected = Window("Slime_Selected"),
            },
            Video = new()
            {
                Completed = Window("Video_Completed"),
                Selected = Window("Video_Selected"),
                TryAgain = Window("Video_TryAgain"),
            },
        };

    /// <summary>
    /// The argument is given without the prefix: "Gift_Type" comes out as "Modal_Gift_Type".
    /// </summary>
    private static Modal_Content_Items Window(string name) => new() { Name = "Modal_" + name };
}
