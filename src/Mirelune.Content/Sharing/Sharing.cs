/*
 * Words the two sharing windows and places the photo booth next to the manager that works with
 * both pictures. The picture at play comes from the taker that the main slime already has, the one
 * in the jar from the taker that the booth hands out. The windows take no pictures themselves:
 * their share buttons raise events.
 */
namespace Mirelune.Content;

/// <summary>The two pictures of a slime that can be shared: at play, and in its jar.</summary>
internal static class Sharing
{
    public static SceneObject Build(GameContent game)
    {
        Furnish(game.Global);
        // The booth is built first in the list because its out argument supplies the taker that
        // the manager is given below.
        return new SceneObject("Sharing").With(
            PhotoBooth.Build(game, out ScreenshotTaker jarPictures),
            new SlimeManager_Playing
            {
                Global = game.Global,
                ScreenshotTaker_Playing = game.MainSlime.Snapshot,
                ScreenshotTaker_Jar = jarPictures,
                Definition_Image = new() { Name = "Shared Picture", Prefab = Photos.Display },
            }
        );
    }

    private static void Furnish(Global_Properties global)
    {
        // The first window leads to the second: "In Its Jar" raises Share_Hero_Start, while each
        // window's "Share" raises a confirming event of its own.
        Global_GameEvents.Playing_Events events = global.GameEvents.Playing;
        global
            .Modals.Playing.ShareSnapshot.Saying(
                "Say cheese!",
                "",
                ButtonActions.Raising(events.Share_Snapshot_Confirm).AsPill("Share", Palette.Mint, Icons.Share),
                ButtonActions.Raising(events.Share_Hero_Start).AsSoftPill("In Its Jar", Icons.Slimes)
            )
            .WithPhoto()
            .Closable();
        global
            .Modals.Playing.ShareHero.Saying(
                "Show it off!",
                "",
                ButtonActions.Raising(events.Share_Hero_Confirm).AsPill("Share", Palette.Mint, Icons.Share),
                global.ButtonActions.DismissAllModalsCancel
            )
            .WithPhoto()
            .Closable();
    }
}
