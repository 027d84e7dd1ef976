/*
 * Makes both lumps of clay from one shared mesh, which BuildLump shapes out of a sphere. ForBowl
 * adds the component that lets the player squish the lump, while ForMixer returns a bare lump for
 * MixingTable to have moved. In both, Melting reads the step's ingredient amount in each late
 * update and turns it into the lump's scale, so progress made elsewhere shows here without a call.
 */
namespace Mirelune.Content;

/// <summary>The lumps of clay: one that is squished into the bowl, and one that sinks into a mixer.</summary>
internal static class Clay
{
    private static readonly Mesh Lump = BuildLump();

    public static SceneObject ForBowl(GameContent game)
    {
        // The same ingredient is the squish component's progress and Melting's amount, so
        // squishing the clay is what flattens it.
        Sequence_Step_Ingredient step = game.Global.Steps.Add_Clay_Bowl;
        SceneObject lump = Pieces.Piece("Clay", Lump, Material(game.Global));
        return lump.With(
            new Slime_Clay
            {
                Global = game.Global,
                Data = new()
                {
                    Name = "Clay",
                    Shape = Slime_Shape.Clay,
                    ReferenceMesh = Lump,
                    IsClay = true,
                    ShouldPlaySounds = true,
                    SquishProgress = step.Ingredient,
                    SquishNeeded = 0.8f,
                },
                MeshRenderer = lump.GetComponent<MeshRenderer>()!,
                Input = Service_UI.Scene.InputGame,
                Material = game.Catalogue.SlimeType("Butter"),
            },
            new Melting(step.Ingredient, size: 1)
        );
    }

    public static SceneObject ForMixer(Global_Properties global) =>
        Pieces
            .Piece("Clay", Lump, Material(global))
            .With(new Melting(global.Steps.Add_Clay_Mixer.Ingredient, size: 0.52f));

    private static Material Material(Global_Properties global) =>
        new Material(ShaderLibrary.Load("clay-vertex", "clay-fragment"))
        {
            Name = "Clay",
            Color = global.Defaults.ClayColor(0),
        }.Set("_Gloss", 0.06f);

    /// <summary>A soft block with the marks of thumbs in it.</summary>
    private static Mesh BuildLump()
    {
        Mesh mesh = GeodesicSphere.Build(18);
        foreach (ref Vector3 point in mesh.Vertices.AsSpan())
        {
            Vector3 squared = point * point;
            // Pushes the sphere out towards a cube: on an axis of a unit sphere the factor is 1,
            // and on a diagonal it is (1/3)^-0.17, about 1.2.
            float block = MathF.Pow(Vector3.Dot(squared, squared), -0.17f);
            float marks = 0.045f * MathF.Sin(5 * point.X + 2 * point.Y) * MathF.Sin(4.5f * point.Y + 3 * point.Z + 1);
            point *= new Vector3(1.15f, 0.72f, 0.6f) * (block + marks);
        }
        // Taken from the moved points, as are the normals, so both steps must come after the loop.
        mesh.Uvs = [.. mesh.Vertices.Select(point => new Vector2(point.Z, 0))];
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>Shrinks the last of a lump away as it becomes part of the slime.</summary>
    private sealed class Melting(Slime_Ingredient amount, float size) : SceneComponent
    {
        private float left;

        protected override void OnEnable() => left = 1;

        protected override void OnLateUpdate()
        {
            // Shrinks slowly to 0.8 as the amount nears 1, then runs to 0 at 2.5 a second, which
            // takes about 0.32 seconds.
            left = Maths.MoveTowards(left, amount.Value < 1 ? 1 - 0.2f * amount.Value : 0, 2.5f * Time.Delta);
            // Widens and flattens as it goes: at half the amount and size 1, with left at 0.9, the
            // scale is about (1.04, 0.83, 0.9).
            Transform.LocalScale = new Vector3(1 + 0.3f * amount.Value, 1 - 0.15f * amount.Value, 1) * size * left;
        }
    }
}
