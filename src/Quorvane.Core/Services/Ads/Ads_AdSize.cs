/*
 * Turns the banner's height in pixels into canvas units and lifts the game's lower edge by that
 * much. Heights arrive through AdsBannerHeightChanged, while OnUpdate polls the camera size and UI
 * settings and repeats the conversion when the canvas scale has changed.
 */
namespace Quorvane.Core;

/// <summary>Keeps the canvas scaled to the screen, and the game's area clear of the banner.</summary>
public sealed class Ads_AdSize : CommonBehaviour, IAdsBannerHeightListener
{
    /// <summary>
    /// Minus one means that no height has been heard yet, so a first height of 0 still counts as a
    /// change and is applied.
    /// </summary>
    private int bannerHeight = -1;
    private float appliedScale;
    /// <summary>
    /// Null until the first successful pass, so that pass always differs from wanted and sets the
    /// scaler.
    /// </summary>
    private (Vector2Int Pixels, Vector2Int Reference, float MatchIpad, float MatchIphone)? applied;

    public required Canvas RootCanvas { get; init; }
    public required CanvasScaler CanvasScaler { get; init; }
    public required RectTransform Game { get; init; }

    /// <summary>The rectangle that the banner fills.</summary>
    public RectTransform? Ad { get; init; }

    public void AdsBannerHeightChanged(int pixels)
    {
        if (pixels == bannerHeight)
            return;
        DebugLog($"Ad Size Updated - {pixels}");
        bannerHeight = pixels;
        MakeRoom();
    }

    protected override void OnEnable()
    {
        Service_Ads.Provider?.RegisterListener(this);
        OnUpdate();
    }

    protected override void OnDisable() => Service_Ads.Provider?.UnregisterListener(this);

    protected override void OnUpdate()
    {
        FollowScreen();

        // A window can be resized, and then the same pixels are another number of units.
        if (bannerHeight >= 0 && RootCanvas.ScaleFactor != appliedScale)
            MakeRoom();
    }

    private void MakeRoom()
    {
        appliedScale = RootCanvas.ScaleFactor;
        // For example, 150 pixels at a scale factor of 3 make 50 units.
        float height = bannerHeight / appliedScale;
        Game.OffsetMin = new(0, height);
        Ad?.SizeDelta = new(0, height);
    }

    private void FollowScreen()
    {
        // Without a UI service or camera, applied stays as it was, so the next update tries again.
        if (Service_UI.Provider is not { } ui || ui.GetUIScene()?.Camera_UI is not { } camera)
            return;
        Config_UI config = ui.Config;
        var pixels = new Vector2Int(camera.PixelWidth, camera.PixelHeight);
        var wanted = (
            pixels,
            config.ReferenceResolution,
            config.MatchWidthOrHeightIpad,
            config.MatchWidthOrHeightIphone
        );
        if (applied == wanted)
            return;

        DebugLog("Screen Size or Match Width Or Height changed");
        applied = wanted;
        CanvasScaler.ReferenceResolution = config.ReferenceResolution;
        CanvasScaler.MatchWidthOrHeight = ui.IsIpadAspectRatio()
            ? config.MatchWidthOrHeightIpad
            : config.MatchWidthOrHeightIphone;
        ui.CameraUISize_Pixels = pixels;
    }
}
