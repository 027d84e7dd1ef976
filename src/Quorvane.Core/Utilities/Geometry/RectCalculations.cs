/*
 * Extends RectTransform with shorthands for layout, and measures rectangles in screen or world
 * space. The anchor methods all end in Anchor, which changes one axis at a time, so a horizontal
 * and a vertical call can be combined in either order. Padding and full cover go through
 * SetOffsets instead. The methods that match one rectangle to another rely on Rect being measured
 * from the pivot, and so correct for pivots that differ.
 */
namespace Quorvane.Core;

/// <summary>Anchoring, sizing and measuring the rectangles of the user interface.</summary>
public static partial class RectCalculations
{
    public static void SetSizeWithCurrentAnchors(this RectTransform rect, float x, float y) => rect.SetSize(new(x, y));

    public static void SetAnchorAndPivot_X(this RectTransform rect, float x) => Anchor(rect, Axis.Horizontal, x, x);

    public static void SetAnchorAndPivot_Y(this RectTransform rect, float y) => Anchor(rect, Axis.Vertical, y, y);

    public static void SetAnchorAndPivot_Left(this RectTransform rect) => rect.SetAnchorAndPivot_X(0);

    public static void SetAnchorAndPivot_Center_X(this RectTransform rect) => rect.SetAnchorAndPivot_X(0.5f);

    public static void SetAnchorAndPivot_Right(this RectTransform rect) => rect.SetAnchorAndPivot_X(1);

    public static void SetAnchorAndPivot_Bottom(this RectTransform rect) => rect.SetAnchorAndPivot_Y(0);

    public static void SetAnchorAndPivot_Center_Y(this RectTransform rect) => rect.SetAnchorAndPivot_Y(0.5f);

    public static void SetAnchorAndPivot_Top(this RectTransform rect) => rect.SetAnchorAndPivot_Y(1);

    public static void SetAnchorAndPivot_Center_XY(this RectTransform rect)
    {
        rect.SetAnchorAndPivot_Center_X();
        rect.SetAnchorAndPivot_Center_Y();
    }

    /// <summary>
    /// Anchors at 0 and 1 span the parent's width, and Anchor puts the pivot midway, at 0.5.
    /// </summary>
    public static void SetAnchorAndPivot_FullWidth(this RectTransform rect) => Anchor(rect, Axis.Horizontal, 0, 1);

    public static void SetAnchorAndPivot_FullHeight(this RectTransform rect) => Anchor(rect, Axis.Vertical, 0, 1);

    public static void SetOffsetAndSizeDeltaToZero(this RectTransform rect) =>
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);

    /// <summary>Makes a rectangle cover its parent.</summary>
    public static void SetAnchors_Full(this RectTransform rect)
    {
        // Anchors alone do not make it cover the parent: the offsets from them must also be
        // cleared.
        rect.SetAnchorAndPivot_FullHeight();
        rect.SetAnchorAndPivot_FullWidth();
        rect.SetOffsetAndSizeDeltaToZero();
    }

    /// <summary>
    /// The upper right corner moves inwards by negative amounts. Left 10, top 20, right 30 and
    /// bottom 40 give offsets of (10, 40) and (-30, -20).
    /// </summary>
    public static void SetPadding(this RectTransform rect, float left, float top, float right, float bottom) =>
        rect.SetOffsets(new(left, bottom), new(-right, -top));

    public static void SetPadding(this RectTransform rect, Padding padding) =>
        rect.SetPadding(padding.Left, padding.Top, padding.Right, padding.Bottom);

    public static void SetAlignment(this RectTransform rect, Alignment alignment)
    {
        // Undefined values are ignored here, because FractionOf would treat them as the centre.
        if (Enum.IsDefined(alignment))
            rect.SetAnchorAndPivot_X(FractionOf(alignment));
    }

    /// <summary>
    /// Only two opposite corners are projected, so the result does not bound a rectangle that is
    /// rotated on screen.
    /// </summary>
    public static Rect ScreenSpace(this RectTransform rect, Camera camera) =>
        RectFromCorners(
            camera.WorldToScreenPoint(rect.TransformPoint(rect.Rect.Min.WithZ())),
            camera.WorldToScreenPoint(rect.TransformPoint(rect.Rect.Max.WithZ()))
        );

    public static Rect WorldSpace(this RectTransform rect) =>
        RectFromCorners(rect.TransformPoint(rect.Rect.Min.WithZ()), rect.TransformPoint(rect.Rect.Max.WithZ()));

    public static Rect RectFromCorners(Vector3 bottomLeft, Vector3 topRight) =>
        Rect.FromMinMax(bottomLeft.XY(), topRight.XY());

    /// <summary>
    /// The single value fills both components: (3, 5) becomes (5, 5), and MinimumSquare gives (3,
    /// 3).
    /// </summary>
    public static Vector2 MaximumSquare(Vector2 size) => new(MathF.Max(size.X, size.Y));

    public static Vector2 MinimumSquare(Vector2 size) => new(MathF.Min(size.X, size.Y));

    /// <summary>
    /// The casts cut towards zero, so 1.9 becomes 1 and -1.9 becomes -1.
    /// </summary>
    public static Vector2Int Vector2Int(Vector2 v) => new((int)v.X, (int)v.Y);

    /// <summary>Moves a rectangle so that its lower left corner meets another's.</summary>
    public static void SetPositionToOtherRect_BottomLeft(this RectTransform rect, RectTransform other)
    {
        // Bringing the pivots together first leaves only the difference between the corners as
        // measured from them. If the other's left edge is at -50 and this one's at 0, the shift in
        // x is -50.
        rect.Position = other.Position;
        rect.LocalPosition += (other.Rect.Min - rect.Rect.Min).WithZ();
    }

    /// <summary>Moves a rectangle so that its centre meets another's.</summary>
    public static void SetPositionToOtherRect_Center(this RectTransform rect, RectTransform other)
    {
        rect.Position = other.Position;
        rect.LocalPosition += (other.Rect.Center - rect.Rect.Center).WithZ();
    }

    /// <summary>The world position at which a rectangle's centre would meet another's.</summary>
    public static Vector3 GetPositionToOtherRect_Center(this RectTransform rect, RectTransform other)
    {
        // The shift is in the parent's space, as in SetPositionToOtherRect_Center, but the answer
        // is a world position. TransformNormal applies the parent's rotation and scale without its
        // translation, which other.Position already accounts for. With no parent the two spaces
        // agree.
        Vector3 shift = (other.Rect.Center - rect.Rect.Center).WithZ();
        return other.Position
            + (rect.Parent is { } parent ? Vector3.TransformNormal(shift, parent.LocalToWorld) : shift);
    }

    private static float FractionOf(Alignment alignment) =>
        alignment switch
        {
            Alignment.Left => 0,
            Alignment.Right => 1,
            _ => 0.5f,
        };

    /// <summary>
    /// Replaces one component of both anchors and the pivot, and keeps the other axis. The midpoint
    /// serves both uses: equal anchors put the pivot on them, and a 0 to 1 stretch centres it.
    /// </summary>
    private static void Anchor(RectTransform rect, Axis axis, float min, float max)
    {
        rect.AnchorMin = rect.AnchorMin.WithElement((int)axis, min);
        rect.AnchorMax = rect.AnchorMax.WithElement((int)axis, max);
        rect.Pivot = rect.Pivot.WithElement((int)axis, (min + max) / 2);
    }
}
