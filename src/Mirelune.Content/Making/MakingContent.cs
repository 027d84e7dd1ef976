/*
 * Owns the two managers of a making and gathers the screens of its steps. Both managers are
 * created on first use and then kept, so the screens and the scene object from Build work with the
 * same instances, whichever is asked for first.
 */
namespace Mirelune.Content;

/// <summary>The road from Create to a named slime: what leads the player along it, and a screen for every step.</summary>
public sealed class MakingContent(GameContent game)
{
    public SlimeManager_Make Make => field ??= new() { Global = game.Global };

    public SlimeManager_Decorations Decorations =>
        field ??= new()
        {
            Global = game.Global,
            HideDecorationColors = new() { Name = "Hide Decoration Colors" },
            HideDecorationMaterials = new() { Name = "Hide Decoration Materials" },
        };

    /// <summary>
    /// Not a plain getter: building the screens also styles the shared viewers and buttons.
    /// </summary>
    public Screen_Content[] Screens() =>
        [
            MixerScreen.Build(game),
            .. PickScreens.Build(game),
            .. DecorationScreens.Build(game),
            .. PourScreens.Build(game),
            .. FinishScreens.Build(game),
        ];

    /// <summary>
    /// The Next updater comes before Slime_ingredient_Next, which takes it as nextButton.
    /// </summary>
    public SceneObject Build() =>
        new SceneObject("Making").With(
            Make,
            Decorations,
            new SlimeManager_Decorations_Types { Global = game.Global },
            new Update_Event_Variable_Float_Button_Interactable { ButtonAction = game.Global.ButtonActions.Next }.As(
                out var nextButton
            ),
            new Slime_ingredient_Next { Global = game.Global, NextButton = nextButton }
        );
}
