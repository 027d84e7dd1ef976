namespace Mirelune.Content;

/// <summary>The order in which see-through things are drawn, from the innermost outwards. Everything solid is 0.</summary>
public static class DrawOrder
{
    public const int ClearSlime = 1;
    public const int ClearDecoration = 2;
    public const int Glass = 3;
}
