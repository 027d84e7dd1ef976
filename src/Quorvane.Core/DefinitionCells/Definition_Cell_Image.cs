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

    private void ShowWhenAllowed()
    {
        if (!isWaiting || Definition is Definition_Recording && !Stage.Local<Decoding>().TryTake())
            return;

        isWaiting = false;
        cover = (Definition as Definition_Recording)?.Screenshot;
        if ((cover ?? (Definition as Definition_Image)?.Texture) is { } texture)
            (Image.Sprite, isShowing) = (texture.ToSprite(), true);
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
