/*
 * Opens the game, poses a wrapped gift, photographs it into the given folder and quits. The whole
 * sequence runs in one action, which steps the stage itself to get the frames it needs.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>Makes the picture that previews of a gift link show.</summary>
internal static class GiftPictureTool
{
    public static Command Build()
    {
        var size = new SizeOption("The picture's size.");
        var folder = new Argument<DirectoryInfo>("FOLDER") { Description = "Where the picture is written." };
        var command = new Command("gift-picture", "Write a picture of a wrapped gift.") { folder, size };
        command.SetAction(parsed =>
            ScratchGame.Play(parsed.GetValue(size), game => () => Shoot(game, parsed.GetRequiredValue(folder)))
        );
        return command;
    }

    private static void Shoot(GameContent game, DirectoryInfo folder)
    {
        SlimeManager_Gift_Screenshot poser = game.Gifts.Poser();
        var photographer = new ScreenshotTaker_Editor { DirectoryName = folder.FullName };
        new SceneObject("Gift Picture").With(poser, photographer).Spawn();
        poser.ShowGift();
        // Keeps the interface out of the picture.
        Service_UI.Scene.Camera_UI.Enabled = false;
        // One frame passes with the gift shown and the interface off before the picture is asked
        // for, and another afterwards so that the request can be carried out.
        Stage.Current.Step();
        photographer.TakeScreenshot("Gift");
        Stage.Current.Step();
        Console.WriteLine(photographer.ScreenShotName());
        // The exit code depends on the file being there, not on the calls having returned.
        Application.Quit(Application.Files.FileExists(photographer.ScreenShotName()) ? 0 : 1);
    }
}
