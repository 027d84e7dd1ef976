/*
 * Puts the calendar and a headline above a list of orders, with two notices that share the list's
 * space. One notice appears when a variable says that no orders are left, the other when a single
 * bonus order is listed. Both are switched by components that sit beside them, so these go on
 * working while their notice is hidden. NextOrders checks on each update but writes its texts only
 * when they change.
 */
namespace Mirelune.Content;

/// <summary>The calendar, over the orders of its selected day.</summary>
internal static class OrdersTab
{
    /// <summary>
    /// The grid's rows and the top of ComingNext both use this. At a width of 1000 between the
    /// margins a row is 205 high, and the notice starts at 32 + 205 = 237, clear of that row.
    /// </summary>
    private const float RowHeightOverWidth = 0.205f;

    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        CalendarData days = game.Orders.Days;
        VariableDefinition_Viewer orders = game.Global.Viewers.Orders.AsGrid(1, RowHeightOverWidth);
        // It is only ever seen while it counts down, and so need not look disabled.
        game
            .Global.GameEvents.TimedReward_MoreOrders.AsSoftPill("New orders in", Icons.Clock, 660, 170, Palette.Paper)
            .Style!.Colors.Disabled = null;
        // The strip is taller than the card by the gap that Stretch insets, so the card keeps its
        // full height.
        return tab.WithTop(
                CalendarCard.Height + Metrics.Gap,
                () => CalendarCard.Build(days).Stretch(Metrics.Margin, Metrics.Gap, Metrics.Margin)
            )
            .WithTop(Metrics.Touch + 8, () => Headline(game))
            .WithBody(() => Group("Orders", Grids.For(orders), NothingLeft(game), ComingNext(game)));
    }

    /// <summary>
    /// The title starts empty and ListTitle fills it in. It stops short of the right edge by a
    /// button's width and 16 more, so a long name does not run under the achievements button.
    /// </summary>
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

    /// <summary>
    /// The notice also holds the button that counts down to new orders, so that button is seen only
    /// together with it.
    /// </summary>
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

    /// <summary>Under the one bonus order, what follows it. It keeps out of the first row of the list.</summary>
    private static SceneObject ComingNext(GameContent game) =>
        Group(
                nameof(ComingNext),
                Column(
                        16,
                        Disc(Palette.Lilac, 220, Picture(Pictures.Parcel, 165)),
                        Heading("").Get(out Label heading),
                        Body("").Get(out Label advice)
                    )
                    .Padded(Metrics.Margin, 0)
                    .As(out var notice),
                new NextOrders
                {
                    Global = game.Global,
                    Orders = game.Orders.Manager,
                    Notice = notice,
                    Heading = heading,
                    Advice = advice,
                }
            )
            .Stretch(top: 2 * 16 + (Metrics.CanvasWidth - 2 * Metrics.Margin) * RowHeightOverWidth);

    /// <summary>The list's name says whose orders it holds.</summary>
    private sealed class ListTitle : Update_Viewer
    {
        public required Label Text { get; init; }

        /// <summary>
        /// Takes the first section's list, so the viewer must be set and have at least one section
        /// by the time this runs.
        /// </summary>
        protected override void UpdateAction() => Text.Text = Viewer!.Sections[0].List.Name;
    }

    /// <summary>Says whether another bonus order comes as soon as the listed one ships, or when the next day's do.</summary>
    private sealed class NextOrders : CommonBehaviour
    {
        /// <summary>
        /// What the labels say now. Neither a count nor a number of seconds left is -1, so the
        /// first pass writes both texts.
        /// </summary>
        private int shownMore = -1;
        private long shownSeconds = -1;

        public required Global_Properties Global { get; init; }
        public required SlimeManager_Orders Orders { get; init; }
        public required SceneObject Notice { get; init; }
        public required Label Heading { get; init; }
        public required Label Advice { get; init; }

        protected override void OnUpdate()
        {
            // The pattern fits a list of exactly one order that is a bonus order. An empty list,
            // two orders or one ordinary order give null, which hides the notice.
            int? more = Global.Lists.Orders.Definitions is [Definition_Slime_Order { IsBonusOrder: true }]
                ? Orders.BonusOrders.MoreAfterTheListedOne()
                : null;
            Notice.SetActive(more is not null);
            // The remembered values stay as they are while the notice is hidden, because its
            // labels keep their texts too.
            if (more is not { } count)
                return;

            if (count != shownMore)
            {
                shownMore = count;
                Heading.Text =
                    count > 0
                        ? $"{PluralString.WithPluralWord(count, "more bonus order")} today"
                        : "The last order for today";
                Advice.Text = "Ship it, and another customer comes!";
                // Forgets the seconds because the advice has just been overwritten. Without this,
                // a count that went from 0 to 1 and back within one second would leave "Ship it"
                // standing where the countdown belongs.
                shownSeconds = -1;
            }
            // With more to come today the advice above stands; only a count of 0 goes on to the
            // countdown.
            if (count > 0)
                return;

            DateTime now = DateTimeCalculations.Now;
            // The time to the coming midnight by the same clock. It is always above zero: at
            // midnight exactly, a whole day is left.
            long ticks = (now.Date.AddDays(1) - now).Ticks;
            // Compares whole seconds, so the label is written about once a second and not on each
            // update. At 23:59:30.5 there are 29.5 seconds left, which counts as 29.
            if (ticks / TimeSpan.TicksPerSecond == shownSeconds)
                return;
            shownSeconds = ticks / TimeSpan.TicksPerSecond;
            Advice.Text = "New orders in " + DateTimeCalculations.CountDownTimerString(ticks);
        }
    }
}
