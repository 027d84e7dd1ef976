/*
 * Builds a rounded box from one face, a grid of points that is turned six ways, with each point
 * pushed out from an inner core along its normal. Rounded does that work and returns a mesh of its
 * own. AddCuboid moves such a mesh into a larger model, and AddWalls stands four of them in a
 * square.
 */
namespace Mirelune.Content;

/// <summary>Boxes with rounded edges.</summary>
public static class Cuboid
{
    private static readonly (int X, int Y)[] Faces = [(0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (270, 0)];

    /// <summary>Centred on the origin.</summary>
    /// <param name="bevelled">Each edge is one flat bevel, smoothly shaded, rather than two: a third of the triangles.</param>
    public static Mesh Rounded(Vector3 size, float radius, bool bevelled = false)
    {
        // Half the shortest side is the most that fits, or the core would turn negative: a box of
        // 2 × 1 × 0.2 gets at most 0.1.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 core = size / 2 - new Vector3(radius);
        (float Side, float Lean)[] stops = bevelled
            ? [(-1, -1), (-1, 0), (1, 0), (1, 1)]
            : [(-1, -1), (-1, -0.41f), (-1, 0), (1, 0), (1, 0.41f), (1, 1)];
        var builder = new MeshBuilder();
        foreach (var (x, y) in Faces)
        {
            Quaternion turn = Rotations.Euler(x, y, 0);
            for (int row = 0; row < stops.Length; row++)
            for (int column = 0; column < stops.Length; column++)
            {
                // Side picks a corner of the core and Lean tilts the normal, so stops that share a
                // Side make up one rounded edge. A Lean of 1 is 45°, where the next face takes
                // over.
                var corner = Vector3.Transform(new(stops[column].Side, stops[row].Side, -1), turn);
                Vector3 normal = Vector3.Transform(new(stops[column].Lean, stops[row].Lean, -1), turn).Normalized();
                int index = builder.AddVertex(corner * core + normal * radius, normal);
                if (row > 0 && column > 0)
                    builder.AddQuad(index - stops.Length - 1, index - 1, index, index - stops.Length);
            }
        }
        return builder.Build();
    }

    extension(MeshBuilder builder)
    {
        public MeshBuilder AddCuboid(Vector3 centre, Vector3 size, float radius) =>
            builder.Add(Rounded(size, radius), Matrix4x4.CreateTranslation(centre));

        /// <summary>Four upright sides of a square box.</summary>
        public MeshBuilder AddWalls(float width, float bottom, float top, float thickness)
        {
            // With a width of 4 and a thickness of 0.2, reach is 1.9, which puts the outer sides
            // at exactly 2.
            float middle = (bottom + top) / 2,
                reach = (width - thickness) / 2;
            foreach (float offset in new[] { -reach, reach })
                builder
                    .AddCuboid(new(offset, middle, 0), new(thickness, top - bottom, width), thickness)
                    .AddCuboid(new(0, middle, offset), new(width, top - bottom, thickness), thickness);
            return builder;
        }
    }
}
