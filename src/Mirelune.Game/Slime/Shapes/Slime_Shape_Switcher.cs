/*
 * Turns changes of game state and screen size into announcements of the active shape.
 * ChangeShapeData is the centre: it finds the active settings, remakes the flat sheet if it is
 * missing or too small, stores the settings and iterates the listeners, which come back one by one
 * through ListenerGroupResponse. States entered, safe area changes, enabling and an outgrown sheet
 * all lead there.
 */
namespace Mirelune;

/// <summary>Follows the shape states and announces the settings of the active one. It makes the flat sheet when that is first needed.</summary>
public sealed class Slime_Shape_Switcher
    : CommonBehaviour,
        IGameStateGroupListener,
        IServiceListener_UI,
        IEvent<ISlimeShapeSwitcherListener>,
        IListenerGroupResponse<ISlimeShapeSwitcherListener>
{
    private readonly ListenerGroup<ISlimeShapeSwitcherListener> listeners;
    private EventsGroup_GameState gameStateGroups = null!;
    /// <summary>
    /// The settings last announced; null until a state has been active, and kept after that state
    /// is left.
    /// </summary>
    private Slime_Shape_Data shapeData = null!;

    public Slime_Shape_Switcher() => listeners = new(this);

    public required IReadOnlyList<Slime_Shape_Data> ShapeDatas { get; init; }
    public required Slime_ProceduralMesh ProceduralMesh { get; init; }

    /// <summary>
    /// The first match wins, so the order of ShapeDatas decides between states that are active
    /// together. Settings without a state never match.
    /// </summary>
    public Slime_Shape_Data? CurrentShapeData() =>
        ShapeDatas.FirstOrDefault(static data => data.GameState?.IsActive() == true);

    public void ChangeShapeData()
    {
        if (CurrentShapeData() is not { } current)
            return;
        // A sheet that was never made counts as not covering, so this also makes the first one. It
        // has to happen before the listeners hear of the shape, since they read ReferenceMesh.
        if (current.Shape == Slime_Shape.Flat && !ProceduralMesh.CoversGameArea(current.ReferenceMesh))
            CreateMeshNow();
        DebugLog($"Change Shape Data {current}");
        // Stored before iterating, because ListenerGroupResponse passes this field on.
        shapeData = current;
        listeners.Iterate(this);
    }

    public void CreateMeshNow()
    {
        DebugLog("Create Mesh Now");
        foreach (Slime_Shape_Data data in ShapeDatas.Where(data => data.Shape == Slime_Shape.Flat))
            data.ReferenceMesh = ProceduralMesh.CreateMesh();
    }

    public void GameStateDidEnter(GameState gameState) => ChangeShapeData();

    public void DidChange(IServiceListener_UI.EventType eventType)
    {
        if (eventType != IServiceListener_UI.EventType.SafeAreaSize_Pixels)
            return;
        DebugLog("Safe Area Did Change");
        ChangeShapeData();
    }

    public void RegisterListener(ISlimeShapeSwitcherListener listener) => listeners.Add(listener);

    public void UnregisterListener(ISlimeShapeSwitcherListener listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(ISlimeShapeSwitcherListener listener) => listener.DidChangeShapeData(shapeData);

    protected override void OnCreate()
    {
        base.OnCreate();
        Logging.Log(this, "Create Listeners");
        gameStateGroups = new(this, ShapeDatas.Select(data => data.GameState));
    }

    protected override void OnEnable()
    {
        Service_UI.Provider?.RegisterListener(this);
        gameStateGroups.RegisterAllGameStateGroups();
        ChangeShapeData();
    }

    /// <summary>A window can be pulled wider or taller than the sheet was made for.</summary>
    protected override void OnUpdate()
    {
        // An announcement makes the slime rebuild from rest, so it is made here only once the
        // sheet falls short, not every frame. The state is tested because the stored settings may
        // belong to one that has been left.
        if (
            shapeData is { Shape: Slime_Shape.Flat, GameState: { } state }
            && state.IsActive()
            && !ProceduralMesh.CoversGameArea(shapeData.ReferenceMesh)
        )
            ChangeShapeData();
    }

    protected override void OnDisable()
    {
        Service_UI.Provider?.UnregisterListener(this);
        gameStateGroups.UnregisterAllGameStateGroups();
    }
}
