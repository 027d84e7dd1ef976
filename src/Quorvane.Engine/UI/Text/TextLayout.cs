using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Engine;

/// <summary>Breaks a text into lines and places its glyphs in a rectangle, again only when something has changed.</summary>
internal sealed class TextLayout(TextStyle style)
{
    /// <summary>A text that was given exactly its preferred size must not wrap over a rounding error.</summary>
    private const float Slack = 1.0001f;
    private const float ShrinkStep = 0.96f;
    private static readonly Rune Ellipsis = new('…');

    private readonly List<TextGlyph> glyphs = [];
    private readonly List<TextGlyph> placed = [];
    private readonly List<Line> lines = [];
    private readonly List<Line> balanced = [];
    private bool isRead;
    private bool brokeWord;
    private Rect? placedIn;

    public string Text { get; private set; } = "";
    public TextStyle Style { get; private set; } = style;

    private static IGlyphSource Typeface => Stage.Current.Host.Glyphs;

    /// <returns>Whether anything changed.</returns>
    public bool Change(string text, in TextStyle style)
    {
        if (text == Text && style == Style)
            return false;
        (Text, Style, isRead, placedIn) = (text, style, false, null);
        return true;
    }

    /// <summary>Whether the text's first paragraph runs from right to left.</summary>
    public bool IsRightToLeft
    {
        get
        {
            Read();
            return Bidi.ParagraphLevel(CollectionsMarshal.AsSpan(glyphs), 0) == 1;
        }
    }

    /// <summary>The room that the text takes at its full size when it has this much width.</summary>
    public Vector2 Measure(float width)
    {
        Read();

        lines.Clear();
        brokeWord = false;
        Vector2 size = Vector2.Zero;
        for (int start = 0; start < glyphs.Count; start = lines[^1].End)
        {
            lines.Add(LineFrom(start, Style.Wraps ? width * Slack : float.PositiveInfinity));
            size = new(MathF.Max(size.X, lines[^1].Width), size.Y + HeightOf(lines[^1]));
        }
        return size;
    }

    public ReadOnlySpan<TextGlyph> Place(Rect rect)
    {
        if (placedIn != rect)
        {
            placedIn = rect;
            float scale = ScaleToFit(rect.Size, out Vector2 size);
            if (Style.Balances && lines.Count > 1 && !brokeWord)
                Balance(size.X);
            PlaceLines(rect, scale, size.Y);
        }
        return CollectionsMarshal.AsSpan(placed);
    }

    private void Read()
    {
        if (isRead)
            return;
        Stage.Local<MarkupReader>().Read(Text, Style, glyphs);
        Stage.Local<Bidi>().Resolve(CollectionsMarshal.AsSpan(glyphs));
        isRead = true;
    }

    private float HeightOf(Line line) => line.FontSize * (Typeface.Ascent + Typeface.Descent) * Style.LineSpacing;

    private Line LineFrom(int start, float room)
    {
        Line line = new(start, start, 0, 0),
            atLastSpace = default;
        float pen = 0;
        for (int i = start; i < glyphs.Count; i++)
        {
            TextGlyph glyph = glyphs[i];
            if (glyph.IsLineBreak)
                return line with { End = i + 1, FontSize = i == start ? glyph.Size : line.FontSize };
            pen += glyph.Advance;
            if (!glyph.IsSpace && pen > room && i > start)
            {
                brokeWord |= atLastSpace.End == 0;
                return atLastSpace.End == 0 ? line : atLastSpace;
            }
            line = new(
                start,
                i + 1,
                glyph.IsSpace && Style.Wraps ? line.Width : pen,
                MathF.Max(line.FontSize, glyph.Size)
            );
            if (glyph.IsSpace || glyph.Character.Value == '-')
                atLastSpace = line;
        }
        return line;
    }

    private float ScaleToFit(Vector2 room, out Vector2 size)
    {
        float least = Style.MinFontSize > 0 ? Style.MinFontSize / Style.FontSize : 1;
        for (float scale = 1; ; scale = MathF.Max(least, scale * ShrinkStep))
        {
            size = Measure(room.X / scale);
            Vector2 excess = size * scale - room * Slack;
            if (!(scale > least) || !brokeWord && excess.X <= 0 && (excess.Y <= 0 || lines.Count == 1))
                return scale;
        }
    }

    /// <summary>
    /// Breaks each paragraph again at the least width that needs no more lines, so that its last line is about as long
    /// as the others.
    /// </summary>
    private void Balance(float width)
    {
        balanced.Clear();
        for (int start = 0; start < glyphs.Count; start = balanced[^1].End)
        {
            int count = LinesOfParagraph(start, width);
            float fits = width,
                tooNarrow = width / count;
            for (int step = 0; count > 1 && step < 12 && fits - tooNarrow > 0.5f; step++)
            {
                float tried = (fits + tooNarrow) / 2;
                if (LinesOfParagraph(start, tried) == count && !brokeWord)
                    fits = tried;
                else
                    tooNarrow = tried;
            }
            for (int line = 0; line < count; line++)
                balanced.Add(LineFrom(line == 0 ? start : balanced[^1].End, fits * Slack));
        }
        brokeWord = false;
        lines.Clear();
        lines.AddRange(balanced);
    }

    /// <summary>How many lines the paragraph that begins at a glyph takes at a width.</summary>
    private int LinesOfParagraph(int start, float width)
    {
        brokeWord = false;
        int count = 0;
        for (int next = start; next < glyphs.Count; count++)
        {
            Line line = LineFrom(next, width * Slack);
            next = line.End;
            if (glyphs[next - 1].IsLineBreak)
                return count + 1;
        }
        return count;
    }

    private void PlaceLines(Rect rect, float scale, float height)
    {
        placed.Clear();
        Vector2 room = rect.Size * Slack / scale;
        int count = lines.Count;
        while (Style.Truncates && count > 1 && height > room.Y)
            height -= HeightOf(lines[--count]);

        float top = rect.YMax - (rect.Height - height * scale) * (int)Style.VerticalAlignment / 2;
        for (int i = 0; i < count; i++)
        {
            Line line = lines[i];
            bool isCut = Style.Truncates && (line.Width > room.X || i == count - 1 && count < lines.Count);
            float middle = top - HeightOf(line) * scale / 2;
            float baseline = middle - line.FontSize * scale * (Typeface.Ascent - Typeface.Descent) / 2;
            PlaceLine(line, isCut ? room.X : null, rect, baseline, scale);
            top -= HeightOf(line) * scale;
        }
    }

    /// <summary>Cuts the line short in logical order if asked, and then places its glyphs in the order they are seen.</summary>
    private void PlaceLine(Line line, float? cutAt, Rect rect, float baseline, float scale)
    {
        int first = placed.Count;
        placed.AddRange(CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End]);
        byte direction = Bidi.ParagraphLevel(CollectionsMarshal.AsSpan(glyphs), line.Start);
        float width = cutAt is { } room ? CutShort(first, room, direction) : line.Width;
        Span<TextGlyph> shown = CollectionsMarshal.AsSpan(placed)[first..];
        Bidi.Reorder(shown, direction);

        // The spaces that end a line stay out of its width, and from right to left they lie on its left.
        float hanging = 0;
        if (direction == 1)
        {
            foreach (TextGlyph glyph in shown)
                hanging += glyph.Advance;
            hanging = MathF.Max(0, hanging - width);
        }
        float x = rect.X + (rect.Width - width * scale) * (int)Style.Alignment / 2 - hanging * scale,
            letter = x;

        // A mark follows its letter, and is drawn where the pen would stand after that letter: on its right from
        // left to right, and on its left, where the letter began, from right to left.
        foreach (ref TextGlyph glyph in shown)
        {
            bool isOnLetter = glyph.IsRightToLeft && ArabicJoining.IsMark(glyph.Character);
            if (!isOnLetter)
                letter = x;
            glyph = glyph with
            {
                Pen = new(isOnLetter ? letter : x, baseline),
                Size = glyph.Size * scale,
                Advance = glyph.Advance * scale,
            };
            x += glyph.Advance;
        }
    }

    /// <summary>Ends the line just placed with an ellipsis, and returns its new width.</summary>
    private float CutShort(int first, float room, byte direction)
    {
        TextGlyph last = placed[^1];
        TextGlyph dots = last with
        {
            Character = Ellipsis,
            Advance = Typeface.Advance(Ellipsis, last.Weight) * last.Size,
            Level = direction,
        };
        float width = dots.Advance;
        int end = first;
        while (end < placed.Count && !placed[end].IsLineBreak && width + placed[end].Advance <= room)
            width += placed[end++].Advance;
        while (end > first && placed[end - 1].IsSpace)
            width -= placed[--end].Advance;
        placed.RemoveRange(end, placed.Count - end);
        placed.Add(dots);
        return width;
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
