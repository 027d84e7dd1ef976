/*
 * Keeps four side distances and can shrink a rectangle by them.
 */
namespace Quorvane.Engine;

/// <summary>Distances inward from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Insets All(float inset) => new(inset, inset, inset, inset);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>
    /// Y runs upward, so Bottom moves the minimum corner; All(2) turns 10 by 10 into 6 by 6.
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Size);
}
