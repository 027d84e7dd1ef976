using System.Collections.Concurrent;

namespace Mirelune.Content;

/// <summary>A welded unit sphere of nearly equal triangles, with a corner at either end of the z axis.</summary>
internal static class GeodesicSphere
{
    private static readonly ConcurrentDictionary<int, Mesh> Built = [];

    /// <summary>A new mesh of 10 × frequency² + 2 points.</summary>
    public static Mesh Build(int frequency) => Built.GetOrAdd(frequency, Subdivide).Copy();

    private static Mesh Subdivide(int frequency)
    {
        var builder = new MeshBuilder();
        Dictionary<Vector3, int> welded = [];
        foreach (var (a, b, c) in IcosahedronFaces())
        {
            int Point(int i, int j)
            {
                Vector3 onFace = a * (frequency - i - j) + b * i + c * j;
                if (!welded.TryGetValue(onFace, out int index))
                    welded[onFace] = index = builder.AddVertex(onFace.Normalized(), onFace.Normalized());
                return index;
            }

            for (int i = 0; i < frequency; i++)
            for (int j = 0; i + j < frequency; j++)
            {
                builder.AddTriangle(Point(i, j), Point(i + 1, j), Point(i, j + 1));
                if (i + j + 1 < frequency)
                    builder.AddTriangle(Point(i + 1, j), Point(i + 1, j + 1), Point(i, j + 1));
            }
        }
        return builder.Build();
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> IcosahedronFaces()
    {
        Vector3 front = new(0, 0, -4096);
        for (int i = 0; i < 10; i += 2)
        {
            yield return (front, Corner(i + 2), Corner(i));
            yield return (Corner(i), Corner(i + 2), Corner(i + 1));
            yield return (Corner(i + 1), Corner(i + 2), Corner(i + 3));
            yield return (-front, Corner(i + 1), Corner(i + 3));
        }
    }

    /// <summary>In whole numbers, so that two faces arrive at exactly the same points along the edge they share.</summary>
    private static Vector3 Corner(int index) =>
        Vector3.Round(
            new Vector3(2 * Outline.Direction(MathF.Tau * (index % 10) / 10), index % 2 == 0 ? -1 : 1).Normalized()
                * 4096
        );
}
