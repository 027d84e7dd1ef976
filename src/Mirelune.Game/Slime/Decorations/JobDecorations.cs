/*
 * Places decorations on the current surface, in parallel over ranges of the list. Run hands the
 * job to the runner, which calls Execute with a range, and Place then writes the outcome into the
 * decoration itself. The mesh must be deformed and the frame's inputs set before Run, since Place
 * only reads them.
 */
using System.Runtime.CompilerServices;

namespace Mirelune;

/// <summary>The decoration job: sets each decoration on the deformed surface at its point.</summary>
/// <remarks>It reads the points' vectors, and is optimised at once for the reason given on <see cref="JobSlime"/>.</remarks>
public readonly struct JobDecorations(JobData data, List<InfoDecoration> decorations) : IParallelJob
{
    public const float LocalScale = 0.5f;

    public void Run()
    {
        // A readonly struct cannot pass itself by ref, so a local copy is passed.
        JobDecorations job = this;
        JobRunner.Run(ref job, decorations.Count);
    }

    /// <summary>
    /// The end is exclusive. Place writes only to the decoration it is given, so separate ranges do
    /// not disturb each other.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Execute(int start, int end)
    {
        for (int i = start; i < end; i++)
            Place(decorations[i], data.MeshData, data.DecorationInputs);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Place(InfoDecoration decoration, MeshData mesh, in DecorationInputs inputs)
    {
        ref SlimePoints points = ref mesh.At(decoration.Point, out int lane);
        Vector3 hole = points.HoleValue[lane];
        Vector3 normal = mesh.CurrentNormals[decoration.Point];
        // The sinking is capped: a hole of length 1 with an adjustment of 0.5 and a maximum of 0.2
        // lowers the decoration by 0.2, not 0.5.
        float lift = inputs.NormalAdjustment - float.MinNumber(inputs.DepthMax, hole.Length() * inputs.DepthAdjustment);

        // A gap under a decoration only shows from the side.
        float sideways = 1 - MathF.Abs(normal.Z);
        // Squaring keeps this small near the front: a normal with z = 0.6 gives 0.4 * 0.4 = 0.16
        // of the crease depth, and one that points straight along z gives none.
        lift -= inputs.CreaseDepth * sideways * sideways;
        Vector3 position =
            mesh.CurrentVertices[decoration.Point] + normal * (lift - decoration.Sinking) - 0.5f * points.Bump[lane];
        // Works on each axis by itself, towards the local origin: x = 2 with a direction of 0.25
        // and a morph adjustment of 1 becomes 1.5. An axis with a direction of 0 stays put.
        if (inputs.PushIn)
            position -= position * inputs.PushedInDirection * decoration.Variation.MorphAdjustment;
        var world = Vector3.Transform(position, inputs.ParentMatrix);

        decoration.ShouldShow =
            (!inputs.FrontOnly || points.Rest.Z[lane] <= 0)
            && (!inputs.HasCenterWorld || IsInside(world, inputs.Padding));
        decoration.ShouldShowDeepMaterial = hole.Z > inputs.DeepHoleThreshold;
        // A hidden decoration keeps its old matrix, so ShouldShow must be checked before the
        // matrix is used.
        if (!decoration.ShouldShow)
            return;
        // The rightmost turn applies first: the decoration's own random turn, then the turn onto
        // the normal, then that of the parent.
        Quaternion rotation = decoration.Variation.DoNotRotate
            ? inputs.DoNotRotate_Rotation
            : inputs.ParentRotation * Rotations.Look(normal, inputs.Up) * decoration.Rotation;
        decoration.Matrix = Rotations.Compose(
            world,
            rotation,
            new(LocalScale * decoration.Scale * inputs.Magnification)
        );
    }

    private static bool IsInside(Vector3 world, in Padding sides) =>
        world.X > sides.Left && world.X < sides.Right && world.Y > sides.Bottom && world.Y < sides.Top;
}
