namespace Quorvane.Core;

/// <summary>Shows a picture, or the cover of a recording.</summary>
public sealed class Definition_Cell_Image : Definition_Cell
{
    public required Image Image { get; init; }

    protected override void OnEnable()
    {
        Texture? texture =
            (Definition as Definition_Recording)?.Screenshot ?? (Definition as Definition_Image)?.Texture;
        if (texture is not null)
            Image.Sprite = texture.ToSprite();
    }

    protected override void OnDisable() => Image.Sprite = null;
}
