/*
 * Turns each MixerDesign into a Definition_Mixer that the game can list, select and build. The
 * constructor defines them in the order of MixerDesign.All, then forms one state group from their
 * states and appends them to the global mixer list. Each definition carries a factory that builds
 * its MixerModel when called, so no scene objects are made here.
 */
namespace Mirelune.Content;

/// <summary>The bowl and the three stand mixers, as the player chooses between them.</summary>
public sealed class MixerCatalogue
{
    internal MixerCatalogue(GameContent game)
    {
        Entries = [.. MixerDesign.All.Select(design => (design, Define(design, game)))];
        // Reads Entries, so it has to come after them.
        Group = RegistryStates.Group("Mixer", [.. Entries.Select(entry => entry.Mixer.GameState)]);
        game.Global.Lists.Mixers.Definitions.AddRange(Entries.Select(entry => entry.Mixer));
    }

    /// <summary>Says which of them is chosen.</summary>
    public GameState_Group Group { get; }

    internal (MixerDesign Design, Definition_Mixer Mixer)[] Entries { get; }

    private static Definition_Mixer Define(MixerDesign design, GameContent game)
    {
        Slime_Material_Manager materials = game.Global.SlimeMaterialManager;
        // BowlPosition cancels out of Spout - BowlTop, which leaves the spout's offset from the
        // rim. For the Mini Mixer, with a size of 0.87, that is -0.8 * 0.87 = -0.696 across.
        var mixer = new Definition_Mixer
        {
            Name = design.Name,
            GameState = RegistryStates.State("Mixer_" + design.Name.Replace(' ', '_'), design.Name),
            Shape = game.Global.Shapes.Mixer,
            Capacity = design.Capacity,
            IsMixer = design.IsMixer,
            Spin = false,
            Tilt = false,
            Material = design.IsMixer ? materials.Mixer_And_Bowl_Glossy : materials.Mixer_And_Bowl_Clear,
            DefaultColor_Bowl = game.Catalogue.Color(design.IsMixer ? "White" : design.Color),
            DefaultColor_Mixer = game.Catalogue.Color(design.Color),
            Decorations = Decorations(design),
            Particles = new(
                design.Spout - design.BowlTop,
                Rotation: new(90, 0, 0),
                Radius: 0.14f,
                Angle: design.IsMixer ? 14 : 30
            ),
            Scale = new()
            {
                IngredientsPosition = design.Spout,
                IngredientScale = SlimeManager_Ingredients_Scaler.NaturalIngredientScale,
            },
        };
        // Set after the initializer, because the factory captures the mixer itself.
        mixer.Prefab = new(design.Name, () => new MixerModel(design, mixer, game.Global).ForCell());
        return mixer;
    }

    /// <summary>
    /// Given in the slime mesh's own space, where -Z is up once the model has turned it by 90
    /// degrees; hence the negative height and normal.
    /// </summary>
    private static Slime_Parameters_Decoration_Positions Decorations(MixerDesign design) =>
        new()
        {
            Name = $"Decorations In The {design.Name}",
            BaseRadius = 0.82f * design.Bowl.SlimeRadius,
            Model = new(Points: design.IsMixer ? 3200 : 5000, Size: 1),
            Scale = design.IsMixer ? 0.75f : 0.95f,
            Position = -design.Bowl.SlimeHeight - 0.06f,
            Normal = -Vector3.UnitZ,
        };
}
