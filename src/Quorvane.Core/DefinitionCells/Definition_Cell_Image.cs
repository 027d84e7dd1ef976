namespace Quorvane.Core;

/// <summary>Shows a picture, or the cover of a recording.</summary>
public sealed class Definition_Cell_Image : Definition_Cell
{
    /// <summary>Decoded for this cell alone.</summary>
    private Texture? cover;

    public required Image Image { get; init; }

    protected override void OnEnable()
    {
        cover = (Definition as Definition_Recording)?.Screenshot;
        if ((cover ?? (Definition as Definition_Image)?.Texture) is { } texture)
            Image.Sprite = texture.ToSprite();
    }

    protected override void OnDisable()
    {
        Image.Sprite = null;
        cover?.Destroy();
        cover = null;
    }
}
