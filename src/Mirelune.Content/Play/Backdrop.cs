namespace Mirelune.Content;

/// <summary>The soft wall behind the slime: a gradient, a pool of light and a few twinkles.</summary>
public static class Backdrop
{
    /// <summary>Its colour behind a screen's header.</summary>
    public static Color Top { get; } = Palette.Lilac;

    /// <param name="light">What its colours are multiplied by.</param>
    public static SceneObject Build(Variable_Color light)
    {
        Material material = new Material(ShaderLibrary.Load("backdrop-vertex", "backdrop-fragment"))
        {
            Name = nameof(Backdrop),
            Order = -1,
        }
            .Set("_Top", Top)
            .Set("_Bottom", Color.Hex(0xFBE0F1))
            .Set("_Twinkle", Palette.Sun);
        return new SceneObject(nameof(Backdrop))
            .At(0, MainSlime.Height, 20)
            .With(
                new MeshRenderer { Mesh = Primitives.Quad, SharedMaterial = material },
                new Lighting(material) { GameEvent = light }
            );
    }

    private sealed class Lighting(Material material) : Update_Event<Variable_Color>
    {
        protected override void UpdateAction() => material.Color = Source.Value;
    }
}
