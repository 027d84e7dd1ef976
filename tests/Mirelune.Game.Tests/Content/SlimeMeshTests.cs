/*
 * Checks the slime shapes as triangle meshes, and the morph targets that take the ball into the
 * jar. The shape tests run once per name in Shapes and work on the raw corner indices. The target
 * tests run SlimeManager_Morpher.TargetsFor on small inputs, first on made-up points and then on a
 * sample of the ball to compare with the stored result.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class SlimeMeshTests : StageTest
{
    /// <summary>
    /// Held as functions, so listing the names for the theories does not touch a mesh.
    /// </summary>
    private static readonly Dictionary<string, Func<Mesh>> Shapes = new()
    {
        ["Ball"] = () => SlimeMeshes.Ball,
        ["Ring"] = () => SlimeMeshes.Ring,
        ["Star"] = () => SlimeMeshes.Star,
        ["Heart"] = () => SlimeMeshes.Heart,
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_shape_is_closed_welded_and_faces_outwards(string name)
    {
        Mesh mesh = Shapes[name]();
        HashSet<(int From, int To)> edges = [];
        float volume = 0;
        foreach (int[] corner in mesh.SubMeshes[0].Chunk(3))
        {
            // Triangle 0, 1, 2 gives the edges 0-1, 1-2 and 2-0. Add fails if two triangles run
            // along an edge in the same direction, which means a flipped or doubled triangle.
            for (int i = 0; i < 3; i++)
                Assert.True(edges.Add((corner[i], corner[(i + 1) % 3])));
            // Signed volume of the tetrahedron from the origin to the triangle. Summed over a
            // closed mesh it gives the volume inside, and comes out negative if the winding is
            // inside out.
            volume +=
                Vector3.Dot(mesh.Vertices[corner[0]], Vector3.Cross(mesh.Vertices[corner[1]], mesh.Vertices[corner[2]]))
                / 6;
        }

        // An edge without its reverse is a hole, or a seam where vertices were not welded.
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        Assert.InRange(volume, 10, 30);
        Assert.InRange(mesh.VertexCount, 9_000, 11_000);
    }

    [Theory, MemberData(nameof(Names))]
    public void A_finger_anywhere_on_a_shape_is_within_reach_of_a_point(string name)
    {
        // No place in a triangle is further from its nearest corner than the longest side over the root of three.
        const float Reach = 0.1f;
        Mesh mesh = Shapes[name]();
        // Takes triangles with a corner at negative Z and measures them in X and Y, leaving depth
        // out. The longest side may be about 0.173, as 0.173 / 1.732 is 0.1.
        float longest = mesh.SubMeshes[0]
            .Chunk(3)
            .Select(corners => corners.Select(index => mesh.Vertices[index]).ToArray())
            .Where(corners => corners.Any(corner => corner.Z < 0))
            .Max(corners => corners.Max(a => corners.Max(b => Vector2.Distance(a.XY(), b.XY()))));
        Assert.InRange(longest / MathF.Sqrt(3), 0, Reach);
    }

    [Fact]
    public void The_builder_picks_a_target_by_its_direction_and_keeps_its_length()
    {
        // The ball's point looks along Y, as does the second target. The answer keeps that
        // target's length of 5, not the ball's 2.
        Mesh ball = new() { Vertices = [new(0, 2, 0)] },
            target = new() { Vertices = [new(3, 0, 0), new(0, 5, 0)] };
        Assert.Equal([new(0, 5, 0)], SlimeManager_Morpher.TargetsFor(ball, target));
    }

    [Fact]
    public void The_shipped_morph_targets_are_those_of_the_present_ball_and_jar()
    {
        Vector3[] shipped = MorphTargets.Load().TargetPositions;
        Assert.Equal(SlimeMeshes.Ball.VertexCount, shipped.Length);

        // Every 37th vertex is enough to notice stale targets; sample point i is vertex i * 37 of
        // the ball.
        var sample = new Mesh { Vertices = [.. SlimeMeshes.Ball.Vertices.Where((_, i) => i % 37 == 0)] };
        Vector3[] built = SlimeManager_Morpher.TargetsFor(sample, MorphTargets.InsideOfJar());
        Assert.All(built, (point, i) => Assert.InRange(Vector3.Distance(point, shipped[i * 37]), 0, 1e-3f));
    }
}
