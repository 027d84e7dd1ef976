namespace Mirelune.Content;

/// <summary>The overtones of struck things, as multiples of their lowest pitch.</summary>
internal static class Modes
{
    public static readonly float[] Cardboard = [1, 1.47f, 2.3f, 3.4f];
    public static readonly float[] Coin = [1, 1.73f, 2.33f, 3.91f];
    public static readonly float[] Glass = [1, 2.32f, 4.25f];
    public static readonly float[] Plastic = [1, 1.9f, 3.1f];
}
