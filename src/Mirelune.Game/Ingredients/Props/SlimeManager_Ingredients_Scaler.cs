/*
 * Copies the scale, rotation and position settings of the active mixer onto the making scene's
 * props. OnCreate collects the game states of the mixers, OnEnable listens to their groups, and
 * entering one of those states applies the settings again. OnCreate must run before the enabling
 * and disabling methods, which use the groups that it builds.
 */
namespace Mirelune;

/// <summary>Places the making scene's props as the chosen mixer wants them.</summary>
public sealed class SlimeManager_Ingredients_Scaler : CommonBehaviour, IGameStateGroupListener
{
    /// <summary>The ingredient scale at which the bottles have their own size.</summary>
    public const float NaturalIngredientScale = 2.5f;

    private EventsGroup_GameState gameStateGroups = null!;

    public required Global_Properties Global { get; init; }
    public required SceneObject Mixers { get; init; }
    public required SceneObject IngredientsParent { get; init; }
    public required SceneObject Ingredients { get; init; }
    public required SceneObject Turntable { get; init; }
    public required SceneObject Bowl { get; init; }
    public float MixerScale { get; init; } = 1.5f;

    public void UpdateScale()
    {
        // With no active mixer, or one without scale settings, the props stay as they were last
        // placed.
        if (Definition_Mixer.ActiveIn(Global.Viewers.Mixers)?.Scale is not { } scale)
            return;
        IngredientsParent.Transform.LocalEulerAngles = scale.IngredientsParentRotation;
        // The setting works inversely: 2.5 gives a local scale of 1, and 5 gives 0.5, so a larger
        // IngredientScale makes smaller bottles.
        Ingredients.Transform.LocalScale = new(NaturalIngredientScale / scale.IngredientScale);
        Ingredients.Transform.LocalPosition = scale.IngredientsPosition;
        Mixers.Transform.LocalScale = new(MixerScale);
        Mixers.Transform.LocalEulerAngles = scale.MixersRotation;
        Turntable.Transform.LocalEulerAngles = scale.TurntableRotation;
        Bowl.Transform.LocalScale = new(scale.BowlScale);
    }

    public void GameStateDidEnter(GameState gameState)
    {
        // A group can hold states other than the mixers' own, and entering those must leave the
        // props alone.
        if (gameStateGroups.Contains(gameState))
            UpdateScale();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gameStateGroups = new(
            this,
            Global.Viewers.Mixers.Definitions().OfType<Definition_Mixer>().Select(mixer => mixer.GameState)
        );
    }

    protected override void OnEnable()
    {
        gameStateGroups.RegisterAllGameStateGroups();
        // Catches up with a mixer that was chosen while this was disabled, when no state change
        // was heard.
        UpdateScale();
    }

    protected override void OnDisable() => gameStateGroups.UnregisterAllGameStateGroups();
}
