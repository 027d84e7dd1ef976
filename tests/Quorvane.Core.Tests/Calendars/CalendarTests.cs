/*
 * Tests the calendar's date limits, its month grid and its taps, with a fixed clock and 10 May
 * 2024 as the first allowed day. The test class is itself the data's delegate: it counts draws and
 * can refuse one date. Tests of the data alone use it directly, while the others call Show to
 * spawn a camera, a canvas and a calendar view around it.
 */
namespace Quorvane.Core.Tests;

public sealed class CalendarTests : StageTest, ICalendarDelegate_Data
{
    private readonly CalendarData data;
    private DateTime now = new(2024, 6, 3, 15, 0, 0);
    private DateTime refused;
    private int draws;

    public CalendarTests()
    {
        // The lambda reads the field on each call, so a test can move today by assigning now.
        StandIn.For<IService_DateTime>((_, _) => now);
        Host.Window.Size = new(1600, 1600);
        data = new()
        {
            MinMode = CalendarData.ModeType.Day,
            MaxMode = CalendarData.ModeType.Now,
            CellPrefab = new("Cell", Cell),
            ButtonActionPrefab = new(),
            GoNextMonth = new(),
            GoPrevMonth = new(),
            DelegateData = this,
        };
        data.SetMinDay(new(2024, 5, 10));
    }

    [Fact]
    public void DaysAndMonthsAreKeptWithinTheRange()
    {
        // 2030 is pulled back to today, 3 June, and NextMonth cannot leave June because it is the
        // current month.
        data.SetSelectedDayAndDisplayedMonth(new(2030, 1, 1));
        data.NextMonth();
        Assert.Equal((new DateTime(2024, 6, 3), new DateTime(2024, 6, 1)), (data.SelectedDay, data.DisplayedMonth));

        data.SetSelectedDayAndDisplayedMonth(new(2024, 4, 1));
        Assert.Equal((new DateTime(2024, 5, 10), new DateTime(2024, 5, 1)), (data.SelectedDay, data.DisplayedMonth));

        List<DateTime> days = [];
        data.GetAllDates(days);
        // 10 to 31 May gives 22 days and 1 to 3 June gives 3 more, both ends included.
        Assert.Equal(25, days.Count);

        // Raising the minimum also moves a selection that now lies before it, here from 10 May to
        // 2 June.
        data.SetMinDay(new(2024, 6, 2));
        Assert.Equal((new DateTime(2024, 6, 2), new DateTime(2024, 6, 1)), (data.SelectedDay, data.DisplayedMonth));
    }

    /// <summary>
    /// Columns count from Sunday as 0. 1 March 2025 is a Saturday, column 6, so the 31st has index
    /// 6 + 30 = 36, which is row 5, column 1.
    /// </summary>
    [Theory]
    [InlineData(2026, 2, 28, 0, 6, 3)]
    [InlineData(2025, 3, 31, 6, 1, 5)]
    [InlineData(2024, 6, 30, 6, 0, 5)]
    public void AMonthIsLaidOutByWeekday(int year, int month, int days, int firstColumn, int lastColumn, int lastRow)
    {
        // The inner assignment runs first, so today has already moved when the DisplayedMonth
        // setter is called.
        data.DisplayedMonth = now = new(year, month, 15);

        Calendar view = Show();

        RectTransform[] shown =
        [
            .. view.Cells().Where(cell => cell.SceneObject.ActiveInHierarchy).Select(cell => cell.RectTransform),
        ];
        Assert.Equal(days, shown.Length);
        Assert.Equal(new Vector2(firstColumn * 100, 0), shown[0].AnchoredPosition);
        Assert.Equal(new Vector2(lastColumn * 100, lastRow * -100), shown[^1].AnchoredPosition);
        Assert.Equal((true, false), (view.CanGoPrevMonth.Value, view.CanGoNextMonth.Value));
    }

    [Fact]
    public void OnlyATapOnAnotherDayThatIsAllowedSelectsAndRedraws()
    {
        Calendar view = Show();
        refused = new(2024, 5, 12);

        // 9 May lies before the minimum and the 12th is refused by CanSelectDate, so the selection
        // must be the 10th with one draw counted.
        foreach (int day in new[] { 9, 10, 12 })
            Tap(day);
        Assert.Equal((10, 1), (data.SelectedDay.Day, draws));

        Tap(20);
        Assert.Equal((20, 2), (data.SelectedDay.Day, draws));

        void Tap(int day)
        {
            Taps.Tap(view.Cells()[day - 1].ButtonClickSimple.Button);
            Stage.Step(2);
        }
    }

    void ICalendarDelegate_Data.DidDrawCalendar(CalendarData data) => draws++;

    /// <summary>
    /// The comparison includes the time of day, so refused has to be a midnight value. Its default,
    /// the first day of year 1, refuses no day used here.
    /// </summary>
    bool ICalendarDelegate_Data.CanSelectDate(CalendarData data, DateTime dateTime) => dateTime != refused;

    /// <summary>
    /// Arguments are evaluated from left to right, so background and button are assigned before the
    /// components that refer to them are built.
    /// </summary>
    private static SceneObject Cell() =>
        SceneObject
            .Rect("Cell")
            .With(
                SceneObject.Rect("Background").Stretch().With(new Image().As(out var background)),
                new Button { Image = background }.As(out var button),
                new Button_Click_Simple { Button = button }.As(out var click),
                new CalendarCell { ButtonClickSimple = click }
            );

    private Calendar Show()
    {
        // Seven columns by six rows make cells of 100 by 100, the step used in the expected
        // positions.
        SceneObject grid = SceneObject.Rect("Grid").Sized(700, 600);
        var view = new Calendar
        {
            Parent = grid.RectTransform,
            Data = data,
            CanGoNextMonth = new(),
            CanGoPrevMonth = new(),
            Title = new(),
        };
        new SceneObject("Views")
            .With(
                new SceneObject("Camera").At(0, 0, -50).With(new Camera().As(out var camera)),
                SceneObject.Rect("Canvas").With(new Canvas { Camera = camera }, grid.With(view))
            )
            .Spawn();
        return view;
    }
}
