namespace Mirelune;

/// <summary>Tells the special rainbow colour from the plain ones.</summary>
public static class Slime_Rainbow
{
    public static bool IsRainbow(Definition_Material_Color? color) => color?.Name == "Rainbow";

    public static float RainbowValue(Definition_Material_Color? color) => IsRainbow(color) ? 1 : 0;
}
