namespace Mirelune.Content;

/// <summary>
/// The bodies that a slime can take: closed, welded, about 4.3 units wide and facing -z. Each is made when it is
/// first asked for. Texture coordinates are unrolled from the middle of the front, and mirrored on the back.
/// </summary>
public static class SlimeMeshes
{
    /// <summary>The length of surface that one repeat of a slime's patterns is meant to cover.</summary>
    public const float UnitsPerUv = 4.4f;

    private const int PlayFrequency = 32;

    public static Mesh Ball => field ??= BuildBall();

    public static Mesh Star => field ??= Inflate(nameof(Star), Outline.Polar(StarRadius), 1.9f, 1.05f, PlayFrequency);

    public static Mesh Heart =>
        field ??= Inflate(nameof(Heart), Outline.Heart().Rounded(0.08f), 2.22f, 1.1f, PlayFrequency);

    public static Mesh Ring => field ??= BuildRing();

    /// <summary>A light mound with a dent in it for list cells, as wide as the ball and 3.5 units high.</summary>
    public static Mesh Mini => field ??= BuildMini();

    private static float StarRadius(float angle) =>
        1 + 0.22f * MathF.Cos(5 * angle) + 0.012f * MathF.Cos(10 * angle) - 0.07f * MathF.Cos(angle);

    private static float BallRadius(float angle) =>
        1
        - 0.05f * MathF.Cos(2 * angle - 0.1f)
        + 0.03f * MathF.Cos(3 * angle + 0.45f)
        - 0.012f * MathF.Cos(4 * angle - 0.3f)
        + 0.013f * MathF.Sin(5 * angle + 4.2f);

    /// <summary>Blows an outline up like a cushion.</summary>
    private static Mesh Inflate(string name, Outline outline, float scale, float depth, int frequency)
    {
        // The front is what gets touched, so the points are drawn towards it.
        const float FrontBias = 0.75f;
        Mesh mesh = GeodesicSphere.Build(frequency);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vector3 direction = mesh.Vertices[i];
            float share = MathF.Atan2(-direction.X, direction.Y) / MathF.Tau;
            float fromFront = 2 * MathF.Atan2(FrontBias * MathF.Sqrt(1 + direction.Z), MathF.Sqrt(1 - direction.Z));
            float reach = MathF.Abs(MathF.Sin(fromFront));
            Vector2 place = outline.Inside(share, reach) * scale;
            float unrolled = reach < 1e-3f ? 1 : float.Lerp(1, MathF.Asin(reach) / reach, depth / 2.2f);
            mesh.Vertices[i] = place.WithZ(-depth * MathF.Cos(fromFront));
            mesh.Uvs[i] = UvAt(place * unrolled);
        }
        return Finish(mesh, name);
    }

    /// <summary>A dollop that has slumped over itself. Its folds break up the highlights, which is what makes it look wet.</summary>
    private static Mesh BuildBall()
    {
        const float Depth = 1.45f;
        Mesh mesh = Inflate(nameof(Ball), Outline.Polar(BallRadius), 2.05f, Depth, PlayFrequency);
        foreach (ref Vector3 point in mesh.Vertices.AsSpan())
        {
            Vector2 place = point.XY();
            float folds =
                0.26f * Fold(place - new Vector2(0.12f, 0.5f), radius: 1.15f, new(-0.35f, -0.94f), from: -0.1f)
                + 0.15f * Fold(place - new Vector2(-0.1f, 0.1f), radius: 1.62f, new(0.75f, -0.66f), from: 0.35f);
            // The crest and the bulge lean into the lamp, and catch it well away from the main highlight.
            folds += 0.2f * Fold(place - new Vector2(0.75f, 0.2f), radius: 0.62f, new(-0.45f, 0.89f), from: 0.1f);
            float swell =
                0.05f
                * MathF.Sin(2.3f * place.X + 0.9f * place.Y + 0.6f)
                * MathF.Sin(2.1f * place.Y - 0.8f * place.X + 2.1f);
            point.Z -= (folds + swell) * Maths.SmoothStep(0, 0.6f, -point.Z / Depth);
        }
        return Finish(mesh, nameof(Ball));
    }

    /// <summary>The height of a curved lip about the origin, with a crease outside it. It runs out to either side of its heading.</summary>
    private static float Fold(Vector2 place, float radius, Vector2 heading, float from)
    {
        const float Width = 0.3f;
        place.Y *= 1.18f;
        float across = (place.Length() - radius) / Width;
        return -across
            * MathF.Exp(-across * across)
            * Maths.SmoothStep(from, 0.9f, Vector2.Dot(place, heading) / radius);
    }

    private static Mesh BuildRing()
    {
        const int Around = 176,
            Across = 58;
        const float Middle = 1.42f;
        var builder = new MeshBuilder();
        for (int row = 0; row < Across; row++)
        for (int column = 0; column < Around; column++)
        {
            float angle = MathF.Tau * (column + row % 2 * 0.5f) / Around;
            float turn = MathF.Tau * row / Across;
            var (outwards, forwards) = MathF.SinCos(turn - 0.25f * MathF.Sin(turn));
            float girth =
                0.74f - 0.04f * MathF.Cos(angle) + 0.025f * MathF.Sin(3 * angle + 1) + 0.012f * MathF.Sin(5 * angle);
            Vector2 direction = Outline.Direction(angle);
            Vector2 unrolled = direction * (Middle + girth * float.Lerp(outwards, MathF.Asin(outwards), 0.6f));
            builder.AddVertex(
                (direction * (Middle + girth * outwards)).WithZ(-girth * forwards),
                default,
                UvAt(unrolled)
            );

            int At(int right, int up) => (row + up) % Across * Around + (column + right) % Around;
            int shift = row % 2;
            builder.AddTriangle(At(0, 0), At(1, 0), At(shift, 1)).AddTriangle(At(1 - shift, 0), At(1, 1), At(0, 1));
        }
        return Finish(builder.Build(), nameof(Ring));
    }

    private static Mesh BuildMini()
    {
        Outline mound = Outline.Polygon(
            new(0, 0.88f),
            new(-0.55f, 0.77f),
            new(-0.9f, 0.38f),
            new(-0.99f, 0),
            new(-1.04f, -0.42f),
            new(-0.62f, -0.73f),
            new(-0.2f, -0.8f),
            new(0.2f, -0.87f),
            new(0.75f, -0.68f),
            new(1.05f, -0.36f),
            new(0.99f, 0.06f),
            new(0.87f, 0.44f),
            new(0.52f, 0.79f)
        );
        Mesh mesh = Inflate(nameof(Mini), mound.Rounded(0.095f), 2.2f, 1.5f, 20);
        mesh.DetailUvs = new Vector2[mesh.VertexCount];
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            float spread = (
                (mesh.Vertices[i].XY() - new Vector2(0.3f, 0.42f)) / new Vector2(0.56f, 0.48f)
            ).LengthSquared();
            float dent = MathF.Exp(-spread),
                lip = MathF.Exp(-spread / 3.5f);
            mesh.Vertices[i].Z += 0.95f * dent - 0.42f * lip;
            mesh.DetailUvs[i] = new(1 - 0.9f * dent);

            // Larger patterns, which can still be made out at the size of a cell.
            mesh.Uvs[i] = Vector2.Lerp(new(0.5f), mesh.Uvs[i], 0.82f);
        }
        return Finish(mesh, nameof(Mini));
    }

    private static Vector2 UvAt(Vector2 unrolled) => new Vector2(0.5f) + unrolled / UnitsPerUv;

    private static Mesh Finish(Mesh mesh, string name)
    {
        mesh.Name = name;
        mesh.RecalculateNormals();
        return mesh;
    }
}
