/*
 * Paints only while its field has focus: a pale box between caret and anchor when they differ,
 * otherwise a thin blinking bar.
 */
namespace Quorvane.Engine;

/// <summary>Draws the blinking caret or the selection of a text field over its label.</summary>
internal sealed class TextCaret : Graphic
{
    private readonly TextField field;

    public TextCaret(TextField field) => (this.field, RaycastTarget) = (field, false);

    protected override void Paint(in Painter painter, Rect rect, Color color)
    {
        if (!field.IsFocused)
            return;
        Label label = field.Label;
        float from = MathF.Min(field.CaretX, field.AnchorX),
            width = MathF.Abs(field.CaretX - field.AnchorX);
        float height = label.FontSize * 1.2f,
            thickness = MathF.Max(label.FontSize / 14, 1 / painter.Grid.Scale.X);
        // Caret positions ignore scrolling, so the label's scroll is taken off here.
        var area = new Rect(from - label.Scroll, rect.Center.Y - height / 2, width, height);
        // Without a selection the bar shows for the first 0.6 of each second since the last
        // activity: 1.3 seconds leaves 0.3 and shows, 1.7 leaves 0.7 and hides.
        if (width > 0)
            painter.Fill(painter.Grid.Snap(area), field.CaretColor.WithAlpha(0.25f));
        else if ((Time.UnscaledElapsed - field.LastActivity) % 1 < 0.6f)
            painter.Fill(
                painter.Grid.Snap(area with { X = area.X - thickness / 2, Width = thickness }),
                field.CaretColor
            );
    }
}
