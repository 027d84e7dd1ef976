using System.Text.Json.Nodes;

namespace Quorvane.Core.Tests;

public sealed class SavedCalendarTests : StageTest
{
    private readonly Data_Calendar calendar = new();

    public SavedCalendarTests() => StandIn.For<IService_DateTime>((_, _) => new DateTime(2024, 6, 3, 15, 0, 0));

    [Fact]
    public void ADayThatIsAskedForIsAddedOnceAndInOrder()
    {
        // DayForDate returns the stored entry itself, so the 2 set here is still there after the
        // later calls. The 3 required in the expected result is the default for a new day.
        calendar.DayForDate(2024, 3, 5).NumCompleted = 2;
        calendar.DayForDate(2024, 3, 1);
        calendar.DayForDate(2024, 3, 5);

        Assert.Equal(
            [(1, 3, 0), (5, 3, 2)],
            calendar.Days.Select(day => (day.Date.Day, day.NumRequired, day.NumCompleted))
        );
    }

    [Fact]
    public void DaysSurviveBothSavedForms()
    {
        Assert.True(ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(calendar, logSuccess: false));
        Assert.True(ILoadSaveAdapter<object>.TestSaveAndLoad(calendar, logSuccess: false));
        // The exact text pins the key names and their order, which a round trip alone would not
        // notice changing.
        Assert.Equal(
            """{"Date":{"Year":2024,"Month":5,"Day":1},"Required":3,"Completed":2}""",
            new Data_Calendar_Day(2024, 5, 1, 3, 2).Save().ToJsonString()
        );
    }

    [Fact]
    public void ImpossibleDaysAreSkippedAndMissingDatesReadAsToday()
    {
        // 29 February exists in 2024 but not in 2023, so one of the four entries survives. Month
        // 13 is invalid, and the selected date and month are absent.
        const string Damaged = """
            {"Days":[{"Required":3},{"Date":{"Year":2023,"Month":2,"Day":29}},null,
              {"Date":{"Year":2024,"Month":2,"Day":29},"Required":3,"Completed":1}],
             "Start Date":{"Year":2024,"Month":13,"Day":1}}
            """;

        calendar.Load(JsonNode.Parse(Damaged)!.AsObject());

        Assert.Equal(20240229, Assert.Single(calendar.Days).Date.ComparisonInt());
        Assert.All(
            [calendar.StartDate, calendar.SelectedDate, calendar.SelectedMonth],
            date => Assert.Equal(20240603, date.ComparisonInt())
        );
    }

    /// <summary>
    /// Nothing required gives a share of 0, not 0 / 0, and does not count as complete. 5 of 3 is
    /// capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(4, 1, 0.25f, false)]
    [InlineData(3, 5, 1, true)]
    public void ADayIsBetweenNoneAndAllComplete(int required, int completed, float share, bool complete)
    {
        var day = new Data_Calendar_Day(2024, 1, 1, required, completed);

        Assert.Equal((share, complete), (day.PercentCompleted(), day.IsComplete()));
    }
}
