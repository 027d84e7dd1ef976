namespace Mirelune.Content;

/// <summary>Makes round things by turning an outline about the y axis.</summary>
public static class Lathe
{
    private const int StepsInACorner = 6;

    /// <summary>
    /// The outline runs upwards along the outside. Each corner is rounded over the given length of its two sides.
    /// The texture's u is 0.5 at the front, and its v follows the outline.
    /// </summary>
    public static Mesh Turn(int segments, params (float Radius, float Y, float Rounding)[] corners)
    {
        List<(Vector2 Point, Vector2 Heading)> outline = Trace(corners);
        var builder = new MeshBuilder();
        for (int row = 0; row < outline.Count; row++)
        for (int column = 0; column <= segments; column++)
        {
            var (point, heading) = outline[row];
            var uv = new Vector2((float)column / segments, row / (outline.Count - 1f));
            int index = builder.AddVertex(Around(uv.X, point.X, point.Y), Around(uv.X, heading.Y, -heading.X), uv);
            if (row > 0 && column > 0)
                builder.AddQuad(index - segments - 2, index - 1, index, index - segments - 1);
        }
        return builder.Build();
    }

    /// <summary>The point after a share of a turn that starts at the back and passes the front from left to right.</summary>
    public static Vector3 Around(float share, float radius, float y)
    {
        var (sin, cos) = float.SinCosPi(2 * share);
        return new(-sin * radius, y, cos * radius);
    }

    private static List<(Vector2 Point, Vector2 Heading)> Trace((float Radius, float Y, float Rounding)[] corners)
    {
        Vector2[] points = [.. corners.Select(corner => new Vector2(corner.Radius, corner.Y))];
        List<(Vector2, Vector2)> outline = [(points[0], Heading(0))];
        for (int i = 1; i < points.Length - 1; i++)
        {
            Vector2 arriving = Heading(i - 1),
                leaving = Heading(i);
            int steps = corners[i].Rounding > 0 ? StepsInACorner : 1;
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                Vector2 offset = (leaving * t * t - arriving * (1 - t) * (1 - t)) * corners[i].Rounding;
                outline.Add((points[i] + offset, Vector2.Normalize(Vector2.Lerp(arriving, leaving, t))));
            }
        }
        outline.Add((points[^1], Heading(points.Length - 2)));
        return outline;

        Vector2 Heading(int side) => Vector2.Normalize(points[side + 1] - points[side]);
    }
}
