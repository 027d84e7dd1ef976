using System.Text;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Inter, made round by tracing each outline with a round pen, and the system's fonts for what it lacks.</summary>
public sealed class SkiaGlyphs : IGlyphSource
{
    /// <summary>The size at which advances are measured, large enough for rounding not to matter.</summary>
    private const float MeasuringSize = 256;

    /// <summary>The traced letters are wider by the whole pen, but Inter's spacing is loose enough to give some.</summary>
    private const float PenShareInAdvance = 0.6f;

    private static readonly Face Regular = new(InterFiles.Load("Light"), Pen: 0.06f);
    private static readonly Face Bold = new(InterFiles.Load("Medium"), Pen: 0.07f);

    private readonly Dictionary<(Rune, FontWeight), (Face Face, float Advance)> known = [];
    private readonly Dictionary<Rune, bool> covered = [];

    public float Ascent => 0.97f;

    public float Descent => 0.24f;

    /// <summary>Loads the typeface and the library ahead of their first use. Any thread may call it.</summary>
    public static void Prepare() => new SkiaGlyphs().Rasterize(new('M'), FontWeight.Bold, 32);

    public float Advance(Rune character, FontWeight weight) => Find(character, weight).Advance;

    public bool Covers(Rune character)
    {
        if (!covered.TryGetValue(character, out bool covers))
            covered[character] = covers = FaceFor(character, FontWeight.Regular, out _) is not null;
        return covers;
    }

    public GlyphImage? Rasterize(Rune character, FontWeight weight, float pixelSize)
    {
        Face face = Find(character, weight).Face;
        using SKFont font = face.At(pixelSize);
        string text = character.ToString();
        font.MeasureText(text, out SKRect ink);
        if (ink.IsEmpty || Rune.IsWhiteSpace(character))
            return null;

        float pen = face.Pen * pixelSize;
        float shift = pen * PenShareInAdvance / 2;
        ink.Offset(shift, 0);
        ink.Inflate(pen / 2 + 1, pen / 2 + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);

        using SKPath outline = font.GetTextPath(text, new SKPoint(shift - box.Left, -box.Top));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (pen > 0)
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round, pen);

        // A glyph without an outline, as an emoji is, brings its own picture.
        bool isPicture = outline.IsEmpty;
        Bitmap bitmap = SkiaBitmaps.Paint(
            new(box.Width, box.Height),
            canvas =>
            {
                if (isPicture)
                    canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);
                else
                    canvas.DrawPath(outline, paint);
            }
        );
        return new(bitmap, new(box.Left, -box.Bottom), isPicture);
    }

    private (Face Face, float Advance) Find(Rune character, FontWeight weight)
    {
        if (known.TryGetValue((character, weight), out var found))
            return found;
        Face face = FaceFor(character, weight, out Face own) ?? own;
        using SKFont font = face.At(MeasuringSize);
        float advance = font.MeasureText(character.ToString()) / MeasuringSize;
        return known[(character, weight)] = (face, advance > 0 ? advance + face.Pen * PenShareInAdvance : 0);
    }

    /// <returns>None when no font has the character.</returns>
    private static Face? FaceFor(Rune character, FontWeight weight, out Face own)
    {
        own = weight == FontWeight.Bold ? Bold : Regular;
        using SKFont font = own.At(MeasuringSize);
        if (font.ContainsGlyph(character.Value))
            return own;
        SKFontStyle style = weight == FontWeight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        return SKFontManager.Default.MatchCharacter(null, style, null, character.Value) is { } other
            ? new(other, Pen: 0)
            : null;
    }

    /// <param name="Pen">The width of the round pen, as a share of the font size.</param>
    private sealed record Face(SKTypeface Typeface, float Pen)
    {
        public SKFont At(float size) =>
            new(Typeface, size)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
            };
    }
}
