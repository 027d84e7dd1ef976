/*
 * Puts the right bottle in the scene for the current ingredient step and resets the amounts that
 * the step makes out of date. Entering a state of the game group clears the old bottle and runs
 * SetupIngredient, while SlimeManager_Mixer calls SetProgress when the step changes and does the
 * pouring itself. A change in an ingredient's amount comes back through GameEventResponse, which
 * raises AddActivator so that the slime is coloured again.
 */
namespace Mirelune;

/// <summary>Prepares each ingredient step, and keeps the amounts of the earlier and the later ones consistent with it.</summary>
public sealed class SlimeManager_Ingredients : CommonBehaviour, IGameStateGroupListener, IGameEventListener
{
    private readonly PooledItems pooledItems = new();
    /// <summary>
    /// True while SetProgress writes the amounts, so that a change to an ingredient does not raise
    /// AddActivator once per step. SetProgress raises it once at the end instead.
    /// </summary>
    private bool isSettingProgress;

    public required Global_Properties Global { get; init; }
    public SlimeManager_Mixer Mixer { get; set; } = null!;
    public required GameState_Group GameStateGroupGame { get; init; }

    /// <summary>The mixer that takes the large bottles.</summary>
    public Definition_Mixer? LargeMixer { get; init; }
    public required SceneObject BottleParent { get; init; }

    /// <summary>
    /// Built on first use, since it needs this object and Global, and then kept, so that OnDisable
    /// unregisters the same group that OnEnable registered.
    /// </summary>
    private EventsGroup<IGameEventListener> GameEvents =>
        field ??= new(
            this,
            [Global.GameEvents.Animation.Is_Finished, .. Global.Steps.IngredientSteps().Select(step => step.Ingredient)]
        );

    public void SetupIngredient()
    {
        DebugLog("Setup Ingredient");
        Sequence_Step_Ingredient? step = Global.Steps.CurrentStepIngredient();
        Definition_Mixer? mixer = Mixer.CurrentMixer();
        if (step is null || mixer is null)
            return;

        mixer.Shape.Enter();
        if ((mixer == LargeMixer ? step.Prefab_LargeMixer : step.Prefab_SmallMixer) is { } template)
            PlaceBottle(template, step.Ingredient);
        // Glue has to wait for an animation. SlimeManager_Mixer pours only while
        // Ingredients_CanAdd is active, and GameEventResponse enters that state when the animation
        // ends.
        if (Global.Steps.IsAddingGlue())
            Global.GameStates.Ingredients_CannotAdd.Enter();
    }

    /// <summary>Empties the current step and all later ones. Outside the steps, a slime has all of everything.</summary>
    public void SetProgress()
    {
        isSettingProgress = true;
        Global_Steps steps = Global.Steps;
        int current = steps.PositionOf(steps.CurrentStep());
        foreach (Sequence_Step_Ingredient step in steps.IngredientSteps())
        {
            // A negative position means that no step is current. Otherwise, with the current step
            // at position 2, the steps at 0 and 1 keep what was poured, and those from 2 on go
            // back to 0.
            if (current < 0)
                step.Ingredient.Value = 1;
            else if (steps.PositionOf(step) >= current)
                step.Ingredient.Value = 0;
        }
        Global.GameEvents.Slime.AddActivator.Raise();
        isSettingProgress = false;
    }

    public void GameStateDidEnter(GameState gameState)
    {
        // Last state's bottle goes first, because SetupIngredient only ever adds one.
        pooledItems.ReleaseAll();
        SetupIngredient();
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (IsDebugging())
            DebugLog("Game Event Response - " + gameEvent.AssetName);
        if (gameEvent is Slime_Ingredient && !isSettingProgress)
            Global.GameEvents.Slime.AddActivator.Raise();
        // The finished event is shared by animations, so it counts only during the glue step.
        if (gameEvent == Global.GameEvents.Animation.Is_Finished && Global.Steps.IsAddingGlue())
        {
            Global.GameStates.Ingredients_CanAdd.Enter();
            Mixer.CurrentMixer()?.AddIngredients.Raise();
        }
    }

    protected override void OnEnable()
    {
        GameStateGroupGame.RegisterListener(this);
        GameEvents.RegisterAllEvents();
        SetupIngredient();
    }

    protected override void OnDisable()
    {
        GameStateGroupGame.UnregisterListener(this);
        GameEvents.UnregisterAllEvents();
        // OnEnable places a bottle without clearing, so one left here would stand beside the new
        // one.
        pooledItems.ReleaseAll();
    }

    private void PlaceBottle(Template template, Slime_Ingredient ingredient)
    {
        SceneObject bottle = pooledItems.GetPrefab(template);
        // The ingredient is set before the bottle is activated, so that the bottle's OnEnable
        // already finds it and can listen to it.
        bottle.GetComponent<Slime_Bottle_Tilt>()?.Setup(ingredient);
        bottle.Transform.SetParent(BottleParent.Transform, keepWorldPosition: false);
        bottle.SetActive(true);
    }
}
