namespace Mirelune.Content;

/// <summary>A closed curve around the origin that starts at its top and runs anticlockwise at an even pace.</summary>
public sealed class Outline
{
    private const int Samples = 720;

    private readonly Vector2[] points;

    private Outline(Vector2[] corners)
    {
        points = Resample(corners);
        MeanRadius = points.Average(point => point.Length());
    }

    public static Outline Circle { get; } = Polar(_ => 1);

    public float MeanRadius { get; }

    /// <summary>The point after a share of the way round.</summary>
    public Vector2 this[float share]
    {
        get
        {
            float place = (share - MathF.Floor(share)) * Samples;
            int index = (int)place;
            return Vector2.Lerp(points[index % Samples], points[(index + 1) % Samples], place - index);
        }
    }

    /// <summary>The unit vector at an angle, in radians anticlockwise from straight up.</summary>
    public static Vector2 Direction(float angle) => new(-MathF.Sin(angle), MathF.Cos(angle));

    public static Outline Polygon(params Vector2[] corners) => new(corners);

    public static Outline Curve(Func<float, Vector2> pointAtAngle) =>
        new([.. Enumerable.Range(0, Samples).Select(i => pointAtAngle(MathF.Tau * i / Samples))]);

    public static Outline Polar(Func<float, float> radiusAtAngle) =>
        Curve(angle => Direction(angle) * radiusAtAngle(angle));

    /// <summary>Five points that reach a radius of 1.</summary>
    public static Outline Star(float innerRadius) =>
        new([.. Enumerable.Range(0, 10).Select(i => Direction(MathF.Tau * i / 10) * (i % 2 == 0 ? 1 : innerRadius))]);

    /// <summary>Two units wide.</summary>
    public static Outline Heart() =>
        Polygon(
            new(0, 0.5f),
            new(-0.3f, 0.92f),
            new(-0.75f, 0.92f),
            new(-1.06f, 0.52f),
            new(-0.96f, -0.08f),
            new(0, -1.08f),
            new(0.96f, -0.08f),
            new(1.06f, 0.52f),
            new(0.75f, 0.92f),
            new(0.3f, 0.92f)
        );

    /// <summary>With every corner spread over a share of the way round to either side.</summary>
    public Outline Rounded(float share)
    {
        int reach = Maths.CeilToInt(share * Samples);
        var rounded = new Vector2[Samples];
        for (int i = 0; i < Samples; i++)
        for (int step = -reach; step <= reach; step++)
            rounded[i] +=
                points[(i + step + Samples) % Samples] * (1 + MathF.Cos(MathF.PI * step / reach)) / (2 * reach);
        return new(rounded);
    }

    /// <summary>A point between the centre and the curve, on rings that turn from circles into the curve.</summary>
    public Vector2 Inside(float share, float reach)
    {
        float roundness = (1 - reach * reach) * (1 - reach * reach);
        return Vector2.Lerp(this[share], Direction(share * MathF.Tau) * MeanRadius, roundness) * reach;
    }

    private static Vector2[] Resample(Vector2[] corners)
    {
        float SideLength(int side) => Vector2.Distance(corners[side], corners[(side + 1) % corners.Length]);

        float pace = Enumerable.Range(0, corners.Length).Sum(SideLength) / Samples;
        var even = new Vector2[Samples];
        int side = 0;
        float along = 0;
        for (int i = 0; i < Samples; i++, along += pace)
        {
            while (along > SideLength(side))
                along -= SideLength(side++);
            even[i] = Vector2.Lerp(corners[side], corners[(side + 1) % corners.Length], along / SideLength(side));
        }
        return even;
    }
}
