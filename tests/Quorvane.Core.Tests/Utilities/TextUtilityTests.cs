/*
 * Checks the helpers that turn numbers into short labels, split paths, and read text as colours,
 * members or versions. The tables pair an input with its exact text, so they fix rounding,
 * separators and signs as well.
 */
namespace Quorvane.Core.Tests;

public sealed class TextUtilityTests : StageTest
{
    /// <summary>
    /// Three digits are kept and the rest cut, so 999,999 stays 999K and does not become 1000K.
    /// Negative numbers are written out in full.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(12_399, "12.3K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(int.MaxValue, "2.14B")]
    [InlineData(-12_345, "-12,345")]
    public void LargeNumbersAreCutNotRounded(long number, string text) =>
        Assert.Equal(text, Strings.LargeNumberFormat(number));

    /// <summary>
    /// Units divide by 1024 but change at 1000: 1000 / 1024 is 0.98, shown as 1.0 kB. long.MinValue
    /// is -8 times 2 to the 60th, and has no positive counterpart to negate to.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0 bytes")]
    [InlineData(999, "999.0 bytes")]
    [InlineData(1000, "1.0 kB")]
    [InlineData(-2048, "-2.0 kB")]
    [InlineData(long.MinValue, "-8.0 EB")]
    public void SizesStayUnderAThousand(long bytes, string text) => Assert.Equal(text, Strings.InBytes(bytes));

    /// <summary>
    /// A closing slash stays on the parent but is ignored for the name, which also loses its
    /// extension.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.txt", "a/b", "c")]
    [InlineData("a/b.d/c/", "a/b.d/", "c")]
    [InlineData(@"a\b", "a", "b")]
    [InlineData("name/", "name/", "name")]
    public void PathsSplitAtTheirLastSlash(string path, string parent, string name) =>
        Assert.Equal((parent, name), (path.Parent(), path.FileOrDirectoryName()));

    [Fact]
    public void TextsAreReadAsLabelsColoursAndMembers()
    {
        Assert.Equal("My Field Name 22 x", "myField_Name22_x".Nicify());
        Assert.Equal("Tab_Shop_Open", Strings.ReplaceDashesAndSpaces("Tab Shop - Open"));
        Assert.Equal("FF8800FF", "#F80".HexToColor().ToHex());
        Assert.Equal("00FF1280", "00ff1280".HexToColor().ToHex());
        Assert.Throws<FormatException>(() => "#GG0000".HexToColor());
        Assert.Equal(4, "End.X".EvalAsProperty<float>(new Padding(Right: 4)));
        // Without a target object the text has to start with the full name of a type, and leads to
        // a static member.
        Assert.Equal(int.MaxValue, "System.Int32.MaxValue".EvalAsProperty<int>());
        Assert.Null("No.Such.Thing".EvalAsProperty<string>(logErrors: false));
    }

    [Fact]
    public void VersionsCompareAsNumbers()
    {
        Assert.True(VersionChecker.VersionIs_AtLeast("1.10", "1.9"));
        // Versions with different numbers of parts do not compare: this method answers false,
        // while VersionIsMinorThan throws.
        Assert.False(VersionChecker.VersionIs_AtLeast("1.2", "1.2.0"));
        Assert.False(VersionChecker.VersionIs_AtLeast("2.x", "1.0"));
        Assert.True("1.9.7".VersionIsMinorThan("1.10.0"));
        Assert.False("1.2".VersionIsMinorThan("1.2"));
        Assert.Throws<ArgumentException>(() => "1.2".VersionIsMinorThan("1.2.0"));
    }
}
