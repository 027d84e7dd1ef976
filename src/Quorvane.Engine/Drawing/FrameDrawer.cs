/*
 * Turns the loaded scenes into one draw list per camera and passes each to the renderer. DrawFrame
 * renders the cameras, and EndFrame then presents and drops the frame's immediate draws, so they
 * run in that order. Render makes two passes with Visit: the first draws the world and sets
 * canvases aside in roots, the second draws those one by one. The list and roots are reused, so
 * one Render must finish before the next begins.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Walks the scenes for each camera and hands the list to the renderer: the world first, then its canvases.</summary>
public sealed class FrameDrawer
{
    private readonly DrawList list = new();
    private readonly List<DrawRoot> roots = [];
    private readonly List<SceneObject> immediateOwners = [];
    private bool drewScreen;

    /// <summary>How many draw calls the latest frame made.</summary>
    public int DrawCalls { get; private set; }

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Hands a renderer the list of every enabled camera, in order of depth.</summary>
    public void RenderAll(IRenderer renderer)
    {
        Cameras.StableSort(static camera => camera.Depth);
        foreach (Camera camera in Cameras)
            Render(camera, renderer);
    }

    /// <summary>
    /// An owner is registered only when its list goes from empty to filled, so it is cleared once
    /// however many draws it gets. The draws stay until EndFrame, which lets several cameras show
    /// them.
    /// </summary>
    internal void AddImmediate(SceneObject owner, in MeshDraw draw)
    {
        List<MeshDraw> draws = owner.ImmediateDraws ??= [];
        if (draws.Count == 0)
            immediateOwners.Add(owner);
        draws.Add(draw);
    }

    internal void DrawFrame(IHost host)
    {
        DrawCalls = 0;
        // Remembered so that EndFrame presents only a frame that was rendered, even if the
        // window's visibility changes in between.
        drewScreen = host.Window.IsVisible;
        if (drewScreen)
            RenderAll(host.Renderer);
    }

    internal void EndFrame(IHost host)
    {
        if (drewScreen)
            host.Renderer.Present();
        foreach (SceneObject owner in immediateOwners)
            owner.ImmediateDraws!.Clear();
        immediateOwners.Clear();
    }

    internal void Render(Camera camera, IRenderer renderer)
    {
        list.Begin(camera);
        roots.Clear();
        var whole = new DrawState(1, new(Vector2.Zero, camera.PixelSize));

        IReadOnlyList<Scene> scenes = Stage.Current.Scenes.Loaded;
        for (int scene = 0; scene < scenes.Count; scene++)
        for (int i = 0; i < scenes[scene].Roots.Count; i++)
            Visit(scenes[scene].Roots[i], whole, inWorld: true);
        list.CloseWorld();

        roots.StableSort(static root => root.SortingOrder);
        foreach (DrawRoot root in roots)
        {
            Visit(root.SceneObject, whole, inWorld: false);
            list.CloseGroup();
        }

        DrawCalls += list.Commands.Length;
        renderer.Draw(list);
    }

    private void Visit(SceneObject sceneObject, DrawState state, bool inWorld)
    {
        if (!sceneObject.ActiveInHierarchy)
            return;

        foreach (SceneComponent component in sceneObject.Components)
        {
            // The whole subtree leaves the world pass, even if this canvas is disabled or another
            // camera's. Canvases nested below are thus not collected, but drawn as part of this
            // one in the second pass.
            if (inWorld && component is DrawRoot root)
            {
                if (root.IsActiveAndEnabled && root.Camera == list.Camera)
                    roots.Add(root);
                return;
            }
            if (component.IsActiveAndEnabled && component is IDrawScope scope)
                state = scope.Narrow(state, list.Camera);
        }

        if (state.Alpha <= 0 || state.Clip.IsEmpty)
            return;
        // The layer hides only the object's own draws; its children are still visited.
        if (list.Camera.Sees(sceneObject.Layer))
            AddOwnDraws(sceneObject, state);
        foreach (Transform child in sceneObject.Transform.Children)
            Visit(child.SceneObject, state, inWorld);
    }

    private void AddOwnDraws(SceneObject sceneObject, DrawState state)
    {
        list.State = state;
        foreach (SceneComponent component in sceneObject.Components)
        {
            try
            {
                if (component is Drawable { IsActiveAndEnabled: true } drawable)
                    drawable.Draw(list);
            }
            catch (Exception failure) when (Stage.Current.Survives(failure, component)) { }
        }

        // The span of a null list is empty, so an object without immediate draws needs no check.
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(sceneObject.ImmediateDraws))
            list.AddMesh(draw);
    }
}
