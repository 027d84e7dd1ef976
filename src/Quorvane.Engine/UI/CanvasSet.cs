/*
 * Canvases join and leave as they are enabled and disabled, and the event system asks here what
 * lies under a pointer. The canvases are sorted, then each root's objects are walked from last to
 * first, so the first hit is the topmost.
 */
namespace Quorvane.Engine;

/// <summary>The enabled canvases of a stage.</summary>
internal sealed class CanvasSet
{
    private readonly List<Canvas> canvases = [];

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Fit()
    {
        for (int i = 0; i < canvases.Count; i++)
            canvases[i].Fit();
    }

    /// <summary>Adds the graphics under a pixel of the screen, the one drawn last first.</summary>
    public void Raycast(Vector2 pixel, List<PointerHit> hits)
    {
        // The sort is stable, so canvases with equal keys keep their order in the list and the
        // later one is hit first.
        canvases.StableSort(static canvas => (canvas.Camera.Depth, canvas.SortingOrder));

        // A nested canvas is skipped because the walk from its root reaches its objects.
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i] is { IsRoot: true, Camera: { Target: null, IsActiveAndEnabled: true } } canvas)
                Raycast(canvas.SceneObject, pixel, canvas.Camera, hits);
    }

    private static void Raycast(SceneObject sceneObject, Vector2 pixel, Camera camera, List<PointerHit> hits)
    {
        if (!sceneObject.ActiveInHierarchy)
            return;
        bool isTarget = false;
        foreach (SceneComponent component in sceneObject.Components)
        {
            if (!component.IsActiveAndEnabled)
                continue;
            // A refusal also drops everything below, since children are visited only after this
            // loop.
            if (component is IRaycastFilter filter && !filter.Admits(pixel, camera))
                return;
            isTarget |= component is Graphic { RaycastTarget: true };
        }
        for (int i = sceneObject.Transform.ChildCount - 1; i >= 0; i--)
            Raycast(sceneObject.Transform.GetChild(i).SceneObject, pixel, camera, hits);
        if (isTarget && sceneObject.RectTransform.ContainsScreenPoint(pixel, camera))
            hits.Add(new(sceneObject, camera));
    }
}
