namespace Mirelune.Content;

/// <summary>The calendar, over the orders of its selected day.</summary>
internal static class OrdersTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        CalendarData days = game.Orders.Days;
        VariableDefinition_Viewer orders = game.Global.Viewers.Orders.AsGrid(1, 0.205f);
        // It is only ever seen while it counts down, and so need not look disabled.
        game
            .Global.GameEvents.TimedReward_MoreOrders.AsSoftPill("New orders in", Icons.Clock, 660, 170, Palette.Paper)
            .Style!.Colors.Disabled = null;
        return tab.WithTop(
                CalendarCard.Height + Metrics.Gap,
                () => CalendarCard.Build(days).Stretch(Metrics.Margin, Metrics.Gap, Metrics.Margin)
            )
            .WithTop(Metrics.Touch + 8, () => Headline(game))
            .WithBody(() => Group("Orders", Grids.For(orders), NothingLeft(game)));
    }

    private static SceneObject Headline(GameContent game) =>
        Group(
                nameof(Headline),
                Text("", 58)
                    .OneLine()
                    .Aligned(Anchors.Left)
                    .Stretch(left: 8, right: Metrics.Touch + 16)
                    .Get(out Label title),
                Buttons.For(game.Achievements.Open).Pin(Anchors.Right),
                new ListTitle { Viewer = game.Global.Viewers.Orders, Text = title }
            )
            .Stretch(Metrics.Margin, 14, Metrics.Margin);

    private static SceneObject NothingLeft(GameContent game) =>
        Group(
            nameof(NothingLeft),
            Column(
                    20,
                    Disc(Palette.Lilac, 360, Picture(Pictures.Parcel, 270)),
                    Heading("Every order is shipped!"),
                    Buttons.For(game.Global.GameEvents.TimedReward_MoreOrders)
                )
                .As(out var notice),
            new Update_State_SceneObject_Active { VariableBools = [game.Orders.NoMoreOrders], GameObjects = [notice] }
        );

    /// <summary>The list's name says whose orders it holds.</summary>
    private sealed class ListTitle : Update_Viewer
    {
        public required Label Text { get; init; }

        protected override void UpdateAction() => Text.Text = Viewer!.Sections[0].List.Name;
    }
}
