namespace Quorvane.Engine;

/// <summary>Looks along its object's +z and draws the layers in its mask.</summary>
public sealed class Camera : SceneComponent
{
    public bool Orthographic { get; set; } = true;

    /// <summary>Half of the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>A perspective camera's vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 100;
    public int CullingMask { get; set; } = Layers.All;

    /// <summary>Cameras of greater depth draw later.</summary>
    public int Depth { get; set; }

    /// <summary>None draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; }

    /// <summary>None draws onto the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// The part of the view, from 0 to 1 across and up, that fills the target: all of it by default. A picture of part
    /// of a large view is so drawn at the size that is kept. Positions on the screen are still those of the whole view.
    /// </summary>
    public Rect Crop { get; set; } = Whole;

    public Vector2Int PixelSize => Target?.Size ?? Screen.Size;
    public int PixelWidth => PixelSize.X;
    public int PixelHeight => PixelSize.Y;

    /// <summary>That of the whole view.</summary>
    public float Aspect => PixelWidth * Crop.Height / (PixelHeight * Crop.Width);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    private static Rect Whole => new(0, 0, 1, 1);

    /// <summary>Maps what is seen, or the cropped part of it, to -1..1 on all three axes.</summary>
    public Matrix4x4 Projection => Crop == Whole ? WholeProjection : WholeProjection * Cropping(Crop);

    private Matrix4x4 WholeProjection
    {
        get
        {
            Vector2 half = HalfExtentAt(1);
            float range = Far - Near;
            return Orthographic
                ? new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1)
                : new(
                    1 / half.X,
                    0,
                    0,
                    0,
                    0,
                    1 / half.Y,
                    0,
                    0,
                    0,
                    0,
                    (Far + Near) / range,
                    1,
                    0,
                    0,
                    -2 * Far * Near / range,
                    0
                );
        }
    }

    /// <summary>Stretches the part of -1..1 that a crop keeps over all of it, before the division by w.</summary>
    private static Matrix4x4 Cropping(Rect crop)
    {
        Vector2 stretch = Vector2.One / crop.Size;
        Vector2 shift = -(crop.Center * 2 - Vector2.One) * stretch;
        return new(stretch.X, 0, 0, 0, 0, stretch.Y, 0, 0, 0, 0, 1, 0, shift.X, shift.Y, 0, 1);
    }

    public bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    /// <summary>Half of the width and height that are seen at a distance.</summary>
    public Vector2 HalfExtentAt(float distance) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2));

    public Vector2 ScreenToViewportPoint(Vector2 pixel) => pixel / PixelSize;

    /// <summary>x and y from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        return new((local.XY().DividedBy(HalfExtentAt(local.Z)) + Vector2.One) / 2, local.Z);
    }

    /// <summary>x and y in pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(PixelSize, 1);

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector2 offset = (ScreenToViewportPoint(screen.XY()) * 2 - Vector2.One) * HalfExtentAt(screen.Z);
        return Transform.Position + Vector3.Transform(new Vector3(offset, screen.Z), Transform.Rotation);
    }

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorldPoint(new(pixel, Near));
        return new(origin, (ScreenToWorldPoint(new(pixel, Near + 1)) - origin).Normalized());
    }

    /// <summary>Draws now, enabled or not. At the end of a frame that includes the frame's immediate draws.</summary>
    public void Render() => Stage.Current.Drawer.Render(this, Stage.Current.Host.Renderer);

    protected override void OnEnable() => Stage.Current.Drawer.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Drawer.Cameras.Remove(this);
}
