namespace Quorvane.Engine;

/// <summary>
/// The top of a tree that one camera draws over its world in hierarchy order, as a canvas is. Models inside are
/// ordered and clipped with the flat things around them.
/// </summary>
public abstract class DrawRoot : SceneComponent
{
    public required Camera Camera { get; set; }

    /// <summary>Higher orders are drawn later.</summary>
    public int SortingOrder { get; set; }
}
