/*
 * Owns the main slime's mesh and decorations and decides when they are set up, updated and
 * cleared. Screens, shapes, enabling and disabling go through Rebuild, which clears everything and
 * calls Show only if a slime, an active shape and its mesh are there. Game events act on the slime
 * already shown. Each frame OnLateUpdate hands this object to Recording, and UpdateSlime deforms
 * the mesh and then draws the decorations. The slime field is the gate: while it is null, these
 * steps do nothing.
 */
namespace Mirelune;

/// <summary>The main slime. It is rebuilt from rest on every new screen and shape, and runs from touches to picture once a frame.</summary>
public sealed class Slime_Ball
    : CommonBehaviour,
        IGameStateGroupListener,
        IGameEventListener,
        ISlimeShapeSwitcherListener
{
    private EventsGroup<IGameEventListener> gameEvents = null!;

    /// <summary>The slime that is shown; none while there is nothing to show.</summary>
    private Definition_Slime? slime;
    /// <summary>
    /// What ShouldMorph gave at the last Rebuild, not in this frame; FollowMorph compares the two
    /// to notice the end of a morph.
    /// </summary>
    private bool isMorphing;

    public required Global_Properties Global { get; init; }
    public required MeshRenderer MeshRenderer { get; init; }
    public required Slime_ProceduralMesh ProceduralMesh { get; init; }
    public required Slime_Shape_Switcher ShapeSwitcher { get; init; }
    public required SlimeManager_Recording Recording { get; init; }
    public Slime_Vertex SlimeVertex { get; } = new();
    public Slime_Decorations SlimeDecorations { get; } = new();

    public static void LogRotation(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
            Logging.Log($"LOCAL ROTATION {transform.LocalEulerAngles} - {Logging.GetPath(transform)}");
    }

    public static void LogScale(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
            Logging.Log($"LOSSY SCALE {transform.LossyScale} - {Logging.GetPath(transform)}");
    }

    public void UpdateSlime(IReadOnlyList<MyInputPoint> inputPoints, IReadOnlyList<MyInputPoint>? nextPoints)
    {
        if (slime is null)
            return;
        bool pushIn = Global.ShouldMorph();
        // The mesh is deformed first, so that the decorations are drawn on this frame's surface
        // and not the last one's.
        SlimeVertex.UpdateSlimeDeformer(SceneObject, inputPoints, nextPoints);
        SlimeDecorations.DrawDecorations(
            SceneObject,
            Service_UI.Scene.Camera_Game,
            pushIn,
            frontOnly: !pushIn,
            isSlime: true
        );
    }

    public void ResetShape()
    {
        if (slime is null)
            return;
        DebugLog("Reset Shape");
        SlimeVertex.ResetVertex();
        if (!IsDebugging())
            return;
        LogScale(Transform);
        LogRotation(Transform);
        DebugLog($"Camera Orthographic Size {Service_UI.Scene.Camera_UI.OrthographicSize}");
    }

    public void AddActivator()
    {
        // The activator is added to the mesh data, so a slime whose deformer has no job data is
        // passed over.
        if (slime is null || SlimeVertex.JobData is not { } data)
            return;
        DebugLog("Add Activator");
        slime.Appearance.AddActivator(data.MeshData, SlimeVertex.ColorValues, Global);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == Global.GameEvents.Slime.ResetShape)
            ResetShape();
        else if (gameEvent == Global.Variables.Slime)
            Redecorate();
        else
            AddActivator();
    }

    public void GameStateDidEnter(GameState gameState)
    {
        DebugLog($"Game State Enter - {gameState}");
        Rebuild();
    }

    public void DidChangeShapeData(Slime_Shape_Data shapeData)
    {
        DebugLog($"Did Change Shape Data {shapeData}");
        Rebuild();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gameEvents = new(
            this,
            Global.GameEvents.Slime.ResetShape,
            Global.GameEvents.Slime.AddActivator,
            Global.Variables.Slime
        );
    }

    protected override void OnEnable()
    {
        // The listeners are registered before the rebuild. If the shape has no mesh yet, Rebuild
        // shows nothing, and the switcher's later announcement brings it back here.
        Global.GameStates.Game_Play.GameStateGroup()?.RegisterListener(this);
        ShapeSwitcher.RegisterListener(this);
        gameEvents.RegisterAllEvents();
        Rebuild();
    }

    protected override void OnLateUpdate()
    {
        if (slime is not null)
            Recording.GetInputPoints(this);
    }

    protected override void OnDisable()
    {
        Global.GameStates.Game_Play.GameStateGroup()?.UnregisterListener(this);
        ShapeSwitcher.UnregisterListener(this);
        gameEvents.UnregisterAllEvents();
        // Rebuild also serves to take the slime down: it clears first, and relies on
        // IsActiveAndEnabled being false by now to stop there.
        Rebuild();
    }

    private void Rebuild()
    {
        // Cleared first, so that anything calling back during the teardown, such as a listener to
        // the idle event, finds no slime and returns early. It stays null if the conditions below
        // fail.
        slime = null;
        SlimeVertex.DisableNow();
        SlimeDecorations.DisableNow();
        // This comes before Show, so that a slime following a morph is set up with its morph
        // amount already back at 0.
        FollowMorph();
        if (
            IsActiveAndEnabled
            && Global.Variables.Slime.Value is { } current
            && ShapeSwitcher.CurrentShapeData() is { ReferenceMesh: not null } shape
        )
            Show(current, shape);
    }

    /// <summary>Another slime waits for the next screen, but a change to the one that is shown is followed at once.</summary>
    private void Redecorate()
    {
        if (slime is null || slime != Global.Variables.Slime.Value)
            return;
        // Only the decorations are made anew. SlimeVertex is not set up again, so the slime is not
        // put back to rest as in Rebuild.
        SlimeDecorations.DisableNow();
        SlimeDecorations.ChangeDecorations_Slime(SlimeVertex, slime, ShapeSwitcher.CurrentShapeData()?.Mixer, Global);
    }

    private void FollowMorph()
    {
        bool wasMorphing = isMorphing;
        isMorphing = Global.ShouldMorph();
        // Goes on only when morphing was on at the last rebuild and is off now; staying on,
        // staying off and starting all return here.
        if (!wasMorphing || isMorphing)
            return;
        Global.GameEvents.Animation.Idle.Raise();
        Global.Variables.Slime_MorphAmount.Value = 0;
    }

    private void Show(Definition_Slime current, Slime_Shape_Data shape)
    {
        DebugLog("Change Slime");
        slime = current;
        // The deformer comes first: the decorations are set up on it, and the border is pinned
        // through the job data read afterwards.
        SlimeVertex.SetupAs_Slime(current, shape, Global, MeshRenderer);
        SlimeDecorations.ChangeDecorations_Slime(SlimeVertex, current, shape.Mixer, Global);
        if (shape.Shape == Slime_Shape.Flat && SlimeVertex.JobData is { } data)
            PinBorder(data.MeshData);
    }

    private void PinBorder(MeshData sheet)
    {
        DebugLog("On Enable Is Valid - Shape Is Flat");
        Slime_ProceduralMesh.Border border = ProceduralMesh.StretchBorder();
        float fade = Global.SlimeParameters.Stretch(isClay: false).Values.DistanceFromEdge;
        // Taper falls off exponentially with the distance to the nearest side: with a fade of 2, a
        // vertex on the border gets 1 and one 0.5 further in about 0.37. Vertices beyond the
        // border are capped at 1. The original vertices are measured, so the result does not
        // depend on any deformation.
        for (int i = 0; i < sheet.Count; i++)
            sheet.SetTaper(i, border.Taper(sheet.OriginalVertices[i], fade));
    }
}
