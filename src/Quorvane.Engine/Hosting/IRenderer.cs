namespace Quorvane.Engine;

/// <summary>Turns draw lists into pixels. It uploads a resource when it first meets it or its version has changed.</summary>
public interface IRenderer
{
    /// <summary>Draws one camera's list into that camera's target, or else onto the screen.</summary>
    void Draw(DrawList list);

    /// <summary>Shows what was drawn onto the screen since the last call.</summary>
    void Present();

    /// <summary>Copies pixels out of a target, or out of the screen as it has been drawn in this frame.</summary>
    Bitmap Read(RenderTexture? source, Vector2Int origin, Vector2Int size);

    /// <summary>Compiles a shader ahead of its first use.</summary>
    void WarmUp(Shader shader);

    /// <summary>Frees whatever was uploaded for a destroyed resource.</summary>
    void Release(DrawResource resource);
}
