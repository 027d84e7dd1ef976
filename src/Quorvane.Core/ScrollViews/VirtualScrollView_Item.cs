/*
 * Fills a pooled cell with what its entry needs, and empties it again for the next one. Build runs
 * on enabling, or when a new CellInfo arrives while enabled; TakeApart runs before each such
 * change and on disabling. The two must stay in balance: what Build registers or takes from the
 * pool, TakeApart has to give back. Taps go out to the viewer as a try to select, and its
 * DidSelect comes back to refresh how the cell shows the selection.
 */
namespace Quorvane.Core;

/// <summary>The object of a cell in sight: the entry's display object, a button and the viewer's add-ons.</summary>
public sealed partial class VirtualScrollView_Item
    : CommonBehaviour,
        IDefinitionViewerListener,
        IPointerDownEventListener
{
    private readonly List<Cell_AddOn> cellAddOns = [];
    private readonly PooledItems pooledItems = new();

    /// <summary>The rectangle that models are sized to; the cell's own unless set.</summary>
    public RectTransform MainRect
    {
        get => field ?? RectTransform;
        init;
    }

    public PointerDownEvent? PointerDownEvent { get; init; }

    /// <summary>Reports taps, shows the selection by its scale, and carries display objects that are flat.</summary>
    public Button? Button { get; init; }

    /// <summary>Setting it rebuilds the cell.</summary>
    public CellInfo? CellInfo
    {
        get;
        set
        {
            // Must come before the assignment: TakeApart finds the viewer to unregister from
            // through Data, which here still leads to the old cell. A disabled object only stores
            // the new value, and OnEnable builds it later.
            TakeApart();
            field = value;
            if (IsActiveAndEnabled)
                Build();
        }
    }

    public VirtualScrollView_Section_Item? Data => CellInfo?.VirtualScrollView_Section_Item;
    public VirtualScrollView_GridLayout_Settings? Settings => Data?.Viewer.LayoutSettings();

    public static void CheckParent(SceneObject go, SceneObject parent, string goName, string parentName)
    {
        if (go.Parent != parent)
            Logging.Log($"{goName} must be a child of {parentName}", Logging.LogType.Error);
    }

    public override bool IsDebugging() => Debug || Data?.Viewer.IsDebugging() == true;

    public void ButtonClicked()
    {
        if (Data is { IsItem: true } data)
            data.Viewer.Raise_TrySelect(data.Definition);
    }

    public void OnPointerDownEvent(PointerDownEvent pointerDownEvent, PointerEvent eventData)
    {
        if (Data is { IsItem: true })
            Service_Audio.Provider?.Play("Button");
    }

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        // The definition is not compared, so cells other than the one picked are refreshed too,
        // including one that has just lost the selection.
        if (type == IDefinitionViewerListener.EventType.DidSelect)
            SetSelectedAnimated(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed once for the object's life. ButtonClicked reads Data at the moment of the
        // tap, so it acts for whichever cell the object holds by then.
        Button?.OnClick.Invoked += ButtonClicked;
    }

    protected override void OnEnable() => Build();

    protected override void OnDisable() => TakeApart();

    private void Build()
    {
        // Registered even when there is no data, so TakeApart unregisters it without looking at
        // Data.
        PointerDownEvent?.RegisterListener(this);
        if (Data is not { } data)
            return;
        data.Viewer.RegisterListener(this);
        if (Button?.Image is { } image)
            (image.Color, image.Sprite) = (Color.White, data.Viewer.LayoutSettings().CellButtonSprite);
        if (data.IsItem)
            AddDisplayObject(data);
        // The prototype is asked first, so an add-on that declines this cell is not taken from the
        // pool at all.
        foreach (Template<Cell_AddOn> template in data.Viewer.CellAddOns)
            if (template.ComponentOf(template.Prototype).ShouldCreateInCell(data))
                AddAddOn(pooledItems.GetPrefab(template));
        SetSpin();
        SetSelectedAnimated(false);
    }

    private void TakeApart()
    {
        PointerDownEvent?.UnregisterListener(this);
        cellAddOns.Clear();
        Data?.Viewer.UnregisterListener(this);
        if (tween is not null)
            Service_Tween.Provider?.ReleaseTween(ref tween);
        pooledItems.ReleaseAll();
    }

    private void AddDisplayObject(VirtualScrollView_Section_Item data)
    {
        if (data.Definition.Prefab is null)
            return;
        // A flat display goes under the button and others go under Spin. Where that holder is
        // missing, the cell's own object takes the display.
        SceneObject? holder = data.Definition.IsRect() ? Button?.SceneObject : Spin?.SceneObject;
        SceneObject display = pooledItems.GetDefinition(data.Definition, data.Viewer, data.Definition.Prefab);
        display.SetParent(holder ?? SceneObject, setActive: true);
    }

    private void AddAddOn(Cell_AddOn addOn)
    {
        cellAddOns.Add(addOn);
        addOn.SceneObject.SetParent(SceneObject, setActive: true);
        addOn.IntialSetup(this);
    }
}
