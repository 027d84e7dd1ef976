/*
 * Makes the one set of materials that Catalogue hands to the global properties, each also given a
 * rainbow form except the default decoration's and the unknown gift's.
 */
using static Mirelune.Content.PropMaterials;

namespace Mirelune.Content;

/// <summary>The materials of jelly cubes, gifts, bowls and mixers, which take their colours when they are shown.</summary>
internal static class SharedMaterials
{
    /// <summary>
    /// The deep jelly is denser than the ordinary one, 0.9 against 0.72, and has half its paleness,
    /// 0.2 against 0.4.
    /// </summary>
    public static Slime_Material_Manager Build() =>
        new()
        {
            Name = "Slime Materials",
            JellyCubeMaterial = DecorationMaterialCatalogue.Jelly(0.72f).Set("_Paleness", 0.4f).WithRainbow(),
            JellyCubeMaterial_Deep = DecorationMaterialCatalogue.Jelly(0.9f).Set("_Paleness", 0.2f).WithRainbow(),
            DefaultDecorationMaterial = Plastic(Color.White),
            Gift_Unknown = GiftMaterials.Unknown(),
            Gift_Material_Ribbon = GiftMaterials.Ribbon(Color.White).WithRainbow(4),
            Gift_Material_Wrap = GiftMaterials.Wrap(Color.White).WithRainbow(5),
            Mixer_And_Bowl_Glossy = Plastic(Color.White).Set("_Unprinted", 1).WithRainbow(3.6f),
            Mixer_And_Bowl_Clear = Vessel(Color.White, 0.24f).Set("_Unprinted", 1).WithRainbow(),
        };
}
