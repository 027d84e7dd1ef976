namespace Mirelune;

/// <summary>A development aid that writes the whole screen to a file named for the device of that size.</summary>
public sealed class ScreenshotTaker_Editor : CommonBehaviour
{
    public string Prefix { get; set; } = "0";
    public required string DirectoryName { get; init; }

    public ScreenshotTaker_Size[] Sizes { get; init; } =
    [new("iPad", new(2048, 2732)), new("iPhone", new(1242, 2208)), new("iPhone XS", new(1242, 2688))];

    /// <summary>Reads the picture once the frame is drawn.</summary>
    public Func<Bitmap> Capture { get; init; } = Draw.ReadScreen;

    public bool IsTakingScreenshot { get; private set; }

    /// <summary>The last picture's file; none when it could not be written.</summary>
    public string? WrittenPath { get; private set; }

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
            Bitmap picture = Capture();
            string path = NameFor(new(picture.Width, picture.Height));
            WrittenPath = LoadSave_Utils.SaveBytesToFilePath(Application.Images.EncodePng(picture), path) ? path : null;
            IsTakingScreenshot = false;
        });
    }

    public string ScreenShotName()
    {
        Camera camera = Service_UI.Scene.Camera_UI;
        return NameFor(new(camera.PixelWidth, camera.PixelHeight));
    }

    private string NameFor(Vector2Int size)
    {
        string device = Array.FindLast(Sizes, row => row.Size == size) is { } match ? $" {match.Name}" : "";
        return $"{DirectoryName}/{Prefix} {size.X} x {size.Y}{device}.png";
    }
}
