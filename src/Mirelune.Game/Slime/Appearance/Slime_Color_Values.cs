/*
 * Colours one drawn slime mesh in two ways: through three pattern colours and two textures on its
 * material, and through a blended colour and a push value on each point. A Setup method comes
 * first, because it fixes the shape, the colour type and the colour values that the other methods
 * read. Those that are given a mesh end in InitVertexColors, which sizes the point arrays and then
 * calls UpdateMaterialTextures and ChangeVertexColors. Both of these return at once when there is
 * no colour type, which is how clay and plain materials stay without a pattern.
 */
namespace Mirelune;

/// <summary>The colours of one drawn slime mesh: those of its material, and those of its points.</summary>
public sealed class Slime_Color_Values
{
    public const string ShaderId_Color1 = "_Color1";
    public const string ShaderId_Color2 = "_Color2";
    public const string ShaderId_Color3 = "_Color3";
    public const string Texture1 = "_Texture1";
    public const string Texture2 = "_Texture2";

    /// <summary>The scale of the first texture in xy, and its offset in zw.</summary>
    public const string Texture1_Tiling = "_Texture1_Tiling";
    public const string Texture2_Tiling = "_Texture2_Tiling";

    /// <summary>1 on the flat shape, which has no curves of its own to catch the light.</summary>
    public const string IsSheet = "_IsSheet";

    /// <summary>
    /// Kept between calls and filled in place; its length must match the mesh's point count, which
    /// InitVertexColors sees to.
    /// </summary>
    private Color[] colorArray = [];
    private Vector2[] pushArray = [];
    /// <summary>
    /// Null means that the mesh has no pattern, and switches off both update methods.
    /// </summary>
    private Definition_Slime_Color_Type? colorType;
    private Slime_Color_Value? colorValue1,
        colorValue2,
        colorValue3;
    /// <summary>
    /// How far each of the three colours has been poured, by index; an index past the end counts as
    /// fully poured.
    /// </summary>
    private Slime_Ingredient[] addColors = [];

    public Slime_Shape Shape { get; private set; }

    /// <summary>How much of the second colour a point shows.</summary>
    public static float GetLerp(in Definition_Slime_Color_Type.Parameters parameters, Vector3 vertex, float hole) =>
        1 - Maths.Clamp01(parameters.Offset + Vector3.Dot(vertex, parameters.Direction) + parameters.Hole * hole);

    /// <summary>
    /// Takes the sum of the coordinates in place of a type's own direction and offset: a sum of 0.4
    /// with a hole of 0.2 gives 1 - 0.6 = 0.4.
    /// </summary>
    public static float GetLerpNotScaled(Vector3 vertex, float hole) => 1 - Maths.Clamp01(Vector3.Sum(vertex) + hole);

    public void SetupAsSlime(MeshData meshData, Definition_Slime slime, Slime_Shape shape, Global_Properties global)
    {
        Slime_Appearance appearance = slime.Appearance;
        SetColors(
            shape,
            appearance.Slime_Color_Type,
            appearance.Slime_Color1,
            appearance.Slime_Color2,
            appearance.Slime_Color3
        );
        Global_Steps steps = global.Steps;
        // The ball and the mixer follow the pouring steps, so their pattern colours fade in from
        // white as the ingredients' values rise.
        if (shape is Slime_Shape.Ball or Slime_Shape.Mixer)
            addColors = [steps.Add_Color_1.Ingredient, steps.Add_Color_2.Ingredient, steps.Add_Color_3.Ingredient];
        InitVertexColors(meshData, global.SlimeParameters);
    }

    public void SetupAsMaterial(MeshData meshData, Definition_Slime_Material material, Global_Properties global)
    {
        // Clearing the colour type makes InitVertexColors leave the mesh without point colours, so
        // only the material's own colour, set below, comes from here.
        ClearColors(Slime_Shape.MiniSlime);
        meshData.Material = material.Material_Simple;
        meshData.SetMaterial_Color(Material.ColorProperty, Slime_Color_Value.Of(material.Color()));
        InitVertexColors(meshData, global.SlimeParameters);
    }

    public void SetupAsColorType(MeshData meshData, Definition_Slime_Color_Type type, Global_Properties global)
    {
        Global_Defaults defaults = global.Defaults;
        SetColors(
            Slime_Shape.MiniSlime,
            type,
            defaults.GenericDefinition_Color,
            defaults.GenericDefinition_Color_Second,
            defaults.GenericDefinition_Color_Third
        );
        // The material has to be in place before InitVertexColors runs, because the pattern's
        // textures and colours are written to it there.
        meshData.Material = defaults.GenericDefinition_Material_Slime.MaterialForColorType(
            this,
            type,
            rainbow: false,
            activator: false
        );
        meshData.SetMaterial_Color(Material.ColorProperty, Slime_Color_Value.Of(defaults.GenericDefinition_Color));
        InitVertexColors(meshData, global.SlimeParameters);
    }

    public void SetupAsClay(MeshData meshData, Global_Properties global)
    {
        ClearColors(Slime_Shape.Clay);
        InitVertexColors(meshData, global.SlimeParameters);
    }

    /// <summary>
    /// Records the shape alone and touches no mesh; Correction still reads it.
    /// </summary>
    public void SetupAsMiniDecorations() => ClearColors(Slime_Shape.MiniJar);

    public void InitVertexColors(MeshData meshData, Slime_Parameters slimeParameters)
    {
        // Emptied first because ChangeVertexColors writes nothing without a colour type, and the
        // colours of an earlier setup would otherwise stay on the mesh.
        meshData.Mesh.Colors = [];
        meshData.Mesh.Apply();
        if (colorArray.Length != meshData.Count)
            (colorArray, pushArray) = (new Color[meshData.Count], new Vector2[meshData.Count]);
        // A type of neither two nor three colours gets this clear colour in all three slots until
        // UpdateMaterialTextures is called with another.
        UpdateMaterialTextures(meshData, Color.Clear);
        ChangeVertexColors(meshData, slimeParameters);
    }

    /// <summary>Sets the pattern's textures and colours; a type without a pattern shows the given colour in all three.</summary>
    public void UpdateMaterialTextures(MeshData meshData, Color color)
    {
        if (colorType is null || !meshData.HasMaterial)
            return;
        Material material = meshData.Material;
        // A type without a pattern leaves the material's own textures, which it does not show.
        if (colorType.Texture1(Shape) is { } texture1)
            material.Set(Texture1, texture1);
        if (colorType.Texture2(Shape) is { } texture2)
            material.Set(Texture2, texture2);
        material.Set(IsSheet, Shape_IsFlat() ? 1 : 0);
        // Scaling is about the middle of the texture: a scale of 2 gives an offset of 0.5 - 1 =
        // -0.5, so the coordinate 0.5 still lands on 0.5. A scale of 1 gives an offset of 0.
        bool large = Shape_IsFlat() && colorType.UseLargeScale;
        float scale = large ? colorType.LargeScale : 1;
        float offset = 0.5f - 0.5f * scale;
        material.Set(Texture1_Tiling, new Vector4(scale, scale, offset, offset));
        // At large scale the second texture lies one whole unit further along x than the first;
        // otherwise both have the same offset of 0.
        material.Set(Texture2_Tiling, new Vector4(scale, scale, large ? offset - 1 : 0, offset));

        bool swirled = colorType.IsType_TwoColor() || colorType.IsType_ThreeColor();
        Color second = swirled ? Poured(colorValue2, 1) : color;
        material.Set(ShaderId_Color1, swirled ? Poured(colorValue1, 0) : color);
        material.Set(ShaderId_Color2, second);
        // A two-colour type repeats its second colour here, so the third slot never keeps a value
        // from an earlier type.
        material.Set(ShaderId_Color3, colorType.IsType_ThreeColor() ? Poured(colorValue3, 2) : second);
    }

    /// <summary>Blends the first two colours over the points, and marks how far each is pushed in.</summary>
    public void ChangeVertexColors(MeshData meshData, Slime_Parameters slimeParameters)
    {
        if (colorType is null)
            return;
        Definition_Slime_Color_Type.Parameters parameters = colorType.ParametersForShape(Shape);
        // The two ends are worked out once, before the loop, as vectors whose w is the rainbow
        // share, so that share is blended over the points together with the colour.
        var first = Slime_Color_Value.Lerp(colorValue1, colorValue2, 0).ToVector4();
        var second = Slime_Color_Value.Lerp(colorValue1, colorValue2, 1).ToVector4();
        float normalPush = slimeParameters.NormalPush;
        Vector3[] vertices = meshData.OriginalVertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            float hole = meshData.HoleDepth(i);
            // With an offset of 0.5, a direction of (0, 1, 0), no hole factor and a point at y =
            // 0.3, the blend is 1 - 0.8 = 0.2, so the point shows a fifth of the second colour.
            colorArray[i] = Color.From(Vector4.Lerp(first, second, GetLerp(parameters, vertices[i], hole)));
            // An undented point gets 1, and the value falls to 0 as the hole deepens: a depth of
            // 0.25 with a push of 2 gives 0.5.
            pushArray[i] = new(1 - Maths.Clamp01(hole * normalPush));
        }
        meshData.Mesh.Colors = colorArray;
        meshData.Mesh.DetailUvs = pushArray;
        meshData.Mesh.Apply();
    }

    /// <summary>The factor on a glow, which needs less on the flat sheet to look as bright.</summary>
    public float Correction() => Shape_IsFlat() ? 1.7f : 2;

    public bool Shape_IsBall() => Shape == Slime_Shape.Ball;

    public bool Shape_IsFlat() => Shape == Slime_Shape.Flat;

    public bool Shape_IsMixer() => Shape == Slime_Shape.Mixer;

    public bool Shape_IsMiniSlime() => Shape == Slime_Shape.MiniSlime;

    public bool Shape_IsMiniJar() => Shape == Slime_Shape.MiniJar;

    public bool Shape_IsClay() => Shape == Slime_Shape.Clay;

    private float Activator(int index) => index < addColors.Length ? addColors[index].Value : 1;

    /// <summary>
    /// The rainbow share is poured along with the colour: a rainbow colour that is half poured has
    /// an alpha of 0.5. A missing value gives white without rainbow.
    /// </summary>
    private Color Poured(Slime_Color_Value? value, int index) =>
        Slime_Color_Value.FromWhite(value?.Shaded ?? Slime_Color_Value.Uncolored, Activator(index));

    /// <summary>
    /// A missing definition still makes a colour value, which is white without rainbow, so the
    /// three values are never null after this call.
    /// </summary>
    private void SetColors(
        Slime_Shape shape,
        Definition_Slime_Color_Type? type,
        Definition_Material_Color? first,
        Definition_Material_Color? second,
        Definition_Material_Color? third
    )
    {
        (Shape, colorType) = (shape, type);
        (colorValue1, colorValue2, colorValue3) = (new(first), new(second), new(third));
    }

    private void ClearColors(Slime_Shape shape)
    {
        (Shape, colorType) = (shape, null);
        colorValue1 = colorValue2 = colorValue3 = null;
    }
}
