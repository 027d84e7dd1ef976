namespace Quorvane.Core;

/// <summary>Shows a picture, or the cover of a recording.</summary>
public sealed class Definition_Cell_Image : Definition_Cell
{
    /// <summary>Decoded for this cell alone.</summary>
    private Texture? cover;
    private bool isShowing;
    private bool isWaiting;

    public required Image Image { get; init; }

    protected override void OnEnable()
    {
        isWaiting = true;
        ShowWhenAllowed();
    }

    protected override void OnLateUpdate() => ShowWhenAllowed();

    protected override void OnDisable()
    {
        if (isShowing)
            Image.Sprite = null;
        cover?.Destroy();
        (cover, isShowing, isWaiting) = (null, false, false);
    }

    /// <summary>A cover is read at the size that it is shown, once that is known.</summary>
    private void ShowWhenAllowed()
    {
        if (!isWaiting)
            return;
        Vector2 shown = default;
        if (Definition is Definition_Recording)
        {
            shown = ShownPixels();
            if (shown.X < 1 || shown.Y < 1 || !Stage.Local<Decoding>().TryTake())
                return;
        }

        isWaiting = false;
        cover = (Definition as Definition_Recording)?.CoverFor(shown);
        if ((cover ?? (Definition as Definition_Image)?.Texture) is { } texture)
            (Image.Sprite, isShowing) = (texture.ToSprite(), true);
    }

    /// <summary>At rest, or as it is now, whichever is larger: a window that grows as it opens needs the first.</summary>
    private Vector2 ShownPixels()
    {
        if (Image.SceneObject.GetComponentInParent<Canvas>() is not { } canvas)
            return default;
        RectTransform rect = Image.RectTransform;
        return Vector2.Max(rect.Rect.Size * canvas.ScaleFactor, rect.ScreenRect(canvas.Camera).Size);
    }

    /// <summary>A screenful of covers is decoded over several frames, so that none of them stalls.</summary>
    private sealed class Decoding
    {
        private const int CoversPerFrame = 2;

        private int frame;
        private int taken;

        public bool TryTake()
        {
            if (frame != Time.FrameCount)
                (frame, taken) = (Time.FrameCount, 0);
            return ++taken <= CoversPerFrame;
        }
    }
}
