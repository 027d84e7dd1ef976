/*
 * Recomputes the camera's place on enabling and in every late update. UpdateCenterCamera asks
 * PlaceInView which part of the view the frame covers, scales the collider's size up to a whole
 * view, sets the zoom or distance to fit, and shifts the camera by Alignment and the frame's
 * offset.
 */
namespace Quorvane.Core;

/// <summary>Places a camera so that a collider fills its view, or a rectangle within it.</summary>
public sealed class CenterCamera : CommonBehaviour
{
    private int oldDirtyInt;

    public enum HorizonalAlignment
    {
        Center,
        Left,
        Right,
    }

    public enum VerticalAlignment
    {
        Center,
        Top,
        Bottom,
    }

    public HorizonalAlignment HorizonalAlign { get; set; }
    public VerticalAlignment VerticalAlign { get; set; }
    public required Camera CameraToMove { get; init; }
    public required Collider ColliderToFit { get; set; }

    /// <summary>The rectangle that stands for the whole view.</summary>
    public RectTransform? RootRect { get; set; }

    /// <summary>The rectangle to frame the collider in; it needs a <see cref="RootRect"/>.</summary>
    public RectTransform? BoundingRect { get; set; }

    /// <summary>A backdrop that is kept as large as the view.</summary>
    public SceneObject? Bg { get; init; }

    public float BgDistance { get; set; }
    public bool BgMakeSquare { get; init; }

    /// <summary>How far back an orthographic camera stands.</summary>
    public float CameraDistance { get; init; } = 30;

    public int DirtyInt() =>
        RootKey()
        + DirtyValues.DirtyInt(ColliderToFit.Bounds)
        + DirtyValues.DirtyInt(CameraToMove)
        + DirtyValues.DirtyInt(CameraToMove.Orthographic)
        + DirtyValues.DirtyInt(BgDistance);

    /// <summary>
    /// Lets a caller ask whether the summed inputs changed since the last update;
    /// UpdateCenterCamera runs in full without asking.
    /// </summary>
    public bool IsDirty() => DirtyInt() != oldDirtyInt;

    public void UpdateCenterCamera()
    {
        if (IsDebugging())
            DebugLog(
                $"Is Dirty  - Root Rect - {RootKey()} - Collider - {DirtyValues.DirtyInt(ColliderToFit.Bounds)}"
                    + $" - Camera - {DirtyValues.DirtyInt(CameraToMove)} - Ortho - {DirtyValues.DirtyInt(CameraToMove.Orthographic)}"
            );
        oldDirtyInt = DirtyInt();

        Bounds bounds = ColliderToFit.Bounds;
        var (share, offset) = PlaceInView();
        // The size the whole view needs for the collider to fit the frame: a collider of 8 by 4 in
        // a frame of half the width and full height needs 16 by 4.
        Vector2 size = bounds.Size.XY().DividedBy(share);
        if (size.X <= 0 && size.Y <= 0)
            return;

        // The tighter side decides. For 16 by 4 at aspect 2 the width asks for a height of 8, more
        // than 4, so the half height is 4.
        float halfHeight = MathF.Max(size.X / CameraToMove.Aspect, size.Y) / 2;
        float distance = CameraDistance;
        if (CameraToMove.Orthographic)
            CameraToMove.OrthographicSize = halfHeight;
        else
            distance = halfHeight / CameraToMove.HalfExtentAt(1).Y;

        Vector2 frustum = CameraToMove.HalfExtentAt(distance) * 2;
        // The spare room on each side within the frame, in world units. A view of 16 by 8 around
        // 16 by 4 leaves 0 across and 2 above and below.
        Vector2 slack = (frustum - size) / 2 * share;
        // The camera moves against the wanted shift: a frame centred a quarter of the view to the
        // left has offset -0.25, so at width 16 the camera goes 4 to the right.
        CameraToMove.Transform.Position = new(bounds.Center.XY() + slack * Alignment() - offset * frustum, -distance);

        Bg?.Transform.LocalScale = new(BgMakeSquare ? new(MathF.Max(frustum.X, frustum.Y)) : frustum, 1);
        Bg?.Transform.LocalPosition = new(0, 0, BgDistance);
    }

    protected override void OnEnable() => UpdateCenterCamera();

    protected override void OnLateUpdate() => UpdateCenterCamera();

    private int RootKey() => RootRect is null ? 0 : DirtyValues.DirtyInt(RootRect);

    /// <summary>The size of the frame and its offset from the middle, as shares of the whole view.</summary>
    private (Vector2 Share, Vector2 Offset) PlaceInView()
    {
        // Without both rectangles the frame is the whole view.
        if (RootRect is null || BoundingRect is null)
            return (Vector2.One, Vector2.Zero);
        Rect root = RootRect.WorldSpace(),
            frame = BoundingRect.WorldSpace();
        return (frame.Size.DividedBy(root.Size), (frame.Center - root.Center).DividedBy(root.Size));
    }

    /// <summary>
    /// Signs are those of the camera's movement, so they are opposite to the collider's: Left is 1,
    /// because a camera moved right shows it further left.
    /// </summary>
    private Vector2 Alignment() =>
        new(
            HorizonalAlign switch
            {
                HorizonalAlignment.Center => 0,
                HorizonalAlignment.Left => 1,
                HorizonalAlignment.Right => -1,
                _ => throw new ArgumentOutOfRangeException(nameof(HorizonalAlign)),
            },
            VerticalAlign switch
            {
                VerticalAlignment.Center => 0,
                VerticalAlignment.Top => -1,
                VerticalAlignment.Bottom => 1,
                _ => throw new ArgumentOutOfRangeException(nameof(VerticalAlign)),
            }
        );
}
