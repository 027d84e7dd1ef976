namespace Quorvane.Core;

/// <summary>Makes sprites of textures.</summary>
public static class TextureToSprite
{
    public static Sprite ToSprite(this Texture texture) => Sprite.FromTexture(texture);
}
