/*
 * Checks the components that copy a variable, a game state or a viewer's count into something
 * visible: a label's text, a group's alpha, an object's active flag or a button's disabled flag.
 * Each test adds a binder to a holder that is already on screen, changes the source and reads the
 * target. The base class supplies the running services, the game states and the Close action used
 * here.
 */
using Decimals = Quorvane.Core.Update_Event_Variable_Float_Text.Format;
using Length = Quorvane.Core.Update_Event_Variable_Int_Text_TimeInSeconds.Format;

namespace Quorvane.Core.Tests;

public sealed class BinderTests : InterfaceTest
{
    private readonly Label label = new();
    private readonly SceneObject holder;

    /// <summary>
    /// The holder is shown before a test adds its binder, so the binder starts work within the Add
    /// call and the label can be read straight afterwards without a step.
    /// </summary>
    public BinderTests() => holder = Show(SceneObject.Rect("Holder").With(SceneObject.Rect("Label").With(label)));

    [Fact]
    public void ABinderHearsOnlyItsCurrentSourceAndCatchesUpWhenEnabled()
    {
        Variable_Int first = new() { Value = -5 };
        Variable_Int second = new() { Value = 7 };
        var binder = holder.Add(
            new Update_Event_Variable_Int_Text
            {
                GameEvent = first,
                Text = label,
                Prefix = "+",
                Suffix = "!",
                AbsoluteValue = true,
            }
        );
        Assert.Equal("+5!", label.Text);

        // Assigning the new source redraws the label at once, which is why it reads 7 below. The
        // two later changes must not show: one comes from the old source, the other arrives while
        // the binder is disabled.
        binder.GameEvent = second;
        binder.Enabled = false;
        (first.Value, second.Value) = (1, int.MinValue);
        Assert.Equal("+7!", label.Text);
        binder.Enabled = true;
        // The absolute value of int.MinValue does not fit in an int, and Math.Abs on an int would
        // throw, so the binder has to work it out in a wider type.
        Assert.Equal("+2147483648!", label.Text);
    }

    /// <summary>
    /// DecimalsFixed0 does not round to a whole number: 2.5 keeps its fraction. The other two pad
    /// with zeros to their fixed length.
    /// </summary>
    [Theory]
    [InlineData(Decimals.DecimalsFixed0, 2.5f, "2.5")]
    [InlineData(Decimals.DecimalsFixed1, 3, "3.0")]
    [InlineData(Decimals.DecimalsFixed2, 2.5f, "2.50")]
    public void NumbersAreWritten(Decimals format, float value, string text)
    {
        holder.Add(
            new Update_Event_Variable_Float_Text
            {
                GameEvent = new() { Value = value },
                Text = label,
                FormatType = format,
            }
        );
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. The format without hours drops the hour
    /// and does not write 62 minutes. Divide applies before formatting, so 3725 / 1000 = 3.725 is
    /// written as 3.7.
    /// </summary>
    [Theory]
    [InlineData(Length.HoursMinutesSeconds, 1, "01h:02m:05s")]
    [InlineData(Length.MinutesSeconds, 1, "02m:05s")]
    [InlineData(Length.Seconds, 1000, "3.7s")]
    public void TimesAreWritten(Length format, float divide, string text)
    {
        holder.Add(
            new Update_Event_Variable_Int_Text_TimeInSeconds
            {
                GameEvent = new() { Value = 3725 },
                Text = label,
                Type = format,
                Divide = divide,
            }
        );
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void TypedTextIsRepairedWhenMissingAndNeverReadAsMarkup()
    {
        Variable_String name = new() { Value = null! };
        label.RichText = true;
        holder.Add(new Update_Event_Variable_String_Text { GameEvent = name, Text = label });
        // The binder writes the empty string back into the variable itself, not just into the
        // label.
        Assert.Equal("", name.Value);
        // Three glyphs mean that the tag is drawn as typed, although the label had RichText on
        // beforehand.
        name.Value = "<b>";
        Assert.Equal(3, label.Glyphs.Length);
    }

    [Fact]
    public void AFadeRestartsFromWhereItIs()
    {
        Variable_Alpha alpha = new() { Value = 1, Animated = true };
        CanvasGroup group = holder.Add(new CanvasGroup());
        holder.Add(new Update_Event_Variable_Alpha_CanvasGroup { GameEvent = alpha, CanvasGroups = [group] });
        alpha.Value = 0;
        Stage.Step(10);
        alpha.Value = 0.9f;
        // Read before any further step: a fade that restarted from either end, or jumped to its
        // target, would be at 0, 1 or 0.9 and fall outside this range.
        Assert.InRange(group.Alpha, 0.2f, 0.8f);
        Stage.Step(30);
        Assert.Equal(0.9f, group.Alpha, 1e-5f);
    }

    [Fact]
    public void AnyStateOrSwitchTurnsAStateBinderOn()
    {
        Variable_Bool flag = new();
        holder.Add(
            new Update_State_SceneObject_Active
            {
                GameStates = [Home, Shop],
                VariableBools = [flag],
                GameObjects = [label.SceneObject],
            }
        );
        // Home is active at the start. Shop is listed, so the label stays on; First is not, so it
        // goes off. The flag then turns it on and off again while First remains active.
        Action[] changes = [Shop.Enter, First.Enter, flag.Toggle, flag.Toggle];
        // Select is lazy, so each change runs just before its own reading is taken, in order.
        Assert.Equal(
            [true, false, true, false],
            changes.Select(change =>
            {
                change();
                return label.SceneObject.ActiveSelf;
            })
        );
    }

    [Fact]
    public void ViewerBindersFollowTheListAndTheLimit()
    {
        Variable_Int limit = new() { Value = 20 };
        VariableDefinition_List list = new() { Name = "Jars" };
        VariableDefinition_Viewer viewer = new() { Sections = [new() { List = list }] };
        Stage.Assets.EnablePending();
        list.MyEnable();
        viewer.MyEnable();
        holder.With(
            new Update_Viewer_Count_Text
            {
                Viewer = viewer,
                Text = label,
                MaxCount = limit,
            },
            new Update_Viewer_Active_Button_Interactable { Viewer = viewer, ButtonAction = Close }
        );
        Assert.Equal(("0 / 20", true), (label.Text, Close.IsDisabled));

        // The count and the limit both change before the label is read again, so the text is right
        // only if the binder follows both sources.
        list.AddDefinition(new Definition { Name = "Jar" }.Enabled(), raise: true);
        limit.Value = 30;
        Assert.Equal(("1 / 30", false), (label.Text, Close.IsDisabled));
    }
}
