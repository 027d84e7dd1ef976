/*
 * Fills the settings window with three switches, the social links and a version line. Each switch
 * is a button whose action is the variable itself, so no code here copies values between the two.
 * The column is passed as a function, so the window decides when it is built.
 */
namespace Mirelune.Content;

/// <summary>The player's switches, and the links out of the game.</summary>
internal static class SettingsWindow
{
    public static void Furnish(GameContent game)
    {
        Global_Variables variables = game.Global.Variables;
        game.Global.Modals.Settings.Saying("Settings", "")
            .Closable()
            .WithExtra(() =>
                Column(
                    20,
                    [
                        Switch("Sound", Icons.SoundOn, Palette.Violet, variables.Bool_SoundIsOn),
                        Switch("Spinning jars", Icons.Replay, Palette.Pink, variables.Bool_ViewerSpinIsOn),
                        Switch("Big pictures", Icons.Grid2, Palette.Mint, variables.Bool_ViewerColumnsIs2),
                        .. SettingsLinks.Build(game.Player.Social),
                        Caption($"Mirelune {Application.Version}", Palette.Heather).Height(72).Aligned(Anchors.Bottom),
                    ]
                )
            );
    }

    /// <summary>
    /// The button's name comes from the variable's, without spaces: "Glue In Play" would give
    /// "Button_GlueInPlay". Renaming a variable therefore renames its button.
    /// </summary>
    private static SceneObject Switch(string title, Sprite icon, Color color, Variable_Bool variable) =>
        Buttons.MenuRow(
            icon,
            color,
            new ButtonAction { Name = $"Button_{variable.Name.Replace(" ", "")}", GenericAction = variable }.AsSwitch(
                title
            )
        );
}
