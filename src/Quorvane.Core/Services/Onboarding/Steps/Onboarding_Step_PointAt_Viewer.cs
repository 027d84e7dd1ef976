namespace Quorvane.Core;

/// <summary>Points at cells of a viewer, until one is chosen. It can only be set up with a viewer that is in sight.</summary>
public sealed class Onboarding_Step_PointAt_Viewer : Onboarding_Step_PointAt<Definition>, IDefinitionViewerListener
{
    public VariableDefinition_Viewer? Viewer { get; private set; }

    public static VirtualScrollView_Viewer? ActiveViewer(VariableDefinition_Viewer? viewer) =>
        viewer?.LastActiveViewer();

    public static bool CanStartStep(VariableDefinition_Viewer? viewer) =>
        ActiveViewer(viewer) is not null && !IsModalDisplayed;

    public void TrySetupWithUnlocked(VariableDefinition_Viewer viewer)
    {
        if (CanStartStep(viewer))
            (Viewer, Items) = (viewer, viewer.UnlockedDefinitionsNoDuplicates());
    }

    public void TrySetupWithDefinition(VariableDefinition_Viewer viewer, Definition definition)
    {
        if (CanStartStep(viewer))
            (Viewer, Items) = (viewer, [definition]);
    }

    public void TrySetupWithRange(VariableDefinition_Viewer viewer, int start) =>
        TrySetupWithRange(viewer, start, start);

    /// <summary>Takes the entries at two positions and all between them, as far as the viewer has any.</summary>
    public void TrySetupWithRange(VariableDefinition_Viewer viewer, int start, int end)
    {
        if (CanStartStep(viewer))
            (Viewer, Items) = (viewer, [.. viewer.Definitions().Take(end + 1).Skip(start)]);
    }

    public override string Description() =>
        Viewer is null ? "Point At Viewer" : "Point At Viewer - " + Viewer.AssetName;

    public override bool CanStartStep() => CanStartStep(Viewer);

    public override void StopStep() => Viewer?.UnregisterListener(this);

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        if (type != IDefinitionViewerListener.EventType.TrySelect)
            return;
        if (!Service_Onboarding.Required.Config.MustSelectItemInViewer || Items.Contains(definition))
            StepCompleted();
    }

    protected override void WillStartStep(IService_Onboarding provider) => Viewer?.RegisterListener(this);

    protected override bool ShouldPause() => ActiveViewer(Viewer)?.IsScrollingToSomething() == true;

    /// <summary>A cell whose middle is scrolled out of sight would have the hand point at whatever lies there.</summary>
    protected override bool IsInteractable(Definition item) =>
        ActiveViewer(Viewer) is { } list
        && list.RectForDefinition(item) is { } cell
        && list.ScrollView.MaskRect.WorldSpace().Contains(cell.WorldSpace().Center);

    protected override RectTransform GetRect(Definition item) => ActiveViewer(Viewer)!.RectForDefinition(item)!;
}
