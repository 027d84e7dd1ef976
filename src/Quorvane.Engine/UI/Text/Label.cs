namespace Quorvane.Engine;

/// <summary>Text in a rectangle of a canvas: centred and wrapped unless told otherwise, and never in the pointer's way.</summary>
public sealed class Label : Graphic, ILayoutElement
{
    private readonly TextLayout layout = new(new(FontSize: 48, RichText: true));
    private RasterSize raster;

    public Label() => RaycastTarget = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => layout.Text;
        set => Change(value ?? "", Style);
    }

    public float FontSize
    {
        get => Style.FontSize;
        set => Style = Style with { FontSize = value };
    }

    public FontWeight FontWeight
    {
        get => Style.Weight;
        set => Style = Style with { Weight = value };
    }

    /// <summary>Whether <see cref="Markup"/> is obeyed. Switch it off for what a player typed or received.</summary>
    public bool RichText
    {
        get => Style.RichText;
        set => Style = Style with { RichText = value };
    }

    public TextAlignment Alignment
    {
        get => Style.Alignment;
        set => Style = Style with { Alignment = value };
    }

    public VerticalAlignment VerticalAlignment
    {
        get => Style.VerticalAlignment;
        set => Style = Style with { VerticalAlignment = value };
    }

    public bool Wraps
    {
        get => Style.Wraps;
        set => Style = Style with { Wraps = value };
    }

    /// <summary>A text that wraps has lines of about one length, as a title should, rather than a last word alone.</summary>
    public bool Balances
    {
        get => Style.Balances;
        set => Style = Style with { Balances = value };
    }

    /// <summary>Above 0, a text that does not fit shrinks as far as this.</summary>
    public float MinFontSize
    {
        get => Style.MinFontSize;
        set => Style = Style with { MinFontSize = value };
    }

    /// <summary>A text that still does not fit ends in an ellipsis instead of spilling over.</summary>
    public bool Truncates
    {
        get => Style.Truncates;
        set => Style = Style with { Truncates = value };
    }

    /// <summary>Multiplies the height of each line.</summary>
    public float LineSpacing
    {
        get => Style.LineSpacing;
        set => Style = Style with { LineSpacing = value };
    }

    /// <summary>Room added after each character, as a share of the font size.</summary>
    public float CharacterSpacing
    {
        get => Style.CharacterSpacing;
        set => Style = Style with { CharacterSpacing = value };
    }

    /// <summary>Shows the text in capitals, without changing it.</summary>
    public bool UpperCase
    {
        get => Style.UpperCase;
        set => Style = Style with { UpperCase = value };
    }

    /// <summary>Of a copy of the text that is drawn a little lower, behind it.</summary>
    public Color ShadowColor { get; set; }

    /// <summary>The most height that it asks of a layout group; a longer text has to shrink or be cut short.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float PreferredWidth => layout.Measure(float.PositiveInfinity).X;

    /// <summary>The height at the rectangle's present width; 0 for an empty text.</summary>
    public float PreferredHeight => layout.Measure(RectTransform.Rect.Width).Y;

    /// <summary>The characters as they are shown, in the label's own space.</summary>
    public ReadOnlySpan<TextGlyph> Glyphs => layout.Place(RectTransform.Rect);

    /// <summary>Whether the text begins with a paragraph from right to left.</summary>
    internal bool IsRightToLeft => layout.IsRightToLeft;

    /// <summary>How far a text field has moved the text to the left to keep its caret in sight.</summary>
    internal float Scroll { get; set; }

    private TextStyle Style
    {
        get => layout.Style;
        set => Change(Text, value);
    }

    float? ILayoutElement.PreferredSize(Axis axis) =>
        axis == Axis.Horizontal ? PreferredWidth : MathF.Min(PreferredHeight, MaxHeight);

    protected override void OnEnable()
    {
        raster = default;
        Layout.MarkDirty(SceneObject);
    }

    protected override void Paint(in Painter painter, Rect rect, Color color)
    {
        raster.Follow(Vector2.One, painter);
        if (ShadowColor.A > 0)
            PaintGlyphs(
                painter,
                new(-Scroll, -FontSize / 18),
                ShadowColor.WithAlpha(ShadowColor.A * color.A),
                isShadow: true
            );
        PaintGlyphs(painter, new(-Scroll, 0), color, isShadow: false);
    }

    private void PaintGlyphs(in Painter painter, Vector2 shift, Color color, bool isShadow)
    {
        PixelGrid grid = painter.Grid;
        bool snaps = raster.IsExact && grid.IsUpright;
        foreach (ref readonly TextGlyph glyph in Glyphs)
        {
            float wanted = glyph.Size * raster.Value.Y,
                pixelSize = GlyphPictures.Quantize(wanted);
            Vector2 pen = glyph.Pen + shift,
                unit = new(glyph.Size / pixelSize);
            int phase = 0;
            if (snaps && MathF.Abs(wanted - pixelSize) < 1)
            {
                pen = grid.FromPixels(SnapPen(grid.ToPixels(pen), pixelSize, out phase));
                unit = Vector2.One / grid.Scale;
            }

            AtlasEntry picture = GlyphPictures.Get(painter.Atlas, glyph, pixelSize, phase);
            Color own = picture.IsColored ? Color.White : glyph.Color ?? color.WithAlpha(1);
            painter.Add(
                new(pen + picture.Pixels.Min * unit, picture.Pixels.Size * unit),
                picture.Region,
                isShadow ? color : own.WithAlpha(own.A * color.A)
            );
        }
    }

    private static Vector2 SnapPen(Vector2 pixel, float pixelSize, out int phase)
    {
        int steps = pixelSize < GlyphPictures.PhasedBelow ? GlyphPictures.Phases : 1;
        Vector2 fine = PixelGrid.Round(new(pixel.X * steps, pixel.Y));
        float whole = MathF.Floor(fine.X / steps);
        phase = (int)(fine.X - whole * steps);
        return new(whole, fine.Y);
    }

    private void Change(string text, in TextStyle style)
    {
        if (layout.Change(text, style) && IsActiveAndEnabled)
            Layout.MarkDirty(SceneObject);
    }
}
