/*
 * Plays the order calendar by moving the host's clock: three orders a day, missed days to catch
 * up, then bonus orders one at a time, then nothing until midnight. Start builds a game on a given
 * day, ComeBackOn moves the clock and restarts it, and both end in Revisit, which enters the
 * orders tab. Fulfil books orders straight at the manager and hands back the window that followed,
 * and AssertOpen compares the list and the calendar with a day. Listed reads the viewer anew at
 * each use, so a test that needs the earlier orders keeps a copy.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirelune.Tests;

/// <summary>Which orders are offered as the clock moves.</summary>
public sealed class OrderDaysTests : IDisposable
{
    /// <summary>
    /// Filled by Start, which each test calls before anything else, because the properties and
    /// Dispose read it.
    /// </summary>
    private TestGame game = null!;

    private Global_Properties Global => game.Content.Global;
    private CalendarData Days => Global.CalendarNew;
    private Definition_Slime_Order[] Listed => [.. Global.Viewers.Orders.Definitions().Cast<Definition_Slime_Order>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADayKeepsItsOrdersUntilTheyAreShippedAndItsCountAcrossARestart()
    {
        Start("2026-03-18");
        Definition_Slime_Order[] first = Listed;
        AssertOpen("2026-03-18", 3);

        Fulfil(1);
        Revisit();
        // The two orders left are the former second and third, neither replaced nor shuffled, and
        // one of three shipped makes the reward progress 1/3.
        Assert.Equal(first[1..], Listed);
        Assert.Equal(1 / 3f, Global.Variables.Float_DailyOrders_RewardProgression.Value);

        ComeBackOn("2026-03-18");
        AssertOpen("2026-03-18", 2);
    }

    [Fact]
    public void AnOrdersSlimeIsFreedOnceItHasLeftThePlayersHands()
    {
        Start("2026-03-18");
        Definition_Slime shipped = Listed[0].Slime!;
        // Puts the order's slime in the player's hands. Shipping removes the order but must not
        // destroy a slime that is still the current one; it is freed once another takes its place.
        Global.Variables.Slime.Value = shipped;

        Fulfil(1);
        Assert.False(shipped.IsDestroyed);

        Global.Variables.Slime.Value = Listed[0].Slime;
        game.Settle();
        Assert.True(shipped.IsDestroyed);
    }

    /// <summary>
    /// An ordinary midnight, one after a leap day and one at the turn of the year.
    /// </summary>
    [Theory]
    [InlineData("2026-03-18", "2026-03-19")]
    [InlineData("2028-02-29", "2028-03-01")]
    [InlineData("2026-12-31", "2027-01-01")]
    public void BonusOrdersRunOutAndMidnightBringsANewDay(string today, string tomorrow)
    {
        Start(today);
        // The third daily order brings the bonus window. Three bonus orders follow, listed one at
        // a time: the first two open no window, and the third ends the day, so a day takes six
        // orders in all.
        Assert.Same(Global.Modals.Order.BonusOrders, Fulfil(3));
        Assert.Equal("Bonus Orders", Global.Lists.Orders.Name);
        Assert.True(Assert.Single(Listed).IsBonusOrder);

        Assert.Null(Fulfil(2));
        Assert.Same(Global.Modals.Order.ComeBackTomorrow, Fulfil(1));
        ComeBackOn(today);
        Assert.Equal("Come back tomorrow for more orders!", Global.Lists.Orders.Name);
        Assert.Empty(Listed);
        Assert.True(game.Content.Orders.NoMoreOrders.Value);

        // Half a second of play from one second before midnight still finds the list empty. One
        // more second passes midnight by half a second, and the new day must open without a
        // restart or a change of tab.
        game.Host.Clock.Now = Date(tomorrow).AddSeconds(-1);
        game.Run(0.5f);
        Assert.Empty(Listed);
        game.Run(1);
        AssertOpen(tomorrow, 3);
        Assert.False(game.Content.Orders.NoMoreOrders.Value);
        Assert.Same(Global.Modals.Order.BonusOrders, Fulfil(3));
    }

    [Fact]
    public void UnderEachBonusOrderTheTabSaysWhatComesNext()
    {
        Start("2026-03-18");
        (int Shipped, string Heading, string Advice)[] steps =
        [
            (3, "2 more bonus orders today", "Ship it, and another customer comes!"),
            (1, "1 more bonus order today", "Ship it, and another customer comes!"),
            (1, "The last order for today", @"New orders in 13h 59m \d+s"),
        ];
        // The counts add up to 3, 4 and 5 shipped orders, so the listed bonus order has 2, 1 and 0
        // behind it. The game starts at 10:00, 14 hours before midnight, and a little play leaves
        // 13h 59m with a number of seconds that the pattern keeps open.
        foreach (var (shipped, heading, advice) in steps)
        {
            Fulfil(shipped);
            Assert.Contains(heading, Shown());
            Assert.Single(Shown(), text => Regex.IsMatch(text, $"^{advice}$"));
        }

        Fulfil(1);
        Assert.DoesNotContain(Shown(), text => steps.Any(step => step.Heading == text));
        Assert.Contains("Every order is shipped!", Shown());
    }

    [Fact]
    public void MissedDaysAreCaughtUpFromTheLatestAlsoAfterARestart()
    {
        Start("2026-12-29");
        Fulfil(3);
        ComeBackOn("2027-01-01");
        AssertOpen("2027-01-01", 3);

        // Finishing today brings no bonus window while older days are open. The calendar goes to
        // the latest of them, the 31st, although the 30th is open as well.
        Assert.Null(Fulfil(3));
        AssertOpen("2026-12-31", 3);

        // The first day and today are now both complete, and both refuse the selection.
        ComeBackOn("2027-01-01");
        AssertOpen("2026-12-31", 3);
        // Six orders are three for the 31st and three for the 30th. Only then are all four days
        // complete and bonus orders offered.
        Assert.Same(Global.Modals.Order.BonusOrders, Fulfil(6));
        Assert.Equal([3, 3, 3, 3], Global.CalendarLegacy.Data.Days.Select(day => day.NumCompleted));
    }

    /// <summary>
    /// The first day played is March 20. On April 30 it is still in reach; on May 1 the limit is
    /// April 1; in January it is December 1 of the year before. With the clock set back before the
    /// first day, the range shrinks to today alone.
    /// </summary>
    [Theory]
    [InlineData("2026-04-30", "2026-03-20")]
    [InlineData("2026-05-01", "2026-04-01")]
    [InlineData("2027-01-15", "2026-12-01")]
    [InlineData("2026-02-10", "2026-02-10")]
    public void TheCalendarReachesBackToTheFirstDayButNoFurtherThanLastMonth(string today, string first)
    {
        Start("2026-03-20");
        Fulfil(1);

        ComeBackOn(today);

        Assert.Equal((Date(first), Date(today)), (Days.Min_DateTime_Day(), Days.Max_DateTime_Day()));
        AssertOpen(today, 3);
    }

    [Fact]
    public void AClockSetBackToACompleteDayTakesTheLaterDaysOrdersAway()
    {
        Start("2026-03-18");
        Fulfil(3);
        ComeBackOn("2026-03-19");

        game.Host.Clock.Now = Date("2026-03-18").AddHours(12);
        Revisit();
        Assert.True(Assert.Single(Listed).IsBonusOrder);
        // This bonus order is booked on the 18th and must not count towards the 19th, which still
        // has its three orders when the clock returns.
        Fulfil(1);

        game.Host.Clock.Now = Date("2026-03-19").AddHours(12);
        Revisit();
        AssertOpen("2026-03-19", 3);
    }

    [Fact]
    public void OrdersSortByDayAcrossMonthsAndThenByTheirPlace()
    {
        Start("2026-02-01");
        // The values expose a wrong key: by day of the month alone February 1 would come before
        // January 11, and by index alone the order with 12 would come last.
        Definition_Slime_Order[] sorted =
        [
            Order("2026-01-11", 12),
            Order("2026-01-31", 2),
            Order("2026-02-01", 0),
            Order("2026-02-01", 1),
        ];

        Assert.Equal(sorted, sorted.Reverse().Order());

        static Definition_Slime_Order Order(string day, int index) => new() { Date = Date(day), Index = index };
    }

    private static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Hidden tabs and windows keep their labels in the scene, so only those active in the
    /// hierarchy count as seen.
    /// </summary>
    private string[] Shown() =>
        [
            .. game
                .Stage.Scenes.FindAll<Label>()
                .Where(label => label.SceneObject.ActiveInHierarchy)
                .Select(label => label.Text),
        ];

    private void Start(string day)
    {
        game = new(new() { Clock = new() { Now = Date(day).AddHours(10) } });
        Revisit();
    }

    private void ComeBackOn(string day)
    {
        game.Host.Clock.Now = Date(day).AddHours(11);
        game = game.Restart();
        Revisit();
    }

    private void Revisit()
    {
        // Passing through the gifts tab makes the orders tab be entered anew even if it was
        // already active.
        foreach (GameState tab in new[] { Global.GameStates.Tab_Gifts, Global.GameStates.Tab_Orders })
        {
            tab.Enter();
            game.Settle();
        }
    }

    /// <summary>Books so many orders, and returns the window that the last of them opened.</summary>
    private Modal_Content? Fulfil(int count)
    {
        for (int i = 0; i < count; i++)
            game.Content.Orders.Manager.OrderFulfilled();
        // The window is read after the game has settled, since booking alone may not have opened
        // it yet. All windows are then dismissed, so the next call cannot return an old one; null
        // means that none was active.
        game.Settle();
        Modal_Content? window = Service_Modal.Required.Active_ModalContent();
        Service_Modal.Required.Dismiss_AllModals();
        game.Settle();
        return window;
    }

    private void AssertOpen(string day, int orders)
    {
        DateTime date = Date(day);
        Assert.Equal($"Daily Orders - {date:MMMM d}", Global.Lists.Orders.Name);
        Assert.Equal(Enumerable.Repeat(date, orders), Listed.Select(order => order.Date));
        Assert.Equal((date, date.Month), (Days.SelectedDay, Days.DisplayedMonth.Month));
    }
}
