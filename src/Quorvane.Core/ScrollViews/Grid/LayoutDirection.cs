namespace Quorvane.Core;

/// <summary>Lets a layout think of x as across the list and y as along it, whichever way the list scrolls.</summary>
internal readonly record struct LayoutDirection(Direction Direction)
{
    /// <summary>Turns a vector from screen axes into the list's, or back.</summary>
    public Vector2 Turn(Vector2 v) => Direction == Direction.Vertical ? v : new(v.Y, v.X);

    public Rect ToScreen(Vector2 position, Vector2 size) => new(Turn(position), Turn(size));
}
