/*
 * Recolours a lid's material after each update from the first colour of the slime that Contents
 * returns. Without a slime the material keeps the colour it has.
 */
namespace Mirelune.Content;

/// <summary>Keeps a lid in a colour that stands out against the slime under it.</summary>
internal sealed class JarLidPaint : SceneComponent
{
    public required Material Material { get; init; }
    public required Func<Definition_Slime?> Contents { get; init; }

    protected override void OnLateUpdate()
    {
        if (Contents()?.Appearance.Slime_Color1 is { } color)
            Material.Color = Against(new HSBColor(color.Color));
    }

    /// <summary>
    /// Saturation is tested first, since hue says little about a near grey. The hue arms then rely
    /// on their order: 0.1 passes the violet arm and gives mint.
    /// </summary>
    private static Color Against(HSBColor slime) =>
        slime.H switch
        {
            _ when slime.S < 0.15f => Palette.Violet,
            < 0.04f or > 0.87f => Palette.Violet,
            < 0.2f => Palette.Mint,
            < 0.62f => Palette.Pink,
            _ => Palette.Sun,
        };
}
