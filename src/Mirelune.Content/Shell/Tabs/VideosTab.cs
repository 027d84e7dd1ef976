/*
 * Lays out the videos tab from top to bottom: a career card, a 240-high strip with the pill that
 * starts a new video, a heading, and a grid that fills the rest. The button, the viewer, the video
 * prefab and the video windows are set up on the shared globals first, because the layout lambdas
 * capture them.
 */
namespace Mirelune.Content;

/// <summary>The player's career and videos.</summary>
internal static class VideosTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        Global_Properties global = game.Global;
        ButtonAction add = global.ButtonActions.AddVideo.AsPill("New Video", Palette.Coral, Icons.Camera, 740, 190);
        ButtonAction deleteAll = ButtonActions.Raising(global.GameEvents.Delete.Video.AllStart);
        VariableDefinition_Viewer videos = global.Viewers.Videos.AsCollection(VideoCover.AddOn());
        global.Defaults.Video.Prefab = Photos.Display;
        VideoWindows.Furnish(global);

        // The pill's interactability follows the Slimes_Record viewer, not the videos viewer,
        // which feeds both the heading and the grid.
        return tab.WithTop(CareerCard.Height, () => CareerCard.Build(game))
            .WithTop(
                240,
                () =>
                    Group(
                        "New Video",
                        Buttons.For(add).Pin(Anchors.Bottom, 0, 12),
                        new Update_Viewer_Active_Button_Interactable
                        {
                            Viewer = global.Viewers.Slimes_Record,
                            ButtonAction = add,
                        }
                    )
            )
            .WithTop(ShelfHeading.Height, () => ShelfHeading.Build(game, "My Videos", videos, deleteAll))
            .WithBody(() =>
                Grids.For(
                    videos,
                    EmptyNotice(Pictures.Video, "No videos yet", "Film a slime to win followers."),
                    Icons.Videos
                )
            );
    }
}
