/*
 * Keeps strokes in the order they were begun, with the open one also held in currentBrushGroup.
 * Starting opens a group, added brushes go into it, and stopping closes it but keeps it for Undo.
 */
namespace Mirelune;

/// <summary>A prototype that records strokes of brushes, each of which can be undone.</summary>
public sealed class Painting : CommonBehaviour
{
    private readonly List<BrushGroup> brushGroups = [];
    private BrushGroup? currentBrushGroup;

    public enum PaintingState
    {
        NotPainting,
        Painting,
    }

    public PaintingState State { get; private set; }

    public void StartPainting()
    {
        State = PaintingState.Painting;
        // Starting again during a stroke carries on with the same group.
        if (currentBrushGroup is null)
            brushGroups.Add(currentBrushGroup = new());
    }

    /// <summary>
    /// Outside a stroke the brush is not recorded, so Undo will not reach it.
    /// </summary>
    public void AddBrush(SceneObject brush) => currentBrushGroup?.AddBrush(brush);

    public void StopPainting() => (currentBrushGroup, State) = (null, PaintingState.NotPainting);

    public void Undo()
    {
        if (brushGroups is not [.., var last])
            return;
        last.DestroyBrushes();
        brushGroups.Remove(last);
        // Otherwise later brushes would go into a group no longer in the list.
        if (last == currentBrushGroup)
            StopPainting();
    }

    public void Reset() => ClearAllBrushGroups();

    public void ClearAllBrushGroups()
    {
        // Ends because each Undo removes one group.
        while (brushGroups.Count > 0)
            Undo();
    }
}
