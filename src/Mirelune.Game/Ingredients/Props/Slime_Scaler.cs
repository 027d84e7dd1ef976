/*
 * Works out one progress from whichever pouring step is active, then turns it into the local scale
 * of the slime object. OnCreate groups the three steps' ingredients and game states, OnEnable
 * registers for them, and both responses recompute everything through UpdateScale. Nothing is
 * accumulated between events, so a missed one is made good by the next.
 */
namespace Mirelune;

/// <summary>Grows the slime in a bowl from nothing as its glue, and then its shave foam, is poured.</summary>
public sealed class Slime_Scaler : CommonBehaviour, IGameEventListener, IGameStateGroupListener
{
    /// <summary>
    /// The height at progress 0, which keeps the scale along z above zero.
    /// </summary>
    private const float Smallest = 0.00001f;
    private const float ShareBeforeFoam = 0.75f;

    private EventsGroup<IGameEventListener> gameEvents = null!;
    private EventsGroup_GameState gameStates = null!;
    private float progress;

    public required Global_Properties Global { get; init; }
    public required SceneObject SlimeObjectToScale { get; init; }

    /// <summary>The scale along x and y for each progress, where that differs from the height's.</summary>
    public Variable_AnimationCurve? ScaledWidth { get; init; }

    public void UpdateScale()
    {
        Global_Steps steps = Global.Steps;
        bool hasFoam = Global.Variables.Slime.Value?.Appearance.Slime_Material is { HasShaveFoam: true };
        // Foam is tested first. With a foam slime, half the school glue gives 0.5 * 0.75 = 0.375
        // and all of it 0.75, which is where the foam starts, so the size does not jump between
        // steps. With none of these steps active the slime has its full size.
        progress =
            steps.Add_ShaveFoam.IsActive() ? Maths.Lerp(ShareBeforeFoam, 1, steps.Add_ShaveFoam.Ingredient.Value)
            : steps.Add_Glue_School.IsActive()
                ? steps.Add_Glue_School.Ingredient.Value * (hasFoam ? ShareBeforeFoam : 1)
            : steps.Add_Glue_Clear.IsActive() ? steps.Add_Glue_Clear.Ingredient.Value
            : 1;
        UpdateScaleWithProgress();
    }

    public void UpdateScaleWithProgress()
    {
        float height = Maths.Lerp(Smallest, 1, progress);
        // Falls back to the height when there is no variable or it holds no curve, so the slime
        // then grows evenly.
        float width = ScaledWidth?.Value?.Evaluate(progress) ?? height;
        var scale = new Vector3(width, width, height);
        if (IsDebugging())
            DebugLog($"Scale {scale}");
        SlimeObjectToScale.Transform.LocalScale = scale;
    }

    public void GameEventResponse(GameEvent gameEvent) => UpdateScale();

    public void GameStateDidEnter(GameState gameState) => UpdateScale();

    protected override void OnCreate()
    {
        base.OnCreate();
        Sequence_Step_Ingredient[] steps =
        [
            Global.Steps.Add_Glue_Clear,
            Global.Steps.Add_Glue_School,
            Global.Steps.Add_ShaveFoam,
        ];
        gameEvents = new(this, steps.Select(step => step.Ingredient));
        gameStates = new(this, steps.Select(step => step.GameState));
    }

    protected override void OnEnable()
    {
        gameEvents.RegisterAllEvents();
        gameStates.RegisterAllGameStateGroups();
        // Catches up with pours and state changes that went unheard while this was disabled.
        UpdateScale();
    }

    protected override void OnDisable()
    {
        gameEvents.UnregisterAllEvents();
        gameStates.UnregisterAllGameStateGroups();
    }
}
