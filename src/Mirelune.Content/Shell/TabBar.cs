/*
 * Dresses the five tab actions and sets them in one evenly divided row, in the order in which
 * Shell lists the tab screens; a tab that is moved or added has to change in both places.
 */
namespace Mirelune.Content;

/// <summary>The five tabs along the bottom.</summary>
internal static class TabBar
{
    public static SceneObject Build(Global_ButtonActions actions) =>
        Sheet(
            Row(
                    6,
                    Buttons.For(actions.TabSlimes.AsTab("Slimes", Icons.Slimes)),
                    Buttons.For(actions.TabSell.AsTab("Orders", Icons.Orders)),
                    Buttons.For(actions.TabVideos.AsTab("Videos", Icons.Videos)),
                    Buttons.For(actions.TabGifts.AsTab("Gifts", Icons.Gifts)),
                    Buttons.For(actions.TabStore.AsTab("Store", Icons.Store))
                )
                .Even()
                .Padded(22, 0)
        );
}
