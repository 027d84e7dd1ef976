/*
 * Works in two halves joined by a scroll. StartNow finds the definition, registers with the last
 * active scroll view and scrolls; DidScrollToCell then selects, checks the outcome and completes
 * the step. The entry is given either by name or by position, and type records which constructor
 * was used.
 */
namespace Quorvane.Core;

/// <summary>Scrolls a list to an entry and selects it. A name that no entry has asks for nothing to be selected.</summary>
public sealed class Automation_Step_GameState_SelectDefinition
    : Automation_Step_GameState,
        IVirtualScrollView_Viewer_Listener
{
    private readonly VariableDefinition_Viewer viewer;
    private readonly SelectDefinitionType type;
    private readonly string name = "";
    private readonly int num;
    private VirtualScrollView_Viewer? scrollView;
    private Definition? definition;

    public Automation_Step_GameState_SelectDefinition(
        GameState gameState,
        VariableDefinition_Viewer viewer,
        string name
    )
        : base(gameState) => (this.viewer, this.name, type) = (viewer, name, SelectDefinitionType.Name);

    public Automation_Step_GameState_SelectDefinition(GameState gameState, VariableDefinition_Viewer viewer, int num)
        : base(gameState) => (this.viewer, this.num, type) = (viewer, num, SelectDefinitionType.Num);

    public enum SelectDefinitionType
    {
        Name,
        Num,
    }

    private bool IsByNum => type == SelectDefinitionType.Num;

    public override string Description() =>
        $"{base.Description()}Select Definition - Viewer - [{viewer.Name}] - "
        + (IsByNum ? $"Definition Num - [{num}]" : $"Definition Name - [{name}]");

    /// <summary>
    /// Selects the definition that StartNow found, not the one passed in. If the step were still
    /// registered while selecting, the new scroll would lead back here and select again.
    /// </summary>
    public void DidScrollToCell(VirtualScrollView_Viewer scrollViewViewer, CellInfo? cellInfo, Definition? definition)
    {
        // Selecting scrolls again.
        StopListening();
        Select();
        DidFinishStep();
    }

    /// <summary>
    /// Positions count from 0, so with 3 entries 2 passes and 3 is an error. The IsByNum test
    /// matters because num stays 0 in a step by name, which would fail on an empty viewer. An
    /// unknown name is no error here.
    /// </summary>
    protected override bool ShouldSkip() =>
        base.ShouldSkip()
        || ErrorIf(
            IsByNum && Index.IsOutOfBounds(num, viewer.Count()),
            $"Viewer Num Out Of Range - {num} - Count - {viewer.Count()}"
        )
        || ErrorIf(viewer.LastActiveViewer() is null, "Scroll View Viewer Is Null");

    protected override void StartNow()
    {
        // An unknown name must give null, not the first entry, since null stands for clearing the
        // selection.
        definition = IsByNum ? viewer.Definitions()[num] : viewer.Definition_Named(name, firstIfNotFound: false);
        scrollView = viewer.LastActiveViewer();
        scrollView?.RegisterListener(this);
        scrollView?.ScrollToDefinition(definition);
    }

    protected override void StopListening() => scrollView?.UnregisterListener(this);

    /// <summary>
    /// An entry that is still locked may stay unselected without an error. Errors added here do not
    /// stop the step: it settles as usual and then reports failure.
    /// </summary>
    private void Select()
    {
        viewer.Raise_TrySelect(definition);
        if (definition is null)
            ErrorIf(viewer.Selected_Definitions().Count > 0, "Viewer Did Not Clear Definitions");
        else
            ErrorIf(definition.IsUnlocked() && !viewer.IsSelected(definition), "Viewer Did Not Select Definition");
    }
}
