namespace Quorvane.Engine;

/// <summary>A component that can keep the pointer from its own object and everything below it.</summary>
public interface IRaycastFilter
{
    bool Admits(Vector2 pixel, Camera camera);
}
