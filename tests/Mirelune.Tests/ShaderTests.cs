/*
 * Renders one slime body offscreen with material after material and compares the resulting pixels.
 * The constructor builds the scene that the tests share: a window, a stage on it, a camera and the
 * body. Drawn puts a pink copy of a material on that body and takes a screenshot, and Picture
 * reduces the screenshot to a hash, so that equal strings mean equal pictures. Tests that change
 * one shader property first stop time, so that animation can't account for a difference.
 */
using System.Reflection;
using System.Security.Cryptography;
using Mirelune.Content;
using Quorvane.Desktop;

namespace Mirelune.Tests;

/// <summary>Draws the catalogue's materials with the real renderer, which throws on a shader that does not compile.</summary>
public sealed class ShaderTests : IDisposable
{
    private static readonly Color Pink = new(1, 0.4f, 0.7f, 0);

    private readonly OffscreenHost host = new();
    private readonly Stage stage;
    private readonly Registry registry;
    private readonly Catalogue catalogue;
    /// <summary>
    /// The one renderer in the scene that changes: Drawn replaces its material before each
    /// screenshot, so pictures have to be taken one after another.
    /// </summary>
    private readonly MeshRenderer body = new() { Mesh = SlimeMeshes.Mini };

    public ShaderTests()
    {
        // The pixel ranges in the oozy test are measured in a picture of this size, seen through
        // the camera below.
        host.Window.Size = new(128, 128);
        stage = new(host, StageOptions.Scripted);
        registry = new();
        catalogue = new(registry);
        new SceneObject("Camera")
            .At(0, 0, -10)
            .With(new Camera { OrthographicSize = 2.6f, Background = Color.Black })
            .Spawn();
        new SceneObject("Body").With(body, SlimeMaterials.Shadow()).Spawn();
    }

    [Fact]
    public void Every_shader_file_compiles_with_its_vertex_stage()
    {
        Assembly content = typeof(ShaderLibrary).Assembly;
        string[] stages =
        [
            .. content.GetManifestResourceNames().Where(IsStage).Select(file => Path.GetFileNameWithoutExtension(file)),
        ];
        Assert.Contains("slime-glossy", stages);
        // Vertex stages are left out here because each is loaded as the partner of a fragment
        // stage.
        foreach (string fragment in stages.Where(name => !name.EndsWith("-vertex", StringComparison.Ordinal)))
        {
            // The partner comes from the first part of the name: slime-glossy asks for
            // slime-vertex, and a family with no vertex stage of its own gets prop-vertex.
            string vertex = $"{fragment.Split('-')[0]}-vertex";
            Picture(new(ShaderLibrary.Load(stages.Contains(vertex) ? vertex : "prop-vertex", fragment)));
        }

        bool IsStage(string file)
        {
            using var reader = new StreamReader(content.GetManifestResourceStream(file)!);
            // Only a file with a main function is a stage; a .glsl file without one can't be
            // linked by itself and is passed over.
            return file.EndsWith(".glsl", StringComparison.Ordinal) && reader.ReadToEnd().Contains("void main(");
        }
    }

    [Fact]
    public void Every_material_has_a_look_of_its_own_that_holds_still()
    {
        // Oozy types are left out of the comparison, while every decoration finish takes part in
        // its version without rainbow.
        Material[] materials =
        [
            .. registry
                .Shelves.SlimeTypes.Definitions.Cast<Definition_Slime_Material>()
                .Where(type => !type.IsOozy)
                .Select(type => type.Material_Simple),
            .. registry
                .Shelves.DecorationMaterials.Definitions.Cast<Definition_Decoration_Material>()
                .Select(finish => finish.NoRainbow.Material),
        ];
        string[] pictures = [.. materials.Select(Picture)];
        Assert.Distinct(pictures);

        // The same materials are drawn again after the stage has moved on, and each must give its
        // earlier hash, so a look that drifts with time fails here.
        stage.Step(30);
        Assert.Equal(pictures, materials.Select(Picture));
    }

    [Fact]
    public void Only_a_clear_slime_is_handed_what_lies_behind_it_in_every_colour_type_and_in_the_bowl()
    {
        foreach (
            Definition_Slime_Material type in registry.Shelves.SlimeTypes.Definitions.Cast<Definition_Slime_Material>()
        )
        {
            Material[] looks =
            [
                type.Material_Simple,
                type.Material_Texture_3Color,
                type.Material_ColorChanging,
                type.Material_Activator,
            ];
            // The expected value is itself a comparison: true for the type named Clear and false
            // for the rest, in all four looks.
            Assert.All(looks, look => Assert.Equal(type.Name == "Clear", look.Copy().SeesBehind));
        }
    }

    [Fact]
    public void Only_the_bowl_spreads_a_poured_colour_in_coils()
    {
        // Half of it poured, into a slime that was blue before.
        Time.Scale = 0;
        Color blue = new(0.2f, 0.5f, 1, 0);
        foreach (
            Definition_Slime_Material type in registry.Shelves.SlimeTypes.Definitions.Cast<Definition_Slime_Material>()
        )
        {
            foreach (Material look in new[] { type.Material_Texture_3Color, type.Material_Activator })
            {
                Material stirred = look.Copy()
                    .Set("_Stirred", 0.5f)
                    .Set("_Before1", blue)
                    .Set("_Before2", blue)
                    .Set("_Before3", blue);
                // The pictures must differ for the activator look and be identical for the
                // three-colour one, so a stirred colour that shows in the wrong look fails as
                // surely as one that shows nowhere.
                Assert.Equal(look == type.Material_Activator, Picture(look) != Picture(stirred));
            }
        }
    }

    [Fact]
    public void Only_a_clear_slime_gathers_light_into_its_shadow()
    {
        Time.Scale = 0;
        foreach (
            Definition_Slime_Material type in registry.Shelves.SlimeTypes.Definitions.Cast<Definition_Slime_Material>()
        )
        {
            long lit = Brightness(Drawn(type.Material_Simple));
            // The second picture differs from the first in this one property, so any gain in
            // brightness comes from the caustics.
            long unlit = Brightness(Drawn(type.Material_Simple.Copy().Set("_Caustics", 0)));
            if (type.Name == "Clear")
                Assert.True(lit > unlit, $"{lit} is no brighter than {unlit}");
            else
                Assert.Equal(unlit, lit);
        }

        static long Brightness(Bitmap picture) => picture.Pixels.Sum(channel => (long)channel);
    }

    [Theory]
    [InlineData("Glossy", "_Activator")]
    [InlineData("Glossy", "_ActivatorGloss")]
    [InlineData("Clear", "_ActivatorTransparency")]
    [InlineData("Butter", "_ActivatorClay")]
    [InlineData("Glitter", "_ActivatorGlitter")]
    [InlineData("Fluffy", "_ActivatorNormalMap")]
    [InlineData("Crunchy", "_ActivatorAdditiveTexture")]
    [InlineData("Fishbowl", "_ActivatorAdditiveTexture")]
    [InlineData("Cloud", "_ActivatorNormalMap")]
    [InlineData("Metallic", "_ActivatorMetallic")]
    [InlineData("Holographic", "_ActivatorIridescent")]
    [InlineData("Glow", "_ColorIntensity", 1, 3)]
    [InlineData("Oozy", "_ActivatorOozy")]
    public void An_ingredient_fades_in_as_it_is_poured(string type, string property, float none = 0, float all = 1)
    {
        Material mixing = catalogue.SlimeType(type).Material_Activator;
        // A property missing from the material fails here, apart from the comparison of pictures
        // below.
        Assert.True(mixing.Properties.Has(property));

        // Time stands still, so that only the amount can tell the pictures apart.
        Time.Scale = 0;
        // Three amounts are drawn: none, half and all, which is 0, 0.5 and 1 by default and 1, 2
        // and 3 for Glow. All three must differ, so an ingredient that jumps in at once, with half
        // looking like all, fails too.
        Assert.Distinct(
            new[] { none, (none + all) / 2, all }.Select(amount => Picture(mixing.Copy().Set(property, amount)))
        );
    }

    [Theory]
    [InlineData("Oozy", 1, 0, true)]
    [InlineData("Oozy", 0, 0, false)] // still in the bowl
    [InlineData("Oozy", 1, 1, false)] // pressed into a jar
    [InlineData("Glossy", 1, 0, false)]
    public void Only_oozy_slime_on_its_own_runs_out_past_its_edge(string type, float finished, float jarred, bool runs)
    {
        Material material = catalogue.SlimeType(type).Material_Simple.Copy().Set("_IsJarred", jarred);

        // Beside its lower right edge, where its foot spreads and its drop lies, and only a shadow falls otherwise.
        Bitmap picture = Drawn(material.Set("_Finished", finished));
        // Counts the pixels with strong red in a square of 12 by 12, 144 in all. Pink slime has
        // full red and the background is black, so more than 20 such pixels mean that slime
        // reaches this place, while a few stray ones don't.
        int lit = 0;
        for (int y = 12; y < 24; y++)
        for (int x = 92; x < 104; x++)
            lit += picture[x, y].R > 0.5f ? 1 : 0;
        Assert.Equal(runs, lit > 20);
    }

    public void Dispose()
    {
        // The stage was built on the host, so it goes first.
        stage.Dispose();
        host.Dispose();
    }

    private string Picture(Material material) => Convert.ToHexString(SHA256.HashData(Drawn(material).Pixels));

    private Bitmap Drawn(Material material)
    {
        // Colours are set on a copy, which keeps the pink out of the registry's own material. With
        // the same pink in both colour properties, pictures of different materials can't be told
        // apart by those colours alone.
        body.SharedMaterial = material
            .Copy()
            .Set(Material.ColorProperty, Pink)
            .Set(Slime_Color_Values.ShaderId_Color3, Pink);
        return host.Screenshot();
    }
}
