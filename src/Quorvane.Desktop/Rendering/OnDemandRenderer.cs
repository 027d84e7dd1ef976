namespace Quorvane.Desktop;

/// <summary>Draws the screen only when it is read, so that a scripted run pays for no frame that nobody looks at.</summary>
internal sealed class OnDemandRenderer(GlRenderer renderer) : IRenderer
{
    public bool DrawsEveryFrame { get; set; }

    public void Draw(DrawList list)
    {
        if (DrawsEveryFrame || list.Camera.Target is not null)
            renderer.Draw(list);
    }

    public void Present() => renderer.EndFrame();

    public Bitmap Read(RenderTexture? source, Vector2Int origin, Vector2Int size)
    {
        if (DrawsEveryFrame || source is not null)
            return renderer.Read(source, origin, size);
        renderer.EndFrame();
        Stage.Current.Drawer.RenderAll(renderer);
        return renderer.Read(null, origin, size);
    }

    public void WarmUp(Shader shader) => renderer.WarmUp(shader);

    public void Release(DrawResource resource) => renderer.Release(resource);
}
