namespace Quorvane.Engine;

/// <summary>A component that adds to the lists of the cameras which see its layer.</summary>
public abstract class Drawable : SceneComponent
{
    protected internal abstract void Draw(DrawList list);
}
