namespace Quorvane.Engine;

/// <summary>How the pixels of a camera's target lie in the space of one graphic.</summary>
public readonly struct PixelGrid
{
    private readonly Vector2 origin;

    internal PixelGrid(in Matrix4x4 localToClip, Vector2 pixels)
    {
        Vector2 half = pixels / (2 * localToClip.M44);
        Vector2 right = new Vector2(localToClip.M11, localToClip.M12) * half;
        Vector2 up = new Vector2(localToClip.M21, localToClip.M22) * half;
        origin = new Vector2(localToClip.M41, localToClip.M42) * half + pixels / 2;
        Scale = new(right.Length(), up.Length());
        IsUpright = right.X > 1e4f * MathF.Abs(right.Y) && up.Y > 1e4f * MathF.Abs(up.X);
    }

    /// <summary>Pixels for each unit.</summary>
    public Vector2 Scale { get; }

    /// <summary>Neither turned nor mirrored; only then is there anything to snap to.</summary>
    public bool IsUpright { get; }

    public Vector2 ToPixels(Vector2 point) => origin + point * Scale;

    public Rect ToPixels(Rect rect) => new(ToPixels(rect.Min), rect.Size * Scale);

    public Vector2 FromPixels(Vector2 pixel) => (pixel - origin) / Scale;

    public Vector2 Snap(Vector2 point) => IsUpright ? FromPixels(Round(ToPixels(point))) : point;

    /// <summary>Moves each edge to the nearest pixel, so that rectangles which touch still do.</summary>
    public Rect Snap(Rect rect) => Rect.FromMinMax(Snap(rect.Min), Snap(rect.Max));

    /// <summary>Halves are common in centred layouts, so the tie is moved to where rounding errors cannot flip it.</summary>
    internal static Vector2 Round(Vector2 pixel) => new(MathF.Floor(pixel.X + 0.51f), MathF.Floor(pixel.Y + 0.51f));
}
