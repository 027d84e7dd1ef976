/*
 * Builds an instance of every definition and rect from the pools, keeps them active for some
 * frames, then reports to the preloader service. OnEnable clears a flag so that the next update
 * runs CreateAndDestroy, which also sets the frame to finish in; later updates compare the frame
 * count with it. Disabling the component gives everything back to the pools, where the instances
 * stay ready for reuse.
 */
namespace Quorvane.Core;

/// <summary>Shows every listed item once, in a grid, and tells the preloader service when they have been drawn.</summary>
public sealed class Definition_Preloader : CommonBehaviour
{
    private const float GridDistance = 10;
    private const float GridScale = 100;

    private readonly PooledItems pooledItems = new();
    private int? finishFrame;
    private bool inited;

    public required SceneObject Parent { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>The share of the camera's view that the grid covers.</summary>
    public float Shrink { get; init; } = 0.75f;

    public int WaitForFrames { get; init; } = 1;
    public IReadOnlyList<VariableDefinition_Viewer> ViewersToPreload { get; init; } = [];
    public IReadOnlyList<Template> RectsToPreload { get; init; } = [];

    public void CreateAndDestroy()
    {
        // A repeated call gives back the earlier set first, so that two sets are never held at
        // once.
        pooledItems.ReleaseAll();
        // With a wait of 1, a call in frame 10 sets 11, so the update that created the items does
        // not also report the end.
        finishFrame = Time.FrameCount + WaitForFrames;

        Definition[] definitions = [.. ViewersToPreload.SelectMany(viewer => viewer.Definitions())];
        Vector2 corner = Camera.HalfExtentAt(GridDistance) * new Vector2(1, -1) * GridScale * Shrink;
        // Keeps the grid nearly square: 10 definitions give 4 columns (the root is 3.16) and 3
        // rows, and index 5 lands in column 1, row 1. Without definitions this is 0, but the loop
        // that divides by it does not run.
        int columns = Maths.CeilToInt(MathF.Sqrt(definitions.Length));
        for (int i = 0; i < definitions.Length; i++)
        {
            int rows = Maths.CeilToInt((float)definitions.Length / columns);
            SceneObject item = pooledItems.GetDefinition(definitions[i], null, null);
            item.SetParent(Parent, setActive: true);
            item.At(
                LerpedValue.Lerp(i % columns, 0, columns - 1, -corner.X, corner.X),
                -LerpedValue.Lerp(i / columns, 0, rows - 1, -corner.Y, corner.Y)
            );
        }

        foreach (Template rect in RectsToPreload)
            pooledItems.GetPrefab(rect).SetParent(Service_UI.Scene.Canvas_UI.SceneObject, setActive: true);
    }

    protected override void OnEnable() => inited = false;

    protected override void OnUpdate()
    {
        if (!inited)
        {
            inited = true;
            CreateAndDestroy();
        }
        // Comparing with null is false, so clearing finishFrame below limits the report to one for
        // each call of CreateAndDestroy.
        if (Time.FrameCount >= finishFrame)
        {
            finishFrame = null;
            Service_Preloader.Provider?.DidFinish();
        }
    }

    protected override void OnDisable() => pooledItems.ReleaseAll();
}
