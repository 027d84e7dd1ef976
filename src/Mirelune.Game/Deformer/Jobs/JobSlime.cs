/*
 * Computes a slime mesh's vertices for one frame, a group of consecutive points at a time. Run
 * passes the point count to the job runner, and Execute takes a range through an optional reset,
 * the bump, and then either the morph or the deformation, before writing the mesh's current
 * vertices. Dents and drags live in the points as targets and as values that trail them, so they
 * carry over between frames. Touch measures fingers against the Depth left by the last
 * deformation, which Deform renews at its end.
 */
using System.Runtime.CompilerServices;

namespace Mirelune;

/// <summary>
/// The vertex job: dents and drags the points under the fingers, lets them heal, and adds the oozy lumps or the morph.
/// No point depends on another, so it works on a vector's worth of them at a time.
/// </summary>
/// <remarks>
/// A vector's width is the machine's, so code on vectors is left out of the build's compiled image and compiled as the
/// game runs. Left to the runtime, it would first run unoptimised, many times slower, for as long as the game keeps
/// compiling other code: the first frames of a slime. Its methods are optimised at once.
/// </remarks>
public readonly struct JobSlime(JobData data) : IParallelJob
{
    private const float TouchDistance = 0.1f;

    public void Run()
    {
        // The runner takes the job by reference, and a readonly struct can't pass its own this
        // that way, so a local copy goes instead. The copy shares the same JobData.
        JobSlime job = this;
        JobRunner.Run(ref job, data.MeshData.Count);
    }

    /// <summary>
    /// The start must be a multiple of Lanes.Count, since a group is found by division and
    /// processed whole. With 8 lanes and 20 points, the group at 16 is the third; only its first 4
    /// lanes are written, as the rest are spare.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Execute(int start, int end)
    {
        ref readonly SlimeInputs inputs = ref data.SlimeInputs;
        SlimePoints[] allPoints = data.MeshData.Points;
        Vector3[] vertices = data.MeshData.CurrentVertices;
        for (int first = start; first < end; first += Lanes.Count)
        {
            ref SlimePoints points = ref allPoints[first / Lanes.Count];
            if (inputs.ShouldReset)
                Reset(ref points);
            // Must come before the next step, because both branches add Bump to the position.
            // Switched off or without heights, it is set to zero, so no old offset lingers.
            points.Bump = inputs.ShouldBump && data.BumpData.OozyHeight.Length > 0 ? Bump(points) : default;
            Lanes3 positions = inputs.ShouldMorph ? Morph(ref points) : Deform(ref points);
            for (int lane = 0; lane < Math.Min(Lanes.Count, end - first); lane++)
                vertices[first + lane] = positions[lane];
        }
    }

    /// <summary>
    /// Clearing the values as well as the targets puts the surface back at once instead of letting
    /// it heal. Clearing the falloff restores the full grip.
    /// </summary>
    private static void Reset(ref SlimePoints points)
    {
        points.HoleTarget = points.HoleValue = points.StretchTarget = points.StretchValue = default;
        points.StretchFalloff = default;
    }

    /// <summary>The factor on a squared distance that gives the exponent of a bell curve of that width.</summary>
    private static float Steepness(float width) => -1 / (2 * width * width);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Lanes3 Bump(in SlimePoints points)
    {
        Slime_Bump_Data bump = data.BumpData;
        var (width, height) = bump.OozySize;
        float[] heights = bump.OozyHeight;
        Span<float> sums = stackalloc float[Lanes.Count];
        foreach (Vector2 direction in bump.OozyDirections)
        {
            Vector2 scroll = direction * data.SlimeInputs.Time;
            var column = Vector.ConvertToInt32(Vector.Floor((points.U + new Vector<float>(scroll.X)) * width));
            var row = Vector.ConvertToInt32(Vector.Floor((points.V + new Vector<float>(scroll.Y)) * height));
            for (int lane = 0; lane < sums.Length; lane++)
            {
                // The long product avoids overflow, and the remainder keeps its sign, so a
                // negative pixel is wrapped by adding the length. In a 4 by 4 map, row -1 and
                // column 1 give -3, which becomes 13: row 3, column 1.
                int pixel = (int)((column[lane] + (long)row[lane] * width) % heights.Length);
                sums[lane] += heights[pixel < 0 ? pixel + heights.Length : pixel];
            }
        }
        return points.RestNormal * (new Vector<float>(sums) * bump.OozyAmount);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Lanes3 Morph(ref SlimePoints points)
    {
        // Scaling in place does not build up, because Execute computes Bump anew before each call.
        points.Bump *= new Vector<float>(data.SlimeInputs.BumpAmount);
        return points.Bump
            + points.Rest
            + (points.Morph - points.Rest) * new Vector<float>(Maths.Clamp01(data.SlimeInputs.MorphAmount));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Lanes3 Deform(ref SlimePoints points)
    {
        // With both switches off, dents and drags neither grow nor heal, but their present values
        // still shape the surface below.
        if (data.SlimeInputs.ShouldDeform_Hole || data.SlimeInputs.ShouldDeform_Stretch)
        {
            Touch(ref points);
            MoveAndRelax(ref points);
        }
        var forward = new Lanes3(data.SlimeInputs.InputForward);
        Lanes3 unstretched = points.Rest + points.HoleValue + points.Bump;
        Lanes3 positions = unstretched + points.StretchValue;
        // Takes out the rest, dent and bump along the viewing axis, so that depth doesn't count in
        // a finger's distance. With forward (0, 0, 1), rest (1, 2, 3) and a dent of 0.5, Depth is
        // (1, 2, 0).
        points.Depth = positions - forward * Lanes3.Dot(unstretched, forward);
        return positions;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Touch(ref SlimePoints points)
    {
        float holeSteepness = Steepness(data.ParametersHole.Width);
        float blendSteepness = Steepness(data.ParametersHole.Width * data.ParametersHole.FallOff);
        float stretchSteepness = Steepness(data.ParametersStretch.Width);
        var negligible = new Vector<float>(Lanes.NegligibleExponent);
        // By reference, so that WasTouched is raised in the shared array and not in a copy.
        foreach (ref Finger finger in data.Fingers.AsSpan())
        {
            if (!finger.IsEnabled)
                continue;
            Lanes3 offset = new Lanes3(finger.InputTo) - points.Depth;
            Vector<float> squared = Lanes3.Dot(offset, offset);
            if (Vector.LessThanAny(squared, new(TouchDistance * TouchDistance)))
                finger.WasTouched = true;
            // Skips the group only if the blend would be zero in all its lanes. At a blend width
            // of 0.5 the steepness is -2, so the exponent reaches -16 at a squared distance of 8.
            if (data.SlimeInputs.ShouldDeform_Hole && Vector.GreaterThanAny(squared * blendSteepness, negligible))
                Dent(ref points, Lanes.Exp(squared * holeSteepness), Lanes.Exp(squared * blendSteepness));
            if (data.SlimeInputs.ShouldDeform_Stretch && Vector.GreaterThanAny(squared * stretchSteepness, negligible))
                Drag(ref points, finger.InputStretch, Vector.SquareRoot(squared), stretchSteepness);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Dent(ref SlimePoints points, Vector<float> bell, Vector<float> blend)
    {
        var forward = new Lanes3(data.SlimeInputs.InputForward);
        Vector<float> wanted = bell * (data.ParametersHole.Width * data.ParametersHole.Depth);
        // Closes only the gap between the wanted depth and the present target, so a resting finger
        // does not dig ever deeper. With 0.2 wanted, 0.05 present and a full blend, 0.15 is added,
        // and a repeat adds nothing.
        Lanes3 change = forward * ((wanted - Lanes3.Dot(points.HoleTarget, forward)) * blend);

        // A finger only ever deepens a dent; it is the healing that fills it.
        change.Z = Vector.MaxNative(change.Z, Vector<float>.Zero);
        points.HoleTarget += change;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Drag(ref SlimePoints points, Vector3 movement, Vector<float> distance, float steepness)
    {
        ref readonly Slime_Parameters_Gaussian_Values stretch = ref data.ParametersStretch;
        // Earlier dragging counts as extra distance, which weakens the grip. The grip is taken
        // before the falloff grows, so this movement affects only later ones.
        Vector<float> reach = points.StretchFalloff + distance;
        Vector<float> grip = Lanes.Exp(reach * reach * steepness) * (stretch.Width * stretch.Depth);
        points.StretchFalloff += Vector.Abs(grip) * (stretch.FallOff * movement.Length());
        points.StretchTarget += new Lanes3(movement) * (grip * (Vector<float>.One - points.Taper));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MoveAndRelax(ref SlimePoints points)
    {
        // Values move before the targets relax, so they follow this frame's full touch. At a move
        // rate of 0.5 and a relax rate of 0.1, a target of 0.2 takes a value from 0 to 0.1, then
        // sinks to 0.18.
        points.HoleValue = Lanes.Approach(points.HoleValue, points.HoleTarget, data.ParametersHole.Move.Rate);
        points.StretchValue = Lanes.Approach(
            points.StretchValue,
            points.StretchTarget,
            data.ParametersStretch.Move.Rate
        );
        points.HoleTarget = Lanes.Approach(points.HoleTarget, default, data.ParametersHole.Relax.Rate);
        points.StretchTarget = Lanes.Approach(points.StretchTarget, default, data.ParametersStretch.Relax.Rate);
        points.StretchFalloff = Lanes.Approach(points.StretchFalloff, default, data.ParametersStretch.Relax.Rate);
    }
}
