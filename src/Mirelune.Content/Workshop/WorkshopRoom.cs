namespace Mirelune.Content;

/// <summary>The wall and the table behind everything, and the shadows that fall on that table.</summary>
internal static class WorkshopRoom
{
    /// <param name="light">White by day, and black when the lights are out.</param>
    public static SceneObject Build(Variable_Color light)
    {
        var material = new Material(ShaderLibrary.Load("prop-vertex", "workshop-room"))
        {
            Name = "Workshop room",
            Order = -2,
        };
        return Pieces
            .Piece("Room", Primitives.Quad, material)
            .At(0, 0, 20)
            .Scaled(40, 10, 1)
            .With(new Lighting(material) { GameEvent = light });
    }

    /// <summary>A soft oval that faces the camera.</summary>
    public static SceneObject Shadow(float width, float flatness = 0.3f)
    {
        var material = new Material(ShaderLibrary.Load("prop-vertex", "workshop-shadow"))
        {
            Name = "Table shadow",
            Blend = BlendMode.Transparent,
            Order = -1,
        };
        return Pieces.Piece("Shadow", Primitives.Quad, material).Scaled(width, width * flatness, 1);
    }

    private sealed class Lighting(Material material) : Update_Event<Variable_Color>
    {
        protected override void UpdateAction() => material.Color = Source.Value;
    }
}
