/*
 * Assembles the managers that load, save, rename, delete, restock and show the player's
 * collections. The main managers are made at first use and then kept, so Build places the same
 * objects that other areas reach through the properties. The two buttons and the layer variable
 * are shared in the same way: the name field and shelf headings show the buttons, and the slime
 * window binds the layer.
 */
namespace Mirelune.Content;

/// <summary>The player's slimes, and the managers that keep all of the player's collections and their screens in order.</summary>
public sealed class CollectionContent(GameContent game)
{
    public SlimeManager_LoadAndSave LoadAndSave => field ??= new() { Global = Global };
    public SlimeManager_LoadAndSave_Random Random => field ??= new() { Global = Global };

    /// <summary>
    /// The first read also creates LoadAndSave and Random and reaches into the economy for its
    /// glue. All three are kept, so the slime manager works with the very objects that Build adds
    /// to the scene.
    /// </summary>
    public SlimeManager_Slime Slimes =>
        field ??= new()
        {
            ExperimentGlue = game.Economy.Glue,
            Global = Global,
            LoadAndSave = LoadAndSave,
            LoadAndSaveRandom = Random,
        };

    /// <summary>
    /// The button sits inside the rename window, so it must not dismiss windows when pressed;
    /// otherwise clearing the name would end the renaming.
    /// </summary>
    public ButtonAction ClearName { get; } =
        new ButtonAction { Name = "Button_ClearName", DismissAllModals = false }.AsDisc(Icons.Close, size: 124);

    /// <summary>Switches all collections between two columns and three.</summary>
    public ButtonAction Columns => field ??= BuildColumns();

    /// <summary>The layer of the slime in its window.</summary>
    public Variable_String SelectedSlimeLayer { get; } = new() { Name = "Selected Slime Layer" };

    private Global_Properties Global => game.Global;

    public SceneObject Build()
    {
        Global_GameStates states = Global.GameStates;
        Global_Viewers viewers = Global.Viewers;
        // The column and spin managers both work on this list, so a collection left out here would
        // follow neither setting. Only three of the five have a tab below; the gift and record
        // choices of slimes have none.
        VariableDefinition_Viewer[] collections =
        [
            viewers.Slimes_Play,
            viewers.Slimes_Gift,
            viewers.Slimes_Record,
            viewers.Gifts,
            viewers.Videos,
        ];
        // The first three are the kept instances, not new ones, so a second call would put the
        // same components on another object.
        return new SceneObject("Collection").With(
            LoadAndSave,
            Random,
            Slimes,
            new SlimeManager_Delete { Global = Global },
            new SlimeManager_Rename { Global = Global, ClearNameEvent = ClearName },
            new SlimeManager_Restock { Global = Global },
            new SlimeManager_Tabs
            {
                GameStateViewers =
                [
                    new(states.Tab_Slimes, viewers.Slimes_Play),
                    new(states.Tab_Gifts, viewers.Gifts),
                    new(states.Tab_Mireluner, viewers.Videos),
                ],
            },
            new SlimeManager_ViewerColumns { Global = Global, Viewers = collections },
            new Update_State_Viewer_Spin
            {
                VariableBools = [Global.Variables.Bool_ViewerSpinIsOn],
                Viewers = collections,
            },
            new SlimeManager_Selected_Modal { LayerName = SelectedSlimeLayer },
            new SlimeManager_CrashReporting { Global = Global, Game = game.Registry.States.Game }
        );
    }

    private ButtonAction BuildColumns()
    {
        ButtonAction columns = new ButtonAction
        {
            Name = "Button_Columns",
            GenericAction = Global.Variables.Bool_ViewerColumnsIs2,
        }.AsDisc(Icons.Grid2, size: Metrics.Touch);
        // Set after AsDisc, which was given only the single two-column icon, so that the button
        // ends up with the pair of icons for its two states.
        columns.Image = new(Icons.Grid3, Icons.Grid2);
        return columns;
    }
}
