using System.Runtime.InteropServices;

namespace Mirelune.Content;

/// <summary>Where the ball's points go when it is packed: an upright cylinder with rounded edges, about the origin.</summary>
public static class MorphTargets
{
    public const float Radius = 1.6f;
    public const float Height = 2.7f;

    /// <summary>The builder's positions as little-endian floats. It has to be written afresh when the ball or the jar changes.</summary>
    public const string FileName = "ball-in-jar.points";

    public static Slime_Morpher_TargetPositions Load()
    {
        using Stream stream = EmbeddedFiles.Open(FileName);
        var positions = new Vector3[stream.Length / Marshal.SizeOf<Vector3>()];
        stream.ReadExactly(MemoryMarshal.AsBytes(positions.AsSpan()));
        return new() { Name = "Morph Targets", TargetPositions = positions };
    }

    /// <summary>Runs the builder, which compares every point with every other, and gives the file's contents.</summary>
    public static byte[] Bake() =>
        MemoryMarshal.AsBytes(SlimeManager_Morpher.TargetsFor(SlimeMeshes.Ball, InsideOfJar()).AsSpan()).ToArray();

    /// <summary>Has a point in the very direction of each of the ball's, so that the nearest ones make a smooth skin.</summary>
    public static Mesh InsideOfJar()
    {
        const float Squareness = 9;
        Mesh mesh = SlimeMeshes.Ball.Copy();
        foreach (ref Vector3 point in mesh.Vertices.AsSpan())
        {
            float outwards = float.Hypot(point.X, point.Z) / Radius,
                upwards = MathF.Abs(point.Y) / (Height / 2);
            point /= MathF.Pow(MathF.Pow(outwards, Squareness) + MathF.Pow(upwards, Squareness), 1 / Squareness);
        }
        mesh.RecalculateNormals();
        return mesh;
    }
}
