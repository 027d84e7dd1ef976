/*
 * Names the plain colours that the tests draw with, and compares or counts pixels by their
 * position in a bitmap.
 */
namespace Quorvane.Desktop.Tests;

/// <summary>Assertions about what was drawn.</summary>
internal static class Pixels
{
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);

    /// <summary>
    /// Alpha counts like the other three parts. A single channel may be off by about 7 steps of
    /// 255.
    /// </summary>
    public static void AssertColor(this Bitmap picture, int x, int y, Color expected) =>
        Assert.True(
            Vector4.Distance(picture[x, y].ToVector4(), expected.ToVector4()) < 0.03f,
            $"({x}, {y}) is {picture[x, y]}, not {expected}."
        );

    /// <summary>
    /// An index splits into column and row: in a picture 100 wide, 250 is (50, 2).
    /// </summary>
    public static int Count(this Bitmap picture, Rect area, Func<Color, bool> matches) =>
        Enumerable
            .Range(0, picture.Width * picture.Height)
            .Select(i => (X: i % picture.Width, Y: i / picture.Width))
            .Count(at => area.Contains(new(at.X, at.Y)) && matches(picture[at.X, at.Y]));
}
