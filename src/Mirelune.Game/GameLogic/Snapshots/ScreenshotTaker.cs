namespace Mirelune;

/// <summary>Takes pictures at the end of a frame, for one listener at a time.</summary>
public sealed class ScreenshotTaker : CommonBehaviour
{
    /// <summary>The side of a square picture, such as a video's cover.</summary>
    public const int SquareSize = 512;

    private IScreenshotTakerListener? listener;
    private bool takeScreenshot;

    /// <summary>The picture is cut from the middle of what it sees.</summary>
    public required Camera Camera_Screenshot { get; init; }

    /// <summary>The area of the screen whose size the picture covers.</summary>
    public required RectTransform TargetRect { get; init; }

    /// <summary>Keeps the camera off between pictures.</summary>
    public bool DisableCamera { get; init; }
    public ScreenshotParameters ScreenshotParameters { get; private set; }

    public static void ShareSnapshot(Texture texture, string message)
    {
        string path = Path.Combine(Application.DataFolder, "Snapshot.png");

        // After a failed write the file, if there is one, is an earlier picture.
        if (LoadSave_Utils.SaveBytesToFilePath(Application.Images.EncodePng(texture.Bitmap), path))
            OutsideServices.Current.ShareSheet.Share(new ShareItem(message) { PicturePath = path });
    }

    /// <summary>Draws only the part of the view that is kept, which may be a quarter of it, or less.</summary>
    public static Texture TakeSnap(Camera camera, ScreenshotParameters parameters)
    {
        Vector2 whole = parameters.RenderSize;
        var target = new RenderTexture(parameters.CroppedSize);
        (camera.Target, camera.Crop) = (target, new(parameters.CroppedOrigin / whole, parameters.CroppedSize / whole));
        camera.Render();
        (camera.Target, camera.Crop) = (null, new(0, 0, 1, 1));
        var picture = new Texture(target.Read(Vector2Int.Zero, parameters.CroppedSize));
        target.Destroy();
        return picture;
    }

    /// <param name="minimizeToScreenSize">Whether the camera sees as much as the screen does, rather than only the target.</param>
    public void TakeSquareGameScreenshot(IScreenshotTakerListener listener, bool minimizeToScreenSize)
    {
        this.listener = listener;
        TakeSquareGameScreenshot(TargetRect, minimizeToScreenSize);
    }

    public void TakeSquareGameScreenshot(RectTransform target, bool minimizeToScreenSize)
    {
        Camera camera = Service_UI.Scene.Camera_UI;
        var area = Vector2.Max(target.ScreenRect(camera).Size, Vector2.One);
        // The world is fitted to the window's height, also when the window is wider than it is high.
        float seen = minimizeToScreenSize ? camera.PixelHeight : MathF.Max(area.X, area.Y);
        float scale = SquareSize / MathF.Min(area.X, area.Y);
        float side = MathF.Max(SquareSize, scale * seen);
        Vector2 origin = new Vector2((side - SquareSize) / 2) + scale * target.Rect.Center;
        ScreenshotParameters = new(side, side, SquareSize, SquareSize, origin.X, origin.Y);
        takeScreenshot = true;
    }

    /// <summary>Copies the whole screen.</summary>
    public void TakeScreenshot(IScreenshotTakerListener listener)
    {
        this.listener = listener;
        AtEndOfFrame(() =>
        {
            DebugLog("Take Screenshot Action");
            Deliver(new(Draw.ReadScreen()) { Mipmaps = true });
        });
    }

    public void CancelScreenshot(IScreenshotTakerListener listener)
    {
        if (this.listener == listener)
            this.listener = null;
    }

    protected override void OnStart() => Camera_Screenshot.Enabled &= !DisableCamera;

    protected override void OnLateUpdate()
    {
        if (!takeScreenshot)
            return;
        takeScreenshot = false;
        AtEndOfFrame(() =>
        {
            DebugLog("Take Screenshot - Record Frame Action");
            Deliver(TakeSnap(Camera_Screenshot, ScreenshotParameters));
        });
    }

    protected override void OnDestroy() => listener = null;

    private void Deliver(Texture picture)
    {
        if (listener is null)
            picture.Destroy();
        else
            listener.ScreenshotComplete(this, picture);
    }
}
