/*
 * Describes a colour pattern as data: its type, a set of gradient parameters for each kind of
 * shape, and up to two groups of textures. ParametersForShape and the two texture methods turn a
 * Slime_Shape into the values for that shape. The yes-or-no methods all derive from Type, so they
 * cannot disagree with it.
 */
namespace Mirelune;

/// <summary>A pattern in which a slime shows its colours.</summary>
public sealed class Definition_Slime_Color_Type : Definition
{
    public enum ColorType
    {
        Solid,
        ColorChanging,
        TwoColor,
        ThreeColor,
    }

    /// <summary>
    /// Parameters is a struct, so a set that is not authored is all zeros, and its sum is 0 at
    /// every point.
    /// </summary>
    public Parameters Slime { get; init; }
    public Parameters Flat { get; init; }
    public Parameters Mixer { get; init; }
    public Parameters MiniJar { get; init; }
    public Parameters MiniSlime { get; init; }
    public bool UseLargeScale { get; init; }

    /// <summary>The scale of the textures on the flat shape.</summary>
    public float LargeScale { get; init; } = 0.6f;
    public ColorType Type { get; init; }
    public TextureGroup? Textures1 { get; init; }
    public TextureGroup? Textures2 { get; init; }

    /// <summary>
    /// A shape without a case here gets the parameters of Slime, so a shape added to the enum falls
    /// back to them without an error.
    /// </summary>
    public Parameters ParametersForShape(Slime_Shape shape) =>
        shape switch
        {
            Slime_Shape.Flat => Flat,
            Slime_Shape.Mixer => Mixer,
            Slime_Shape.MiniSlime => MiniSlime,
            Slime_Shape.MiniJar => MiniJar,
            _ => Slime,
        };

    public Texture? Texture1(Slime_Shape shape) => Textures1?.Texture(shape, UseLargeScale);

    public Texture? Texture2(Slime_Shape shape) => Textures2?.Texture(shape, UseLargeScale);

    public bool HasExactlyOneColor() => IsType_Solid();

    /// <summary>
    /// Colour-changing counts as two colours too, so a true result does not tell the two types
    /// apart.
    /// </summary>
    public bool HasExactlyTwoColors() => IsType_ColorChanging() || IsType_TwoColor();

    public bool HasExactlyThreeColors() => IsType_ThreeColor();

    public bool IsType_Solid() => Type == ColorType.Solid;

    public bool IsType_ColorChanging() => Type == ColorType.ColorChanging;

    public bool IsType_TwoColor() => Type == ColorType.TwoColor;

    public bool IsType_ThreeColor() => Type == ColorType.ThreeColor;

    /// <summary>
    /// Only Solid is ruled out, so a type added to the enum counts as using vertex colours.
    /// </summary>
    public bool UsesVertexColors() => !IsType_Solid();

    /// <summary>A point shows the first colour as far as Offset + position · Direction + Hole × dent reaches 1.</summary>
    public readonly record struct Parameters(Vector3 Direction, float Offset, float Hole);

    public sealed record TextureGroup(Texture? Ball, Texture? Flat = null)
    {
        /// <summary>
        /// The flat texture needs both the flat shape and the large scale, and gives way to Ball
        /// where none is set. The result is null only if Ball is null.
        /// </summary>
        public Texture? Texture(Slime_Shape shape, bool useLargeScale) =>
            shape == Slime_Shape.Flat && useLargeScale ? Flat ?? Ball : Ball;
    }
}
