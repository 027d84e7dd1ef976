/*
 * Styles the mixer carousel, the two sets of swatches and the two segment buttons, then lays them
 * out on one page. Game states decide what is seen: Earnings swaps its advice for the price
 * between creating and selling, and Colors swaps the swatches of the bowl for those of the
 * machine.
 */
namespace Mirelune.Content;

/// <summary>The first step: a carousel of the mixers, over the colours of the bowl or of the machine.</summary>
internal static class MixerScreen
{
    public static Screen_Content Build(GameContent game)
    {
        Global_Viewers viewers = game.Global.Viewers;
        viewers.Mixers.AsCarousel(700, 860, Cells.Name, Cells.Lock, Cells.Selection, game.Props.MixerColors);
        viewers.Bowl_Colors.AsSwatches();
        viewers.Mixer_Colors.AsSwatches();
        game.Global.ButtonActions.ChangeColorOfBowl.AsSegment(null, "Bowl color");
        game.Global.ButtonActions.ChangeColorOfMixer.AsSegment(null, "Mixer color");

        // The carousel takes the body, between 92 for the earnings and 800 for the color sheet.
        return StepPages
            .For(game, game.Global.Steps.Select_Mixer)
            .WithTop(92, () => Earnings(game.Global))
            .WithBody(() => Grids.For(viewers.Mixers))
            .WithBottom(800, () => Colors(game.Global));
    }

    /// <summary>For an order, what the mixer in the middle earns; otherwise, why the mixers differ.</summary>
    private static SceneObject Earnings(Global_Properties global) =>
        Group(
            nameof(Earnings),
            Caption("Bigger mixers earn more coins").Stretch(Metrics.Margin, 0, Metrics.Margin, 24).As(out var advice),
            Group(
                    "Pay",
                    Price("", out Label coins, 88).As(out var tag),
                    new Slime_Coins_Amount
                    {
                        Global = global,
                        Container = tag,
                        Text = coins,
                    }
                )
                .As(out var pay),
            new Update_State_SceneObject_Active
            {
                GameStates = [global.GameStates.CreateOrSell_Create],
                GameObjects = [advice],
            },
            new Update_State_SceneObject_Active
            {
                GameStates = [global.GameStates.CreateOrSell_Sell],
                GameObjects = [pay],
            }
        );

    /// <summary>
    /// Both sets of swatches lie in the same place, 196 from the top. The segments start at 40,
    /// which leaves 156 for Metrics.Touch before they would meet.
    /// </summary>
    private static SceneObject Colors(Global_Properties global) =>
        Sheet(
            Buttons
                .Segments(global.ButtonActions.ChangeColorOfBowl, global.ButtonActions.ChangeColorOfMixer)
                .AtTop(Metrics.Touch, inset: 40, margin: 150),
            Swatches(global.Viewers.Bowl_Colors, global.GameStates.Color_Bowl),
            Swatches(global.Viewers.Mixer_Colors, global.GameStates.Color_Mixer)
        );

    /// <summary>
    /// The grid starts inactive, so both sets don't show at once before a state is known. The
    /// updater sits on the surrounding group, so switching the grid off leaves the updater on.
    /// </summary>
    private static SceneObject Swatches(VariableDefinition_Viewer colors, GameState shownIn) =>
        Group(
                shownIn.AssetName,
                Grids.For(colors).Inactive().As(out var grid),
                new Update_State_SceneObject_Active { GameStates = [shownIn], GameObjects = [grid] }
            )
            .Stretch(top: 196);
}
