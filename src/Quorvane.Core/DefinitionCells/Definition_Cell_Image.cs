namespace Quorvane.Core;

/// <summary>Shows a picture, or the cover of a recording.</summary>
public sealed class Definition_Cell_Image : Definition_Cell
{
    /// <summary>Decoded for this cell alone.</summary>
    private Texture? cover;
    private bool isShowing;

    public required Image Image { get; init; }

    protected override void OnEnable()
    {
        cover = (Definition as Definition_Recording)?.Screenshot;
        if ((cover ?? (Definition as Definition_Image)?.Texture) is { } texture)
            (Image.Sprite, isShowing) = (texture.ToSprite(), true);
    }

    protected override void OnDisable()
    {
        if (isShowing)
            Image.Sprite = null;
        cover?.Destroy();
        (cover, isShowing) = (null, false);
    }
}
