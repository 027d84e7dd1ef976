/*
 * Fills the window for a finished slime with its title and buttons, then makes the naming page and
 * two plainer pages for saving and shipping.
 */
namespace Mirelune.Content;

/// <summary>The last steps, in front of the filled jar: naming it, and the pages behind the closing windows.</summary>
internal static class FinishScreens
{
    private const float FieldHeight = 214;

    public static Screen_Content[] Build(GameContent game)
    {
        Global_Steps steps = game.Global.Steps;
        Global_ButtonActions actions = game.Global.ButtonActions;
        game.Global.Modals.Slime.Completed.Saying(
            "Slime ready!",
            "",
            actions.SaveSlimeAndPlay.AsPill("Save & Play", Palette.Mint, Icons.Play),
            actions.SaveSlime.AsSoftPill("Save", Icons.Save)
        );

        // WithTop comes before OverWorldBelow, which sums the top strips at once to place its
        // panel; in the other order the sum would miss FieldHeight.
        return
        [
            StepPages
                .For(game, steps.Slime_Name)
                .WithTop(
                    FieldHeight,
                    () => NameField.Build(game, onSubmit: actions.Next).Width(1000).Pin(Anchors.Top, 0, -8)
                )
                .OverWorldBelow(StepPages.Top + FieldHeight),
            BehindWindow(steps.Slime_Save),
            BehindWindow(steps.Slime_Ship),
        ];

        // Skips StepPages.For, so there is no Next and there are no dots, and the panel ends at
        // the header's height.
        Screen_Content BehindWindow(Sequence_Step step) =>
            game.Shell.Page(step.GameState!).OverWorldBelow(Metrics.HeaderHeight);
    }
}
