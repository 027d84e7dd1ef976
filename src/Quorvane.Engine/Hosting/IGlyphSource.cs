using System.Text;

namespace Quorvane.Engine;

/// <summary>The game's typeface, with the system's fonts behind it for the characters that it lacks.</summary>
public interface IGlyphSource
{
    /// <summary>From the baseline up to the top of a line, as a share of the font size.</summary>
    float Ascent { get; }

    /// <summary>From the baseline down to the bottom of a line, as a positive share of the font size.</summary>
    float Descent { get; }

    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(Rune character, FontWeight weight);

    /// <summary>Whether the typeface or one of the fonts behind it has the character.</summary>
    bool Covers(Rune character);

    /// <summary>The character's picture at a font size in pixels; none for a blank.</summary>
    GlyphImage? Rasterize(Rune character, FontWeight weight, float pixelSize);
}
