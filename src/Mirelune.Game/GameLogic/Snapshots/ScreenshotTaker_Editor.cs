namespace Mirelune;

/// <summary>A development aid that writes the whole screen to a file named for the device of that size.</summary>
public sealed class ScreenshotTaker_Editor : CommonBehaviour
{
    public string Prefix { get; set; } = "0";
    public required string DirectoryName { get; init; }

    public ScreenshotTaker_Size[] Sizes { get; init; } =
    [new("iPad", new(2048, 2732)), new("iPhone", new(1242, 2208)), new("iPhone XS", new(1242, 2688))];

    public bool IsTakingScreenshot { get; private set; }

    public static int SuperSize() => 1;

    public void TakeScreenshot(string name)
    {
        Prefix = name;
        TakeScreenshot();
    }

    public void TakeScreenshot()
    {
        Application.Files.CreateDirectory(DirectoryName);
        IsTakingScreenshot = true;
        AtEndOfFrame(() =>
        {
            LoadSave_Utils.SaveBytesToFilePath(Application.Images.EncodePng(Draw.ReadScreen()), ScreenShotName());
            IsTakingScreenshot = false;
        });
    }

    public string ScreenShotName()
    {
        Camera camera = Service_UI.Scene.Camera_UI;
        string device = Array.FindLast(Sizes, size => size.IsSameAsScreen(camera)) is { } match ? $" {match.Name}" : "";
        return $"{DirectoryName}/{Prefix} {camera.PixelWidth} x {camera.PixelHeight}{device}.png";
    }
}
