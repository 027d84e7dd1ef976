namespace Quorvane.Core;

/// <summary>Cheap change keys, to a thousandth, for noticing that an input differs from the last frame's.</summary>
public static class DirtyValues
{
    public static int DirtyInt(bool value) => value ? 1 : 0;

    public static int DirtyInt(float value) => (int)(value * 1000);

    public static int DirtyInt(Vector2 value) => DirtyInt(value.X) + DirtyInt(value.Y);

    public static int DirtyInt(Vector3 value) => DirtyInt(value.XY()) + DirtyInt(value.Z);

    public static int DirtyInt(RectTransform rect) => DirtyInt(rect.Rect.Size) + DirtyInt(rect.Rect.Center);

    public static int DirtyInt(Bounds bounds) => DirtyInt(bounds.Size) + DirtyInt(bounds.Center);

    public static int DirtyInt(Camera camera) =>
        DirtyInt(camera.OrthographicSize) + DirtyInt(camera.FieldOfView) + DirtyInt(camera.Aspect);
}
