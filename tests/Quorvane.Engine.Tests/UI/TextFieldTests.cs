/*
 * Checks editing in a single-line text field: typing, selection, clipboard, caret movement and the
 * end of editing. The constructor builds a field holding "slime" and taps it, so the tests begin
 * with the field focused and its text selected. Keys go through Stroke, which steps a frame so
 * that one key is handled before the next. Caret places are multiples of 10, the width of a glyph
 * at font size 20.
 */
namespace Quorvane.Engine.Tests;

public sealed class TextFieldTests : CanvasTest
{
    private readonly TextField field;
    private readonly List<string> events = [];

    public TextFieldTests()
    {
        var label = new Label { FontSize = 20, Alignment = TextAlignment.Left };
        field = new()
        {
            Label = label,
            CharacterLimit = 12,
            Text = "slime",
        };
        field.Submitted += text => events.Add($"Submitted {text}");
        field.EditingEnded += text => events.Add($"Ended {text}");
        Root.With(Box("Field", 0, 0, 200, 40).With(new Image(), field, SceneObject.Rect("Text").Stretch().With(label)));
        // The tap gives the field focus. Typing straight after it replaces "slime", which the
        // tests below depend on.
        Tap(150, 20);
    }

    [Fact]
    public void TypingReplacesTheSelectionAndIsNeverMarkup()
    {
        Host.Window.Type("<b>go😀");
        // Backspace removes the emoji whole although it takes two chars. Left and Delete then
        // remove the "o", leaving "<b>g".
        Stroke(Key.Backspace);
        Stroke(Key.Left);
        Stroke(Key.Delete);
        Stroke(Key.Enter);

        Assert.Equal(["Ended <b>g", "Submitted <b>g"], events);
        // Four glyphs mean that the tag was drawn as plain characters.
        Assert.Equal(4, field.Label.Glyphs.Length);
        Assert.False(Host.Window.AcceptsText);
    }

    [Fact]
    public void CutAndPasteKeepToOneLineAndToTheLimit()
    {
        Stroke(Key.Home);
        Stroke(Key.Right, KeyModifiers.Shift);
        Stroke(Key.X, KeyModifiers.Shortcut);
        Assert.Equal(("lime", "s"), (field.Text, Host.System.Clipboard));

        Host.System.Clipboard = "123\r\n4567😀9";
        Stroke(Key.V, KeyModifiers.Shortcut);
        // With "lime" kept, 8 of the 12 chars are free. The line break is dropped and seven digits
        // fit, but the emoji needs two more. The paste stops there, so the 9 is left out too.
        Assert.Equal("1234567lime", field.Text);
    }

    [Fact]
    public void ThePointerSelectsAndAPressElsewhereEndsEditing()
    {
        // Idle frames separate this press from the constructor's tap, so the two are not taken
        // together.
        Stage.Step(30);
        DragWithoutLifting(new(12, 20), new(38, 20));
        Host.Window.Release(new(38, 20));
        Stage.Step();
        // The ends snap to the nearest glyph edges, 12 to 10 and 38 to 40, which encloses letters
        // 1 to 3.
        Assert.Equal("lim", field.SelectedText);

        Tap(500, 500);
        Host.Window.Type("x");
        Stage.Step();
        Assert.Equal(["Ended slime"], events);
        Assert.Equal("slime", field.Text);
    }

    [Fact]
    public void InTextFromRightToLeftTheCaretAndTheArrowsGoAsTheTextIsSeen()
    {
        float left = field.Label.RectTransform.Rect.X;
        Host.Window.Type("שלום");
        Stage.Step();
        // After typing, the caret stands behind the last letter, which here is the left edge.
        Assert.Equal((0, 0), (field.Label.Glyphs[0].Pen.X - left, field.CaretX - left));
        Stroke(Key.Home);
        Assert.Equal(40, field.CaretX - left);

        Stroke(Key.End);
        Stroke(Key.Right);
        Stroke(Key.Backspace);
        // Right moves the caret from 0 to 10, back past the last letter in the text. Backspace
        // then erases the letter before it in typing order, the one seen on its right.
        Assert.Equal(("שלם", 10), (field.Text, field.CaretX - left));

        Stage.Step(30);
        Tap(27, 20);
        Assert.Equal(30, field.CaretX - left);
        Stage.Step(30);
        Tap(13, 20);
        Host.Window.Type("ו");
        Stage.Step();
        // A tap at 13 snaps to 10, before the last letter. The new letter goes in on the right of
        // the caret, which therefore stays at 10.
        Assert.Equal(("שלום", 10), (field.Text, field.CaretX - left));
    }

    [Fact]
    public void ArabicJoinsAsItIsTypedAndErasedAndTheCaretCanStandInsideALigature()
    {
        Host.Window.Type("سلام");
        Stage.Step();
        Assert.Equal([0xFEE1, 0xFEFC, 0xFEB3], Drawn());
        float left = field.Label.RectTransform.Rect.X;
        List<float> carets = [field.CaretX - left];
        for (int step = 0; step < 4; step++)
        {
            Stroke(Key.Right);
            carets.Add(field.CaretX - left);
        }
        // The ligature covers 10 to 20 but stands for two letters, so the caret gets a stop
        // halfway, at 15.
        Assert.Equal([0, 10, 15, 20, 30], carets);

        Stroke(Key.End);
        Stroke(Key.Backspace);
        Assert.Equal([0xFEFC, 0xFEB3], Drawn());
        Stroke(Key.Backspace);
        // Erasing the alef alone dissolves the ligature, and the lam takes its own final form.
        Assert.Equal([0xFEDE, 0xFEB3], Drawn());

        int[] Drawn() => [.. field.Label.Glyphs.ToArray().Select(glyph => glyph.Character.Value)];
    }

    [Fact]
    public void TheEscapeThatEndsEditingStillCountsAsTyping()
    {
        Stroke(Key.Escape);
        // Focus is gone, yet IsTyping holds for this frame, so code that asks it before acting on
        // a key still leaves this Escape alone.
        Assert.True(EventSystem.Current.IsTyping && !field.IsFocused);
        Stage.Step();
        Assert.False(EventSystem.Current.IsTyping);
    }

    private void Stroke(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Host.Window.Stroke(key, modifiers);
        Stage.Step();
    }
}
