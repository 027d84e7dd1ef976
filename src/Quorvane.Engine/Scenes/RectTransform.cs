namespace Quorvane.Engine;

/// <summary>A transform with a rectangle that is laid out against its parent's by anchors, a pivot and offsets.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f),
        anchorMax = new(0.5f),
        pivot = new(0.5f);
    private Vector2 anchoredPosition,
        sizeDelta = new(100);

    /// <summary>The rectangle in this transform's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>The lower left corner, from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        set
        {
            anchoredPosition = value.XY() - AnchorPoint;
            Move(value);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        LayOut();
    }

    /// <summary>Gives the rectangle a length along one axis and keeps its anchors.</summary>
    public void SetSize(Axis axis, float size) =>
        SizeDelta = sizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    /// <summary>Gives the rectangle a size and keeps its anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - AnchorSpan;

    /// <summary>Anchors one axis to an edge of the parent, at a distance from it and with a length.</summary>
    public void SetInsetAndSize(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Left or Edge.Right ? 0 : 1;
        bool far = edge is Edge.Right or Edge.Top;
        anchorMin[axis] = anchorMax[axis] = far ? 1 : 0;
        sizeDelta[axis] = size;
        anchoredPosition[axis] = far ? -inset - size * (1 - pivot[axis]) : inset + size * pivot[axis];
        LayOut();
    }

    /// <summary>Fills in the four corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new(Rect.XMin, Rect.YMin, 0));
        corners[1] = TransformPoint(new(Rect.XMin, Rect.YMax, 0));
        corners[2] = TransformPoint(new(Rect.XMax, Rect.YMax, 0));
        corners[3] = TransformPoint(new(Rect.XMax, Rect.YMin, 0));
    }

    /// <summary>The least upright rectangle of pixels around this one, as a camera sees it.</summary>
    public Rect ScreenRect(Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        foreach (ref Vector3 corner in corners)
            corner = camera.WorldToScreenPoint(corner);
        var bounds = Bounds.Around(corners);
        return new(bounds.Min.XY(), bounds.Size.XY());
    }

    /// <summary>Where the ray through a pixel meets this rectangle's plane; false when it runs along it.</summary>
    public bool ScreenToLocalPoint(Vector2 screenPoint, Camera camera, out Vector2 localPoint)
    {
        Ray ray = camera.ScreenPointToRay(screenPoint);
        Vector3 normal = Forward;
        float slope = Vector3.Dot(ray.Direction, normal);
        bool meets = MathF.Abs(slope) > 1e-6f;
        localPoint = meets
            ? InverseTransformPoint(ray.At(Vector3.Dot(Position - ray.Origin, normal) / slope)).XY()
            : default;
        return meets;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera camera) =>
        LocalToWorld.X != Vector4.Zero
        && LocalToWorld.Y != Vector4.Zero
        && ScreenToLocalPoint(screenPoint, camera, out Vector2 local)
        && Rect.Contains(local);

    private protected override void OnParentChanged() => LayOut();

    private void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        LayOut();
    }

    private void LayOut()
    {
        Move(new(AnchorPoint + anchoredPosition, LocalPosition.Z));
        Vector2 size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (int i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.LayOut();
        SceneObject?.Notify(Hook.RectChanged);
        Parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }
}
