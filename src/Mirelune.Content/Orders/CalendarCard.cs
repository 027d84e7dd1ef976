/*
 * Lays out a month card with a title, two arrows, a row of weekday initials and an area that a
 * Calendar component fills with days. The arrows raise the data's page-turning events. The title
 * variable links the rest: Calendar is given it along with a format, and both the label and
 * FitWeeks have it as their event.
 */
namespace Mirelune.Content;

/// <summary>The month on a card, between the arrows that turn its pages.</summary>
internal static class CalendarCard
{
    /// <summary>
    /// Comes to 120 + 52 + 600 + 20 = 792, and stays at that however many weeks a month has.
    /// </summary>
    public const float Height = HeaderHeight + WeekdaysHeight + DaysHeight + Margin;

    private const float Margin = 20;
    private const float HeaderHeight = 120;
    private const float WeekdaysHeight = 52;
    private const float DaysHeight = 600;
    private const float DaysWidth = Metrics.CanvasWidth - 2 * (Metrics.Margin + Margin);

    public static SceneObject Build(CalendarData data)
    {
        var title = new Variable_String { Name = "Calendar Title" };
        SceneObject days = SceneObject
            .Rect("Days")
            .Pin(Anchors.Top, 0, -HeaderHeight - WeekdaysHeight)
            .Sized(DaysWidth, DaysHeight);
        // The order of the arguments matters: the label and the two flags are created by the first
        // three and used by the components at the end.
        return Card(
            Heading("").AtTop(HeaderHeight, inset: 6).Get(out Label month),
            Arrow(data.GoPrevMonth, Icons.Back, out Variable_Bool canGoBack).Pin(Anchors.TopLeft, Margin),
            Arrow(data.GoNextMonth, Icons.Forward, out Variable_Bool canGoOn).Pin(Anchors.TopRight, -Margin),
            Row(0, [.. "SMTWTFS".Select(initial => Text($"{initial}", 40, Palette.Slate))])
                .Even()
                .Pin(Anchors.Top, 0, 4 - HeaderHeight)
                .Sized(DaysWidth, WeekdaysHeight),
            days,
            new Update_Event_Variable_String_Text { GameEvent = title, Text = month },
            new FitWeeks
            {
                GameEvent = title,
                Data = data,
                Days = days.RectTransform,
            },
            new Calendar
            {
                Parent = days.RectTransform,
                Data = data,
                CanGoPrevMonth = canGoBack,
                CanGoNextMonth = canGoOn,
                Title = title,
                TitleFormat = "MMMM yyyy",
            }
        );
    }

    /// <summary>
    /// The flag made here governs whether the button can be pressed. Build passes it on to
    /// Calendar, so both hold the same object.
    /// </summary>
    private static SceneObject Arrow(GameEvent turn, Sprite icon, out Variable_Bool available)
    {
        available = new() { Name = $"Can {turn.Name}" };
        ButtonAction action = ButtonActions.Raising(turn).AsDisc(icon, size: Metrics.Touch);
        // Style can be changed only once AsDisc has supplied it.
        action.Style!.ShowBackground = false;
        action.Style.Colors.Disabled!.Image = Palette.Lilac;
        return Buttons
            .For(action)
            .With(new Update_State_Button_Interactable { ButtonAction = action, VariableBools = [available] });
    }

    /// <summary>Lets the grid's unused weeks hang out of the card, so that those of the month fill it.</summary>
    private sealed class FitWeeks : Update_Event<Variable_String>
    {
        public required CalendarData Data { get; init; }
        public required RectTransform Days { get; init; }

        protected override void UpdateAction()
        {
            DateTime month = Data.DisplayedMonth;
            // Counts the blank days before the first as well, with Sunday as 0 to match the
            // initials. This holds only if DisplayedMonth is the first day of its month.
            int places = (int)month.DayOfWeek + DateTime.DaysInMonth(month.Year, month.Month);
            // A month of 30 days that starts on a Wednesday takes 3 + 30 = 33 places, so 5 weeks.
            // The area becomes 600 / 5 = 120 high for each of the grid's rows, and five of them
            // fill the 600. The cast keeps the part week that integer division would drop.
            Days.SetSize(Axis.Vertical, DaysHeight * Calendar.Rows / MathF.Ceiling((float)places / Calendar.Columns));
        }
    }
}
