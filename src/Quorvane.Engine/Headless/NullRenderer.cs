namespace Quorvane.Engine;

/// <summary>Draws nothing; what is read back is white.</summary>
public sealed class NullRenderer : IRenderer
{
    public void Draw(DrawList list) { }

    public void Present() { }

    public Bitmap Read(RenderTexture? source, Vector2Int origin, Vector2Int size) => Bitmap.Filled(size, Color.White);

    public void WarmUp(Shader shader) { }

    public void Release(DrawResource resource) { }
}
