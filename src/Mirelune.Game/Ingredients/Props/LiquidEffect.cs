namespace Mirelune;

/// <summary>Shows an upright cylinder as the contents of a bottle: filled to a level that stays flat however it is tilted.</summary>
public sealed class LiquidEffect : SceneComponent
{
    public required MeshRenderer Renderer { get; init; }

    /// <summary>From 0, empty, to 1, full.</summary>
    public float Level { get; set; } = 1;

    /// <summary>Its alpha is the opacity.</summary>
    public Color Color { get; set; } = Color.White;
    public bool IsRainbow { get; set; }

    /// <summary>Makes a material look like this liquid.</summary>
    public void Tint(Material material) =>
        material
            .Set(Material.ColorProperty, Color)
            .Set("_Transparency", 1 - Color.A)
            .Set("_Rainbow", IsRainbow ? 1 : 0);

    protected override void OnLateUpdate()
    {
        const float FullShare = 0.8f;

        Renderer.Enabled = Level > 0;
        Tint(Renderer.OwnMaterial);

        Transform transform = Renderer.Transform;
        Bounds shape = Renderer.Mesh?.Bounds ?? default;
        float upright = MathF.Min(MathF.Abs(transform.Up.Y), 1);
        float reach =
            transform.LossyScale.Y * (upright * shape.Extents.Y + MathF.Sqrt(1 - upright * upright) * shape.Extents.X);
        float middle = transform.TransformPoint(shape.Center).Y;
        Renderer.OwnMaterial.Set("_Level", middle + reach * FullShare * (1.9f * Level - 1));
    }
}
