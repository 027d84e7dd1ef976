/*
 * Checks the colour conversions, the vector helpers, and the sizing and placing of rectangles
 * against known results. The colour tests send random colours out and back, then pin a few exact
 * values that a matched pair of wrong conversions would pass. The layout tests build a small tree
 * of scene objects, call one helper and read the resulting rectangle. Vector comparisons go
 * through Near, which allows for rounding.
 */
using CsCheck;

namespace Quorvane.Core.Tests;

public sealed class GeometryAndColorTests : StageTest
{
    [Fact]
    public void EveryColourSpaceLeadsBackToTheSameColour() =>
        Gen
            .Byte.Array[4]
            .Select(bytes => new Vector4(bytes[0], bytes[1], bytes[2], bytes[3]) / 255)
            .Sample(rgb =>
            {
                Near(rgb, Conversion.HSVToRGB(Conversion.RGBToHSV(rgb)));
                Near(rgb, Conversion.LabToRGB(Conversion.RGBToLab(rgb)));
                Near(rgb, Conversion.YUVToRGB(Conversion.RGBToYUV(rgb)));
                Near(rgb, new HSBColor(Color.From(rgb)).ToColor().ToVector4());
            });

    [Fact]
    public void KnownColoursConvertAndHuesBlendTheShortWay()
    {
        Near(new(2 / 3f, 1, 1, 1), Conversion.RGBToHSV(new Vector4(0, 0, 1, 1)));
        Near(new(53.24f, 80.09f, 67.2f, 1), Conversion.RGBToLab(new Vector4(1, 0, 0, 1)), 0.05f);
        // From 0.9 to 0.1 the short way leads up through 1, a distance of 0.2. Three quarters of
        // it gives 0.9 + 0.15 = 1.05, which wraps to 0.05.
        Assert.Equal(0.05f, HSBColor.Lerp(new(0.9f, 1, 1), new(0.1f, 1, 1), 0.75f).H, 1e-4f);
        // A colour without saturation has no meaningful hue, so the blend takes 0.6 whole, even at
        // a tenth of the way.
        Assert.Equal(0.6f, HSBColor.Lerp(new(0, 0, 0.5f), new(0.6f, 1, 1), 0.1f).H);
    }

    [Fact]
    public void SpreadPointsLieWhereTheyShould()
    {
        Assert.Equal(6, VectorMath.PointsOnCircle(10, 2).Count(point => point.Length() > 1.999f));
        Assert.All(VectorMath.PointsOnSphere(50, 2), point => Assert.Equal(2, point.Length(), 1e-4f));
        Near(Vector4.UnitX, VectorMath.PointsAroundCircle(4, 1)[1].AsVector4());
    }

    /// <summary>
    /// The sprite is 200 by 100. In a square of 300, fitting gives 300 by 150 and filling 600 by
    /// 300, while onlyScaleDown stops at the sprite's own size.
    /// </summary>
    [Theory]
    [InlineData(300, AspectMode.AspectFit, false, 300, 150)]
    [InlineData(300, AspectMode.AspectFit, true, 200, 100)]
    [InlineData(300, AspectMode.AspectFill, false, 600, 300)]
    [InlineData(0, AspectMode.AspectFit, false, 0, 0)]
    public void AnImageKeepsItsShape(float side, AspectMode mode, bool onlyScaleDown, float width, float height)
    {
        var image = new Image { Sprite = Sprite.FromTexture(new(new Bitmap(200, 100))) };
        SceneObject.Rect("Parent").Sized(side, side).With(SceneObject.Rect("Image").Stretch().With(image));
        image.AspectFit(mode, 1, onlyScaleDown);
        Assert.Equal(new(width, height), image.RectTransform.Rect.Size);
    }

    [Fact]
    public void CentresMeetWhateverThePivots()
    {
        RectTransform moved = SceneObject.Rect("Moved").Pin(Vector2.One).Sized(40, 20).RectTransform;
        RectTransform other = SceneObject.Rect("Other").Pin(Vector2.Zero, 30, 70).Sized(200, 60).RectTransform;
        SceneObject.Rect("Parent").Scaled(2).With(moved.SceneObject, other.SceneObject);
        // Has to be asked before the move, since it foretells the position that the next call
        // sets.
        Vector3 foreseen = moved.GetPositionToOtherRect_Center(other);
        moved.SetPositionToOtherRect_Center(other);
        Assert.Equal(other.WorldSpace().Center, moved.WorldSpace().Center);
        Assert.Equal(foreseen, moved.Position);
    }

    private static void Near(Vector4 expected, Vector4 actual, float tolerance = 0.004f) =>
        Assert.True(Vector4.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");
}
