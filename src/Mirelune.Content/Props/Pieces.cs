namespace Mirelune.Content;

/// <summary>What the props' trees are written with.</summary>
internal static class Pieces
{
    public static SceneObject Piece(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material });

    /// <summary>Wraps a piece in a switch that shows it in some states only.</summary>
    public static SceneObject ShownIn(this SceneObject piece, params IEnumerable<GameState?> states) =>
        new SceneObject($"{piece.Name} Switch").With(
            new Update_State_SceneObject_Active { GameStates = [.. states.OfType<GameState>()], GameObjects = [piece] },
            piece.Inactive()
        );

    /// <summary>A soft patch of shade on the ground, for under a model that stands at the given height.</summary>
    public static SceneObject GroundShadow(float radius, float y) =>
        Piece("Shadow", ShadowDisc, new(Shaders.Unlit) { Blend = BlendMode.Transparent }).At(0, y).Scaled(radius);

    private static Mesh ShadowDisc => field ??= BuildShadowDisc();

    private static Mesh BuildShadowDisc()
    {
        Mesh disc = new MeshBuilder().AddSurface(32, 10, (u, v) => Lathe.Around(u, 1 - v, 0)).Build(nameof(ShadowDisc));
        disc.Colors =
        [
            .. disc.Uvs.Select(uv => Color.Hex(0x4A2F94).WithAlpha(0.3f * Maths.SmoothStep(0, 0.45f, uv.Y))),
        ];
        return disc;
    }
}
