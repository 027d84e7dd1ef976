namespace Mirelune;

/// <summary>The height map that rolls over an oozy slime; empty for any other.</summary>
public sealed class Slime_Bump_Data
{
    public Slime_Bump_Data(Definition_Slime_Material? slimeMaterial = null)
    {
        SlimeMaterial = slimeMaterial;
        if (slimeMaterial is not { IsOozy: true, BumpMap.Bitmap: var map })
            return;
        OozySize = new(map.Width, map.Height);
        OozyAmount = 0.3f;
        OozyDirections = [new(0, 0.05f), Vector2.Zero];
        OozyHeight = new float[map.Width * map.Height];
        for (int i = 0; i < OozyHeight.Length; i++)
        {
            Color pixel = map[i % map.Width, i / map.Width];
            OozyHeight[i] = (pixel.R + pixel.G + pixel.B) / 3 - 0.5f;
        }
    }

    public static Slime_Bump_Data None { get; } = new();

    public Definition_Slime_Material? SlimeMaterial { get; }

    /// <summary>Each pixel's brightness above mid grey, row by row from the bottom.</summary>
    public float[] OozyHeight { get; } = [];

    /// <summary>How fast each of the summed samples scrolls, in maps a second.</summary>
    public Vector2[] OozyDirections { get; } = [];
    public float OozyAmount { get; }
    public Vector2Int OozySize { get; }
}
