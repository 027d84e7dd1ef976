namespace Mirelune;

/// <summary>One model of a decoration. Its +z points out of the slime, or away from the viewer if it does not rotate.</summary>
public sealed class Slime_Decoration_Variation : DataAsset
{
    public enum Material_Type
    {
        FromDecoration,
        FromSubMesh,
        JellyCube,
    }

    public enum Color_Type
    {
        FromDecoration,
        FromSubMesh,
        JellyCube,
    }

    public required Mesh Mesh { get; init; }

    /// <summary>The largest random turn about each axis, in degrees.</summary>
    public Vector3 Rotation { get; init; }
    public float Size { get; init; } = 1;

    /// <summary>The share of a slime's points that may carry one.</summary>
    public float Coverage { get; init; } = 1;

    /// <summary>Always faces the camera.</summary>
    public bool DoNotRotate { get; init; }

    /// <summary>How strongly it is pulled in when the slime is packed.</summary>
    public float MorphAdjustment { get; init; }
    public SubMesh[] SubMeshes { get; init; } = [];

    public float PercentCoverage() => Coverage;

    public float DecorationSize(float adjustment) => Size * 0.1f * adjustment;

    public bool UserCanChange_Color() => Array.Exists(SubMeshes, static subMesh => subMesh.CanChangeColor());

    public bool UserCanChange_Material() => Array.Exists(SubMeshes, static subMesh => subMesh.CanChangeMaterial());

    /// <summary>Where one piece of the model takes its material and colour from.</summary>
    public sealed class SubMesh
    {
        public string Description { get; init; } = "";
        public Material_Type MaterialType { get; init; }
        public Color_Type ColorType { get; init; }
        public Texture? Texture { get; init; }
        public Definition_Decoration_Material? DecorationMaterial { get; init; }
        public Color Color { get; init; } = Color.White;
        public float ColorIntensity { get; init; } = 1;

        public bool CanChangeColor() => ColorType == Color_Type.FromDecoration;

        public bool CanChangeMaterial() => MaterialType == Material_Type.FromDecoration;

        public Color GetColor(Definition_Slime? slime, Definition_Material_Color? decorationColor) =>
            Source(JellyColor(slime), decorationColor)?.Color ?? (Color * ColorIntensity).WithAlpha(1);

        public float GetRainbow(Definition_Material_Color? slimeColor, Definition_Material_Color? decorationColor) =>
            Slime_Rainbow.RainbowValue(Source(slimeColor, decorationColor));

        /// <summary>The colour that a jelly cube soaks up from its slime.</summary>
        public static Definition_Material_Color? JellyColor(Definition_Slime? slime) =>
            slime?.Appearance.Slime_Color_Type?.Name == Data_Slime.ColorChanging
                ? slime.Appearance.Slime_Color2
                : slime?.Appearance.Slime_Color1;

        private Definition_Material_Color? Source(
            Definition_Material_Color? slimeColor,
            Definition_Material_Color? decorationColor
        ) =>
            ColorType switch
            {
                Color_Type.FromDecoration => decorationColor,
                Color_Type.JellyCube => slimeColor,
                _ => null,
            };
    }
}
