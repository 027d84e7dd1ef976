namespace Quorvane.Core;

/// <summary>Lays a sliced image out at its sprite's own height and shrinks it to fill its parent, borders and all.</summary>
public sealed class SpriteScaler : SceneComponent
{
    private Vector2 setUpFor;

    public required Image Image { get; init; }

    /// <summary>How much larger than its parent the image is laid out.</summary>
    public float Scale { get; private set; } = 1;

    private Vector2 ParentSize => (Image.Transform.Parent as RectTransform)?.Rect.Size ?? default;

    public void Setup()
    {
        setUpFor = ParentSize;
        float spriteHeight = Image.Sprite?.Size.Y ?? 0;
        Scale = spriteHeight > 0 && setUpFor.Y > 0 ? spriteHeight / setUpFor.Y : 1;

        RectTransform rect = Image.RectTransform;
        rect.SetAnchorAndPivot_Center_XY();
        rect.SetSize(setUpFor * Scale);
        rect.LocalScale = Vector3.One / Scale;
    }

    protected override void OnEnable() => Setup();

    protected override void OnLateUpdate()
    {
        if (Vector2.DistanceSquared(ParentSize, setUpFor) >= 1e-10f)
            Setup();
    }
}
