/*
 * Makes the particle emitters for the supplies that are shaken out, and shows them during the
 * supply's own step. Most of an emitter's settings follow from the supply's grain, and an
 * Input_Particle_Player ties it to the step's ingredient. Decorations get one emitter per kind,
 * which FallingDecorations sets up from the current slime each time it is enabled.
 */
using static Mirelune.Content.PropMaterials;

namespace Mirelune.Content;

/// <summary>What falls from the shakers.</summary>
internal static class Sprinkles
{
    private const int DecorationKinds = 3;

    private static readonly Mesh Speck = Primitives.BuildSphere(8);
    private static readonly Mesh Bead = Primitives.BuildSphere(14);
    private static readonly Color[] Motley =
    [
        .. new uint[] { 0xFF7FB5, 0xFFD84A, 0x6FDCF2, 0xB48CFA, 0x6BE8B8 }.Select(Color.Hex),
    ];

    public static SceneObject For(Supply supply, Global_Properties global)
    {
        var root = new SceneObject(supply.Step.AssetName);
        if (supply.Step == global.Steps.Add_Decorations_Create || supply.Step == global.Steps.Add_Decorations_Sell)
            for (int kind = 0; kind < DecorationKinds; kind++)
                root.With(new FallingDecorations(global.Variables.Slime, kind, Emitter(root, supply)));
        else
            Emitter(root, supply);
        return root.ShownIn(supply.Step.GameState);
    }

    private static ParticleEmitter Emitter(SceneObject owner, Supply supply)
    {
        // Splits powders from beads: powder at 0.055 and snow at 0.08 fall as many small specks,
        // and beads from 0.15 up as fewer, rounder ones.
        bool isFine = supply.Grain < 0.1f;
        // Gravity is turned by the same angle as the table, so that grains fall along the table's
        // vertical and into the bowl.
        ParticleEmitter emitter = owner.Add(
            new ParticleEmitter
            {
                Mesh = isFine ? Speck : Bead,
                Material = Plastic(supply.Contents),
                Colors = supply.IsMotley ? Motley : [supply.Contents, Color.Lerp(supply.Contents, Color.White, 0.45f)],
                Rate = isFine ? 420 : 70,
                Size = (supply.Grain * 0.7f, supply.Grain * 1.3f),
                Speed = (1.2f, 1.8f),
                Lifetime = (0.68f, 0.72f),
                Gravity = Vector3.Transform(new(0, -9, 0), Rotations.Euler(-MixingTable.LookDown, 0, 0)),
                Spin = 300,
                GrowIn = 0.1f,
                ShrinkOut = 0.08f,
            }
        );
        emitter.Material.Emission = supply.Glows ? 1 : 0;
        owner.With(new Input_Particle_Player { Particles = emitter, Ingredient = supply.Step.Ingredient });
        return emitter;
    }

    /// <summary>Has an emitter throw one of the kinds of decoration that the player chose.</summary>
    private sealed class FallingDecorations(VariableSlime slime, int kind, ParticleEmitter emitter) : SceneComponent
    {
        protected override void OnEnable()
        {
            List<Slime_Decoration_Group> groups = slime.Value?.Appearance.Slime_Decoration_Groups ?? [];
            // Cleared first, so that a kind the slime does not have, or one without a model,
            // throws nothing and keeps no rate from an earlier slime.
            emitter.Rate = 0;
            if (groups.ElementAtOrDefault(kind) is not { Type.Variations: [var model, ..] } group)
                return;
            emitter.Mesh = model.Mesh;
            emitter.Colors = [.. group.Colors.Select(color => model.SubMeshes[0].GetColor(slime.Value, color))];
            // The groups share 24 pieces a second: with two groups each throws 12, and the third
            // emitter stays at 0.
            emitter.Rate = 24f / groups.Count;
            emitter.Size = (model.DecorationSize(0.7f), model.DecorationSize(0.85f));
        }
    }
}
