namespace Mirelune.Content;

/// <summary>
/// The game's shared assets, by name and wiring only. It depends on no other area: each of them dresses its own
/// buttons, windows and viewers afterwards, and the catalogue stocks the shelves.
/// </summary>
public sealed class Registry
{
    public Registry()
    {
        Global.GameStates = States.Global;
        Global.Shapes = States.Shapes;
        Global.GameEvents = RegistryEvents.Build();
        Global.Variables = RegistryVariables.Build();
        Global.Steps = RegistrySteps.Build(Global, States.Game);
        Global.Defaults = RegistryItems.Defaults(Global);
        Global.Slimer = new() { Name = "Slimer" };
        Global.Lists = RegistryLists.Lists(Global, Shelves);
        Global.Viewers = RegistryLists.Viewers(Global.Lists, Shelves);
        Global.Modals = RegistryWindows.Build();
        Global.ButtonActions = RegistryButtons.Build(Global, States, Recorder);
        Global.GetCoinsSellSlime = new()
        {
            Name = "Button_GetCoinsSellSlime",
            GenericAction = States.Global.Tab_Orders,
        };
        Global.NavigationStacks = States.Stacks();
        Global.MainScreens = new() { Name = "Main Screens", Back = Global.Steps.Back };
        Global.SlimeParameters = SlimeFeel.Build(Global);
        Global.Decoration_Positions_MiniJar = new() { Name = "Decorations In A Jar", Normal = Vector3.UnitY };
        Global.Decoration_Positions_MiniSlime = new() { Name = "Decorations In A Preview" };
        Saveables =
        [
            new Slime_Saveables { Name = "Slime Saveables", Global = Global },
            Global.Variables.Bool_SoundIsOn,
        ];
    }

    public Global_Properties Global { get; } = new() { Name = "Global" };
    public RegistryStates States { get; } = new();
    public RegistryRecorder Recorder { get; } = new();
    public Shelves Shelves { get; } = new();

    /// <summary>What the save file holds of the game itself.</summary>
    public IReadOnlyList<EngineObject> Saveables { get; }

    /// <summary>The groups that begin in their default states at every start.</summary>
    public IReadOnlyList<GameState_Group> Groups =>
        [
            States.CreateOrSell,
            States.Ingredients,
            States.Color,
            States.Touch,
            States.Speed,
            States.Shape,
            Recorder.Mode,
            States.Game,
        ];
}
