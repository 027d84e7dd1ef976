namespace Quorvane.Engine;

/// <summary>A shader with its values and the way it is blended.</summary>
public sealed class Material(Shader shader) : DrawResource
{
    /// <summary>The name of the main colour.</summary>
    public const string ColorProperty = "_Color";

    public Shader Shader => shader;
    public PropertyBlock Properties { get; } = new();
    public BlendMode Blend { get; set; }
    public CullMode Cull { get; set; }

    /// <summary>Whether a blended surface hides what is drawn behind it later. An opaque one always does.</summary>
    public bool WritesDepth { get; set; }

    /// <summary>Lower orders are drawn first; within one, opaque surfaces and then blended ones from far to near.</summary>
    public int Order { get; set; }

    /// <summary>The share of its light, from 0 to 1, that feeds a camera's <see cref="Bloom"/>.</summary>
    public float Emission { get; set; }

    /// <summary>
    /// Whether its shader is handed a copy of what is already drawn behind it: the texture <c>u_behind</c>, of the
    /// target's pixels where it lies at half their number each way, so that the target's pixel at <c>p</c> is read
    /// at <c>p / (2.0 * textureSize(u_behind, 0))</c>, and <c>u_behindArea</c>, the least and greatest corners in the
    /// target's pixels between which such a read stays within the part copied. The copy costs a pass over that part,
    /// so it is taken only for such a surface.
    /// </summary>
    public bool SeesBehind { get; set; }

    public Color Color
    {
        get => Properties.GetColor(ColorProperty);
        set => Properties.SetColor(ColorProperty, value);
    }

    public Material Set(string name, float value) => Set(name, new Vector4(value));

    public Material Set(string name, Color value) => Set(name, value.ToVector4());

    public Material Set(string name, Vector4 value)
    {
        Properties.SetVector(name, value);
        return this;
    }

    public Material Set(string name, Texture? value)
    {
        Properties.SetTexture(name, value);
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(shader)
        {
            Name = Name,
            Blend = Blend,
            Cull = Cull,
            WritesDepth = WritesDepth,
            Order = Order,
            Emission = Emission,
            SeesBehind = SeesBehind,
        };
        copy.Properties.CopyFrom(Properties);
        return copy;
    }
}
