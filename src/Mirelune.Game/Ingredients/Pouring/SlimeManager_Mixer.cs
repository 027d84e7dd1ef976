using static Mirelune.Slime_Ingredient;

namespace Mirelune;

/// <summary>Knows the chosen mixer, and pours the current ingredient into it while a finger is down.</summary>
public sealed class SlimeManager_Mixer : CommonBehaviour, IGameStateGroupListener, IDefinitionViewerListener
{
    private static readonly (SoundType Kind, string Name)[] Sounds =
    [
        (SoundType.ShaveFoam, "Shave Foam"),
        (SoundType.Water, "Pour"),
        (SoundType.Sprinkle, "Sprinkle"),
        (SoundType.Decoration, "Decorations"),
    ];

    public required Global_Properties Global { get; init; }
    public required SlimeManager_Ingredients Ingredients { get; init; }
    public required MyInput Input { get; init; }

    /// <summary>The models in the making scene.</summary>
    public Definition_Cell_Mixer[] Mixers { get; init; } = [];

    private VariableDefinition_Viewer Viewer => Global.Viewers.Mixers;

    public static void PlaySound(string name, bool play)
    {
        if (Service_Audio.Provider is not { } audio)
            return;
        if (!play)
            audio.Stop(name, fadeOut: true);
        else if (!audio.IsPlaying(name))
            audio.Play(name);
    }

    /// <summary>Chooses the first mixer if none has been chosen yet.</summary>
    public Definition_Mixer? CurrentMixer()
    {
        if (Definition_Mixer.ActiveIn(Viewer) is { } active)
            return active;
        Viewer.ClearSelected_AndSelect_FirstDefinition();
        return Viewer.FirstDefinition() as Definition_Mixer;
    }

    /// <summary>Pours for one frame, and tells whether anything came out.</summary>
    public bool AddProgress(Sequence_Step_Ingredient step)
    {
        Slime_Ingredient amount = step.Ingredient;
        if (Input.FirstInputPoint() is null || amount.Value >= 1)
            return false;
        amount.Value = MathF.Min(1, amount.Value + Time.Delta / Global.Variables.Float_Mix_Rate.Value);
        return true;
    }

    public void GameStateDidEnter(GameState gameState)
    {
        // A step can be left in the middle of a pour, whose sound would otherwise loop for ever.
        PlayOnly(SoundType.None);
        Ingredients.SetProgress();
    }

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        if (type == IDefinitionViewerListener.EventType.DidSelect)
            (viewer.Selected_Definition() as Definition_Mixer)?.GameState.Enter();
        else if (type == IDefinitionViewerListener.EventType.DidFocus)
            (
                definition == viewer.FirstDefinition() ? Global.GameStates.Color_Bowl : Global.GameStates.Color_Mixer
            ).Enter();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (Definition_Cell_Mixer mixer in Mixers)
            mixer.EnableViewerColorChangers();
    }

    protected override void OnEnable()
    {
        Viewer.RegisterListener(this);
        Global.Steps.StateGroup()?.RegisterListener(this);
        Ingredients.SetProgress();
    }

    protected override void OnDisable()
    {
        Viewer.UnregisterListener(this);
        Global.Steps.StateGroup()?.UnregisterListener(this);
    }

    protected override void OnUpdate()
    {
        // The input only follows fingers that it saw come down, and players press before the bowl is in place.
        if (Global.Steps.IsAddingGlue())
            Input.UpdateInput();

        // The clay in the bowl is squished in, not poured.
        if (
            Global.GameStates.Ingredients_CanAdd.IsActive()
            && Global.Steps.CurrentStepIngredient() is { } step
            && step != Global.Steps.Add_Clay_Bowl
        )
            PlayOnly(AddProgress(step) ? step.Ingredient.Sound : SoundType.None);
    }

    private static void PlayOnly(SoundType playing)
    {
        foreach (var (kind, name) in Sounds)
            PlaySound(name, kind == playing);
    }
}
