namespace Mirelune.Content;

/// <summary>New drawing materials for one kind of slime surface.</summary>
/// <param name="surface">Names the fragment shader, "slime-" and this.</param>
public sealed class SlimeMaterials(string surface)
{
    private static readonly string[] Amounts =
    [
        "_Activator",
        "_ActivatorClay",
        "_ActivatorOozy",
        "_ActivatorAdditiveTexture",
        "_ActivatorGloss",
        "_ActivatorGlitter",
        "_ActivatorIridescent",
        "_ActivatorMetallic",
        "_ActivatorNormalMap",
        "_ActivatorTransparency",
    ];

    /// <summary>Numbered as in slime-color.glsl.</summary>
    private enum ColorSource
    {
        Main,
        Swirls,
        Vertices,
    }

    /// <summary>What lies behind it shows through, at some stage of its making or at its edges.</summary>
    public bool IsBlended { get; init; }
    public bool Glows { get; init; }

    /// <summary>What lies behind it shows through it, bent, rather than only where it lets some light by.</summary>
    public bool SeesBehind { get; init; }

    /// <summary>How far it closes over its decorations here and there, as a share of its radius.</summary>
    public float Engulfs { get; init; }

    /// <summary>How deep the creases between its lumps are, as a share of its radius.</summary>
    public float LumpDepth { get; init; }

    /// <summary>How many lumps there are to one repeat of the texture coordinates.</summary>
    public float LumpCount { get; init; }

    /// <summary>How fast the lumps roll.</summary>
    public float LumpSpeed { get; init; }

    /// <summary>
    /// How big the drop is that has run out from under its edge, as a share of its radius, and so how far its foot
    /// spreads; 0 for a slime that does not run.
    /// </summary>
    public float Drip { get; init; }

    /// <summary>A soft shadow in the slime's colour, or a halo if it glows, for beside a slime's mesh renderer.</summary>
    public static SlimeShadow Shadow() =>
        new()
        {
            Material = new(ShaderLibrary.Load("shadow-vertex", "shadow-fragment"))
            {
                Blend = BlendMode.Transparent,
                Cull = CullMode.Front,
            },
        };

    public Material Solid() => Build(ColorSource.Main);

    public Material Swirled() => Build(ColorSource.Swirls);

    public Material ColorChanging() => Build(ColorSource.Vertices);

    /// <summary>
    /// Shows each ingredient only as far as it has been poured, in any colour type, and a colour that is being poured
    /// spreading through it.
    /// </summary>
    public Material BeingMixed() => Build(ColorSource.Swirls, "STIRRING").Set("_Finished", 0);

    private Material Build(ColorSource source, string? feature = null)
    {
        var material = new Material(ShaderLibrary.Load("slime-vertex", $"slime-{surface}", feature))
        {
            Name = source == ColorSource.Vertices ? $"{surface} - {Data_Slime.ColorChanging}" : surface,
            Color = Color.White.WithAlpha(0),
            // One that sees behind itself lays what shows through it into its own colour, and needs no blending.
            Blend = IsBlended && !SeesBehind ? BlendMode.Transparent : BlendMode.Opaque,
            Order = IsBlended ? DrawOrder.ClearSlime : 0,
            WritesDepth = true,
            Emission = Glows ? 0.6f : 0,
            SeesBehind = SeesBehind,
        };
        foreach (string amount in Amounts)
            material.Set(amount, 1);
        // Its shadow, which is drawn with its properties, gathers the light that it lets through.
        if (SeesBehind)
            material.Set("_Caustics", 1);
        return material
            .Set("_Finished", 1)
            .Set("_Engulfs", Engulfs)
            .Set("_ColorSource", (int)source)
            // Every colour source samples the swirls, if only to throw them away. Textures sampled in the same way
            // throughout let a driver that compiles a shader for each way of sampling do so once.
            .Set("_Texture1", SlimeTextures.Halves)
            .Set("_Texture2", SlimeTextures.Halves)
            .Set("_ColorIntensity", Glows ? 3 : 1)
            .Set("_Lumps", new Vector4(LumpDepth, LumpCount, LumpSpeed, 0))
            .Set("_Drip", Drip);
    }
}
