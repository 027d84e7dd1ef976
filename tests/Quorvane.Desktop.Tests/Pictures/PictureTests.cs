/*
 * Checks the picture codec and the glyph rasteriser by looking at the pixels they give. Bitmaps
 * count y upwards from the bottom, so the top of a drawing has the high rows. The glyph tests use
 * the fonts the system offers, and so test ranges, not exact shapes.
 */
using static Quorvane.Desktop.Tests.Pixels;

namespace Quorvane.Desktop.Tests;

public sealed class PictureTests
{
    private readonly SkiaImageCodec codec = new();

    [Fact]
    public void ADrawingIsStretchedUprightAndSurvivesBothFormats()
    {
        const string RedOverBlue = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
              <path d="M0 0h2v1H0z" fill="#f00"/><path d="M0 1h2v1H0z" fill="#00f" opacity=".5"/>
            </svg>
            """;
        // A square drawing goes into a picture twice as high as wide. Were its shape kept, it
        // would leave rows 4 and 60 empty.
        Bitmap drawn = codec.RasterizeSvg(RedOverBlue, new(32, 64));
        drawn.AssertColor(30, 60, Red);
        drawn.AssertColor(30, 4, Blue * 0.5f);

        // PNG loses nothing, so the pixels must match exactly. JPEG is lossy and has no
        // transparency, so one opaque spot is compared within the tolerance.
        Assert.Equal(drawn.Pixels, codec.Decode(codec.EncodePng(drawn))!.Pixels);
        codec.Decode(codec.EncodeJpeg(drawn, 90))!.AssertColor(30, 60, Red);
        Assert.Null(codec.Decode("no picture"u8));
        Assert.Null(codec.Decode([]));
    }

    [Fact]
    public void ACoverIsReadAsSmallAsItCanBeAndStillCoverWhereItIsShown()
    {
        byte[] cover = codec.EncodeJpeg(Bitmap.Filled(new(512, 512), Red), 75);
        // Halving 512 gives 256, which covers 150 by 200, where 128 would not. A width of 300
        // needs the full 512, and 8 by 8 stops at an eighth, 64.
        Bitmap read = codec.Decode(cover, new(150, 200))!;
        Assert.Equal((256, 256), (read.Width, read.Height));
        read.AssertColor(128, 128, Red);
        Assert.Equal(512, codec.Decode(cover, new(300, 100))!.Width);
        Assert.Equal(512, codec.Decode(cover)!.Width);
        Assert.Equal(64, codec.Decode(cover, new(8, 8))!.Width);
    }

    [Fact]
    public void GlyphsStandOnTheBaselineWithinTheirAdvanceAndBoldIsHeavier()
    {
        var glyphs = new SkiaGlyphs();
        GlyphImage bold = glyphs.Rasterize(new('H'), FontWeight.Bold, 100)!,
            regular = glyphs.Rasterize(new('H'), FontWeight.Regular, 100)!;

        // The offset places the bitmap's bottom edge against the baseline. An H may reach a few
        // pixels below it through its margin, while the tail of a g goes further than 15.
        Assert.InRange(bold.Offset.Y, -7, 0);
        // Advance is a fraction of the font size, so it is multiplied by the 100 pixels used here.
        Assert.InRange(bold.Offset.X + bold.Bitmap.Width, 60, glyphs.Advance(new('H'), FontWeight.Bold) * 100);
        Assert.True(Ink(bold) > Ink(regular) * 1.2f);
        Assert.True(glyphs.Rasterize(new('g'), FontWeight.Bold, 100)!.Offset.Y < -15);
        Assert.Null(glyphs.Rasterize(new(' '), FontWeight.Bold, 100));
        Assert.True(Ink(glyphs.Rasterize(new('ש'), FontWeight.Regular, 100)!) > 0);

        static int Ink(GlyphImage glyph) => glyph.Bitmap.Count(new(0, 0, 200, 200), pixel => pixel.A > 0.5f);
    }

    [Fact]
    public void TheSystemsFontsHaveTheJoinedFormsOfArabicLetters()
    {
        var glyphs = new SkiaGlyphs();
        Assert.All(
            (int[])[0xFEB3, 0xFEFC, 0xFEE2, 0xFB58, 0xFBFD],
            form => Assert.True(glyphs.Covers(new(form)) && glyphs.Advance(new(form), FontWeight.Bold) > 0)
        );
        Assert.True(glyphs.Covers(new('H')));
        // Shows that Covers can also say no, without which the checks above would prove little.
        Assert.False(glyphs.Covers(new(0x10FFFD)));
    }
}
