/*
 * Binds a viewer to the scroll view for as long as this component is enabled and a viewer is set.
 * StartShowing registers, joins the add-ons, enables the scroll view and loads it; StopShowing
 * reverses that, and the started flag keeps the two paired. Events from the viewer then reload the
 * list or scroll it. In the other direction, OnUpdate reloads a stale layout and, with AutoSelect
 * on, focuses and selects the entry closest to the middle.
 */
using static Quorvane.Core.IDefinitionViewerListener;

namespace Quorvane.Core;

/// <summary>Shows a viewer's entries in a scroll view, and keeps the two in step.</summary>
public sealed partial class VirtualScrollView_Viewer : CommonBehaviour, IViewerDisplay, IDefinitionViewerListener
{
    /// <summary>
    /// Kept apart from the pool of cells, so that releasing the add-ons leaves the cells to the
    /// scroll view.
    /// </summary>
    private readonly PooledItems pooledViewerAddOns = new();
    private Definition? oldClosest;
    /// <summary>
    /// True only while FocusAndSelect is selecting; ScrollToDefinition does nothing during that
    /// time.
    /// </summary>
    private bool ignoreScrollToSelection;
    private bool started;

    /// <summary>
    /// The group needs this object to call back, and a field initializer cannot refer to it, so it
    /// is made here.
    /// </summary>
    public VirtualScrollView_Viewer() => listeners = new(this);

    public required VirtualScrollView ScrollView { get; init; }

    /// <summary>The template of every cell.</summary>
    public required Template<VirtualScrollView_Item> Prefab { get; init; }

    /// <summary>Takes the background colour of the viewer's settings.</summary>
    public Image? Background { get; init; }

    public VariableDefinition_Viewer? Viewer
    {
        get;
        set
        {
            // Has to precede the assignment, since StopShowing unregisters from the viewer that is
            // still stored. While the component is inactive the new viewer just waits for
            // OnEnable.
            StopShowing();
            field = value;
            if (IsActiveAndEnabled)
                StartShowing();
        }
    }

    public VirtualScrollView_GridLayout_Settings? Settings() => Viewer?.LayoutSettings();

    public override bool IsDebugging() => Debug || Viewer?.IsDebugging() == true;

    public bool IsScrollingToSomething() => ScrollView.IsScrollingToSomething();

    public bool IsUserDragging() => ScrollView.IsUserDragging();

    /// <summary>Lays the list out afresh, at the selected entry.</summary>
    public void ReloadData()
    {
        if (!started)
            return;
        DebugLog("Reload Data");
        ScrollView.ReloadData(Viewer?.Selected_Definition());
    }

    public void ScrollToDefinition(Definition? definition)
    {
        if (!ignoreScrollToSelection)
            ScrollView.ScrollToDefinition(definition, animated: true);
    }

    /// <summary>The rectangle of a definition's cell; none while it is out of sight.</summary>
    public RectTransform? RectForDefinition(Definition? definition) => CellForDefinition(definition)?.SceneRect;

    /// <summary>What is tapped to pick a definition; none while its cell is out of sight.</summary>
    public Button? ButtonForDefinition(Definition? definition) =>
        CellForDefinition(definition)?.VirtualScrollView_Item?.Button;

    private CellInfo? CellForDefinition(Definition? definition)
    {
        // The first active match wins, so a definition that is listed twice yields only one of its
        // cells.
        foreach (CellInfo cell in ScrollView.Layout.NearbyCells)
            if (cell.IsActive && cell.VirtualScrollView_Section_Item.Definition == definition)
                return cell;
        return null;
    }

    public void DefinitionViewerResponse(VariableDefinition_Viewer viewer, Definition? definition, EventType type)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        switch (type)
        {
            case EventType.DidAdd or EventType.DidDelete or EventType.ForceReload:
                ReloadData();
                break;
            case EventType.TrySelect:
                // Only scrolls. With AutoSelect, the entry is selected later by OnUpdate, once the
                // scroll is over and its cell is the closest.
                DebugLog("Try Select - Scroll To Definition");
                ScrollToDefinition(definition);
                break;
            case EventType.DidSelect:
                Trace("Selected - ", definition);
                // With multiple selection the list stays where it is, rather than jumping at each
                // pick.
                if (!viewer.MultiSelect)
                    ScrollToDefinition(definition);
                break;
        }
    }

    protected override void OnEnable() => StartShowing();

    protected override void OnDisable() => StopShowing();

    protected override void OnUpdate()
    {
        if (Viewer is not { } viewer)
            return;
        // Checked before the closest cell is looked up, so that the lookup follows the reload.
        if (LayoutIsStale())
            ReloadData();
        if (viewer.LayoutSettings().AutoSelect && ScrollView.ClosestCell() is { } middle)
            FocusAndSelect(viewer, middle.VirtualScrollView_Section_Item.Definition);
    }

    private void StartShowing()
    {
        if (Viewer is not { } viewer)
            return;
        viewer.RegisterListener(this);
        viewer.AddActiveViewer(this);
        foreach (Template<Viewer_AddOn> template in viewer.ViewerAddOns)
            pooledViewerAddOns.GetPrefab(template).Join(ScrollView, viewer);
        // Must be set before ReloadData below, which returns at once while it is false.
        started = true;
        ScrollView.EnableScrollView(this);
        ReloadData();
    }

    private void StopShowing()
    {
        if (!started)
            return;
        // Viewer must still be the one that StartShowing registered with, or the old viewer would
        // go on calling this object.
        Viewer?.UnregisterListener(this);
        Viewer?.RemoveActiveViewer(this);
        pooledViewerAddOns.ReleaseAll();
        started = false;
        ScrollView.DisableScrollView(this);
        sections.ClearData();
    }

    /// <summary>A carousel selects what it centres, unless that is locked or is only passing by.</summary>
    private void FocusAndSelect(VariableDefinition_Viewer viewer, Definition definition)
    {
        // OnUpdate comes here each frame, so the last closest entry is remembered and focus is
        // raised once per change. Locked entries get the focus too, though they are not selected
        // below.
        if (definition != oldClosest)
        {
            oldClosest = definition;
            Trace("Raise Focused - ", definition);
            viewer.Raise_DidFocus(definition);
        }
        // On a scroll from the first entry to the fourth, the second and third can be focused in
        // passing, but the selection waits until the scroll has ended.
        if (IsScrollingToSomething() || definition == viewer.Selected_Definition() || !definition.IsUnlocked())
            return;
        // Select raises DidSelect, which this object answers by scrolling to the entry. The flag
        // stops that, as the entry is already the closest and the player may still be dragging.
        ignoreScrollToSelection = true;
        viewer.Select(definition, raise: true);
        Trace("Viewer Did Select Definition - Is Unlocked - ", definition);
        ignoreScrollToSelection = false;
    }

    private void Trace(string what, Definition? definition)
    {
        if (IsDebugging())
            DebugLog(what + definition);
    }
}
