namespace Quorvane.Core;

/// <summary>A button's sprite while its action is active and while it is not. A plain sprite serves for both.</summary>
public sealed class SpriteState(Sprite? activeSprite = null, Sprite? inactiveSprite = null)
{
    public Sprite? ActiveSprite { get; set; } = activeSprite;
    public Sprite? InactiveSprite { get; set; } = inactiveSprite;

    public static implicit operator SpriteState(Sprite? sprite) => new(sprite, sprite);

    public Sprite? Sprite(bool active) => active ? ActiveSprite : InactiveSprite;
}
