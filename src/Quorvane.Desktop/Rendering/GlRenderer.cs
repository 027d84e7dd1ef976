using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// Draws lists with OpenGL 3.3. The screen is a smooth-edged target of the game's own size, which is copied into the
/// middle of the window. Whatever it has uploaded ends with the window's context.
/// </summary>
internal sealed class GlRenderer : IRenderer
{
    private readonly GlWindow window;
    private readonly GL gl;
    private readonly GlResources resources;
    private readonly QuadPainter quads;
    private readonly MeshPainter meshes;
    private readonly BloomPainter blooms;
    private readonly CoverPass surround;
    private readonly CoverPass veil;
    private readonly BinLimit binLimit;
    private readonly BehindCopy behind;
    private GlTarget? screenTarget,
        surroundTarget,
        veiledTarget;
    private bool screenIsStale = true;

    public GlRenderer(GlWindow window)
    {
        (this.window, gl) = (window, window.Gl);
        resources = new(gl);
        quads = new(gl, resources);
        meshes = new(gl, resources);
        blooms = new(gl, resources, meshes);
        surround = new(gl, resources, "surround");
        veil = new(gl, resources, "veil");
        binLimit = new(gl);
        behind = new(gl, resources);
        ReadOnce();
    }

    public void Draw(DrawList list)
    {
        GlTarget target = TargetOf(list.Camera.Target);
        if (list.Camera.Background is { } background)
            target.Clear(background);
        target.Bind();
        quads.Upload(list);
        meshes.Upload(list);

        Draw(list, list.Commands[..list.WorldCommandCount], target);
        if (list.Camera.GetComponent<Bloom>() is { IsActiveAndEnabled: true } bloom)
            blooms.Draw(list, bloom, target);
        Draw(list, list.Commands[list.WorldCommandCount..], target);
    }

    public void Present()
    {
        GlTarget screen = TargetOf(null);
        Vector2Int whole = window.PixelSize;
        if (whole.X > screen.Size.X && whole.Y > 0)
            Beside(whole, screen.Size.X).CopyToWindow(0);
        screen.CopyToWindow((whole.X - screen.Size.X) / 2);
        window.Swap();
        EndFrame();
    }

    /// <summary>Ends a frame without showing it.</summary>
    public void EndFrame()
    {
        screenIsStale = true;
        resources.EndFrame();
        binLimit.EndFrame();
    }

    public Bitmap Read(RenderTexture? source, Vector2Int origin, Vector2Int size) =>
        TargetOf(source).Read(origin, size);

    /// <summary>
    /// A driver may compile its way of copying pixels back the first time that it is asked to, which took a software
    /// rasteriser 60 ms: better at start-up than when the player takes the first picture.
    /// </summary>
    private void ReadOnce()
    {
        using var probe = new GlTarget(gl, new(4, 4), GlTarget.SmoothSamples);
        probe.Read(Vector2Int.Zero, new(1, 1));
    }

    /// <summary>What a window of a size shows around a picture of the game.</summary>
    public Bitmap Surrounded(Bitmap column, Vector2Int whole)
    {
        Bitmap picture = Beside(whole, column.Width).Read(Vector2Int.Zero, whole);
        picture.Paste(column, new((whole.X - column.Width) / 2, 0));
        return picture;
    }

    public void WarmUp(Engine.Shader shader) => resources.Program(shader);

    public void Release(DrawResource resource) => resources.Release(resource);

    private GlTarget TargetOf(RenderTexture? texture)
    {
        if (texture is not null)
            return resources.Target(texture);
        GlTarget screen = GlTarget.Fit(ref screenTarget, gl, Screen.Size, GlTarget.SmoothSamples);
        if (screenIsStale)
            screen.Clear(Color.Black);
        screenIsStale = false;
        return screen;
    }

    private void Draw(DrawList list, ReadOnlySpan<DrawCommand> commands, GlTarget target)
    {
        foreach (ref readonly DrawCommand command in commands)
        {
            if (command.ClearsDepth)
                meshes.BeginGroup();
            Vector4? behindArea = null;
            if (command.Material is { SeesBehind: true })
            {
                behindArea = behind.Take(list, command, target);
                target.Bind();
            }
            Clip(command.State.Clip);
            if (command.Mesh is null)
            {
                quads.Draw(list, command);
                binLimit.Drew(2L * command.Count);
            }
            else
            {
                meshes.Draw(list, command, behindArea);
                binLimit.Drew(command.Mesh.SubMeshes[command.SubMesh].Length / 3 * (long)command.Count);
            }
        }
    }

    private void Clip(Rect clip)
    {
        Vector2 min = Vector2.Round(clip.Min),
            size = Vector2.Max(Vector2.Round(clip.Max) - min, Vector2.Zero);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>What a wide window shows beside the game: the surround, under the screen's veil when it has one.</summary>
    private GlTarget Beside(Vector2Int whole, int columnWidth)
    {
        GlTarget plain = Surround(whole, columnWidth);
        if (Screen.Veil is not { A: > 0 } color)
            return plain;
        GlTarget target = GlTarget.Fit(ref veiledTarget, gl, whole);
        plain.CopyTo(target);
        target.Bind();
        veil.Draw(new(color.R * color.A, color.G * color.A, color.B * color.A, color.A), covers: true);
        return target;
    }

    /// <summary>The surround; painted again only when the window is resized.</summary>
    private GlTarget Surround(Vector2Int whole, int columnWidth)
    {
        if (surroundTarget?.Size == whole)
            return surroundTarget;
        GlTarget target = GlTarget.Fit(ref surroundTarget, gl, whole);
        target.Bind();
        surround.Draw(new(whole.X, whole.Y, columnWidth, 0));
        return target;
    }
}
