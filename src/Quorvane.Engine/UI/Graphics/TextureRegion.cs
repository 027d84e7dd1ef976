namespace Quorvane.Engine;

/// <summary>A part of a texture. A negative width or height mirrors it.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv)
{
    /// <summary>A part of this part, between two points that run from 0 to 1 across it.</summary>
    public TextureRegion Slice(Vector2 from, Vector2 to) =>
        new(Texture, Rect.FromMinMax(Uv.Min + Uv.Size * from, Uv.Min + Uv.Size * to));
}
