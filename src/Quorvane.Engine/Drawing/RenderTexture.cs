namespace Quorvane.Engine;

/// <summary>A surface with depth that a camera can draw into instead of the screen.</summary>
public sealed class RenderTexture(Vector2Int size) : DrawResource
{
    public Vector2Int Size => size;

    /// <summary>Copies a rectangle of what was drawn.</summary>
    public Bitmap Read(Vector2Int origin, Vector2Int area) => Stage.Current.Host.Renderer.Read(this, origin, area);
}
