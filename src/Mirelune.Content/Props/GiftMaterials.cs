namespace Mirelune.Content;

/// <summary>What gifts are wrapped in.</summary>
internal static class GiftMaterials
{
    /// <summary>Paper with stars on it.</summary>
    public static Material Wrap(Color color) => PropMaterials.Lit("prop-wrap", color);

    /// <summary>It is shown in white, so its dull colour lies in its texture.</summary>
    public static Material Unknown() =>
        Wrap(Color.White).Set("_Texture", new Texture(Bitmap.Filled(new(1, 1), Palette.Heather)));

    public static Material Ribbon(Color color) => PropMaterials.Plastic(color).Set("_Gloss", 0.55f);
}
