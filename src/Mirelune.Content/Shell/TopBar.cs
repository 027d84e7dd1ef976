/*
 * Builds the bar as one scene object whose small components keep it current. Each counter is tied
 * to an integer variable that doubles as the event announcing its change, so one raise both pops
 * the picture and rewrites the number. The title follows whichever tab state is active, and the
 * glue counter is shown or hidden by the shell's GlueInPlay flag.
 */
namespace Mirelune.Content;

/// <summary>The violet bar over the tabs: the tab's title, the player's coins and glue, and the way to the settings.</summary>
internal static class TopBar
{
    private static readonly Sprite Face = Sprite.FromBoxes(
        "Top Bar",
        new RoundedBox(52, Color.Hex(0x976CFF)) { Bottom = Palette.Violet, Inset = new(Top: -160) }
    );

    public static SceneObject Build(GameContent game, IEnumerable<GameState> tabs)
    {
        Global_Variables variables = game.Global.Variables;
        ButtonAction settings = ButtonActions.Raising(game.Global.GameEvents.Settings);
        // Arguments are evaluated in order, so the row must stay ahead of the last two components:
        // it fills title and glue, which they then use.
        return Group(
            "Top Bar",
            new Image { Sprite = Face },
            Group("Bubbles").Backed(Pictures.HeaderBubbles, Color.White),
            Row(
                    20,
                    Text("", 92, Palette.Paper).OneLine().Aligned(Anchors.Left).Flex().Get(out Label title),
                    Counter(Pictures.Glue, variables.Int_Glue, 210)
                        .With(Tappable(game.Economy.Glue.GameEventGlueAmount))
                        .As(out var glue),
                    Counter(Pictures.Coin, variables.Int_Coins, 324),
                    Buttons.For(settings.AsDisc(Icons.Settings).Enabled())
                )
                .Padded(new(Left: 58, Top: 12, Right: 36)),
            new TabTitle { GameStates = [.. tabs], Text = title },
            new Update_State_SceneObject_Active { VariableBools = [game.Shell.GlueInPlay], GameObjects = [glue] }
        );
    }

    /// <summary>An unseen button over a counter, reaching a little beyond it.</summary>
    private static SceneObject Tappable(GameEvent raised)
    {
        ButtonAction action = ButtonActions.Raising(raised).Enabled();
        // The negative insets widen the touch area by 12 above and below, so over a 116-high
        // counter it is 140 high.
        return Group(
                "Touch",
                new Image { Color = Color.Clear },
                new Button { OnClick = [Callback.To(action.ButtonClicked)] }
            )
            .Stretch(top: -12, bottom: -12);
    }

    /// <summary>
    /// The picture ends at 8 + 104 = 112 and the label begins at 120, ending 28 short of the right
    /// edge. A width of 210 therefore leaves 62 for digits, and 324 leaves 176.
    /// </summary>
    private static SceneObject Counter(Sprite picture, Variable_Int amount, float width) =>
        SceneObject
            .Rect(amount.Name)
            .Sized(width, 116)
            .Backed(Surfaces.Pill, Color.Hex(0x3B1A9E).WithAlpha(0.55f))
            .With(
                SceneObject
                    .Rect("Holder")
                    .Pin(Anchors.Left, 8)
                    .Sized(104, 104)
                    .With(Picture(picture, 104).With(new Pop { GameEvent = amount, Scale = new(1.3f) })),
                Heading("", Palette.Paper).OneLine().Stretch(left: 120, right: 28).Get(out Label label),
                new Amount { GameEvent = amount, Text = label }
            );

    /// <summary>Shows every coin for as long as the digits fit.</summary>
    private sealed class Amount : Update_Event<Variable_Int>
    {
        public required Label Text { get; init; }

        /// <summary>
        /// 99999 is written in full as 99,999, with a comma in any locale, while 100000 already
        /// goes to the short format.
        /// </summary>
        protected override void UpdateAction() =>
            Text.Text =
                Source.Value < 100_000
                    ? FormattableString.Invariant($"{Source.Value:N0}")
                    : Strings.LargeNumberFormat(Source.Value);
    }

    /// <summary>Names the current tab, and goes on naming it while the bar slides away.</summary>
    private sealed class TabTitle : Update_State
    {
        public required Label Text { get; init; }

        /// <summary>
        /// The first active state in the list wins, and its Name is the text the player reads. With
        /// no active state, Find gives null and the label is assigned its own text again.
        /// </summary>
        protected override void UpdateAction() => Text.Text = GameStates.Find(tab => tab.IsActive())?.Name ?? Text.Text;
    }
}
