namespace Quorvane.Engine;

/// <summary>
/// The root of a user interface. It keeps its rectangle over all that its camera sees. One that lies inside another
/// canvas is an ordinary rectangle of the outer one.
/// </summary>
public sealed class Canvas : DrawRoot
{
    /// <summary>How far in front of the camera the canvas stands, in world units.</summary>
    public float PlaneDistance { get; set; } = 50;

    /// <summary>Pixels for each unit of the canvas.</summary>
    public float ScaleFactor =>
        GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(Camera.PixelSize) : 1;

    internal bool IsRoot => SceneObject.Parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>Follows the camera now, which otherwise happens at the start of each frame and before drawing.</summary>
    public void Fit()
    {
        if (!IsRoot)
            return;
        RectTransform rect = RectTransform;
        float factor = ScaleFactor;
        rect.SetSize((Vector2)Camera.PixelSize / factor);

        var scale = new Vector3(2 * Camera.HalfExtentAt(PlaneDistance).Y / Camera.PixelHeight * factor);
        scale = scale.DividedBy(rect.Parent?.LossyScale ?? Vector3.One);
        if (rect.LocalScale != scale)
            rect.LocalScale = scale;
        if (rect.Rotation != Camera.Transform.Rotation)
            rect.Rotation = Camera.Transform.Rotation;
        rect.Position = Camera.Transform.Position + Camera.Transform.Forward * PlaneDistance;
    }

    protected override void OnEnable()
    {
        Stage.Local<CanvasSet>().Add(this);
        Fit();
    }

    protected override void OnDisable() => Stage.Local<CanvasSet>().Remove(this);
}
