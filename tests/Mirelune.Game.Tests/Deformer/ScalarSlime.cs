/*
 * Moves the vertices of a slime under fingers, bumps and morphing. Run clears the touch flags and
 * calls Execute for each point, which lets every enabled finger act through Touch, eases the dents
 * and pulls, and adds them to the rest position. Points carries state from one Run to the next, so
 * Run belongs once in each frame, in order. Morph and Taper are set from outside before the first
 * Run.
 */
namespace Mirelune.Tests;

/// <summary>
/// The vertex job written plainly, one point at a time. The tests hold the real job against it, and the benchmark
/// times it.
/// </summary>
public sealed class ScalarSlime(Mesh rest, Bitmap? bumpMap = null)
{
    public Point[] Points { get; } =
    [.. rest.Vertices.Select(vertex => new Point { Depth = vertex with { Z = 0 }, Morph = vertex })];
    public Vector3[] Vertices { get; } = [.. rest.Vertices];
    public bool[] Touched { get; } = new bool[JobData.MaxFingers];

    /// <summary>Reads the inputs, the fingers and the parameters only.</summary>
    public void Run(JobData data)
    {
        Array.Clear(Touched);
        for (int i = 0; i < Points.Length; i++)
            Vertices[i] = Execute(i, ref Points[i], data);
    }

    /// <summary>
    /// 1 at distance 0, and about 0.61 at a distance of one width.
    /// </summary>
    private static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (2 * width * width));

    private Vector3 Execute(int i, ref Point point, JobData data)
    {
        ref readonly SlimeInputs inputs = ref data.SlimeInputs;
        Vector3 origin = rest.Vertices[i];
        // Clears dents and pulls but keeps Depth, so this frame's touches still measure from where
        // the point was last seen.
        if (inputs.ShouldReset)
            point = new()
            {
                Depth = point.Depth,
                Morph = point.Morph,
                Taper = point.Taper,
            };
        Vector3 bump =
            inputs.ShouldBump && bumpMap is not null ? rest.Normals[i] * Height(bumpMap, rest.Uvs[i], data) : default;
        // Returns before the fingers, so dents, pulls and Depth stand still during a morph. An
        // amount of 0.4 puts the point 40% of the way to Morph.
        if (inputs.ShouldMorph)
            return bump * inputs.BumpAmount + origin + (point.Morph - origin) * Maths.Clamp01(inputs.MorphAmount);

        if (inputs.ShouldDeform_Hole || inputs.ShouldDeform_Stretch)
        {
            for (int finger = 0; finger < data.Fingers.Length; finger++)
                if (data.Fingers[finger].IsEnabled)
                    Touch(ref point, finger, data);
            // The value follows the target before the target relaxes. With both rates at 0.5 and a
            // target of 1, the value goes 0.5, 0.5, 0.375 once the finger is gone.
            point.HoleValue += (point.HoleTarget - point.HoleValue) * data.ParametersHole.Move.Rate;
            point.StretchValue += (point.StretchTarget - point.StretchValue) * data.ParametersStretch.Move.Rate;
            point.HoleTarget -= point.HoleTarget * data.ParametersHole.Relax.Rate;
            point.StretchTarget -= point.StretchTarget * data.ParametersStretch.Relax.Rate;
            point.StretchFalloff -= point.StretchFalloff * data.ParametersStretch.Relax.Rate;
        }
        Vector3 vertex = origin + point.HoleValue + point.StretchValue + bump;
        // Flattens the point along the view, leaving in what the pull adds in that direction. The
        // next frame's touches measure their distance from here.
        point.Depth = vertex - inputs.InputForward * Vector3.Dot(origin + point.HoleValue + bump, inputs.InputForward);
        return vertex;
    }

    private void Touch(ref Point point, int finger, JobData data)
    {
        Vector3 forward = data.SlimeInputs.InputForward;
        float distance = Vector3.Distance(data.Fingers[finger].InputTo, point.Depth);
        // One near point is enough, and later points cannot clear the flag.
        Touched[finger] |= distance < 0.1f;
        if (data.SlimeInputs.ShouldDeform_Hole)
        {
            ref readonly Slime_Parameters_Gaussian_Values hole = ref data.ParametersHole;
            float depth = Vector3.Dot(point.HoleTarget, forward);
            // Moves towards a goal instead of adding to it, so a resting finger does not dig
            // without end. With a goal of 0.5 and a depth of 0.2, the change at the centre is 0.3.
            float change =
                (hole.Width * hole.Depth * Bell(distance, hole.Width) - depth)
                * Bell(distance, hole.Width * hole.FallOff);
            // The Z part is held at zero or above, so a touch cannot draw the target back along Z.
            point.HoleTarget += new Vector3(forward.X * change, forward.Y * change, MathF.Max(0, forward.Z * change));
        }
        if (data.SlimeInputs.ShouldDeform_Stretch)
        {
            ref readonly Slime_Parameters_Gaussian_Values stretch = ref data.ParametersStretch;
            // StretchFalloff counts as extra distance: the more a point has been pulled, the
            // weaker the next pull.
            Vector3 pull =
                data.Fingers[finger].InputStretch
                * (stretch.Width * stretch.Depth * Bell(point.StretchFalloff + distance, stretch.Width));
            point.StretchFalloff += stretch.FallOff * pull.Length();
            // A taper of 1 holds the point against pulls, and 0 lets it follow fully.
            point.StretchTarget += (1 - point.Taper) * pull;
        }
    }

    private static float Height(Bitmap map, Vector2 uv, JobData data)
    {
        int size = map.Width * map.Height;
        float sum = 0;
        foreach (Vector2 direction in data.BumpData.OozyDirections)
        {
            Vector2 at = uv + direction * data.SlimeInputs.Time;
            // The remainder is negative for a negative index, so size is added and it is taken
            // again. On a 4 by 4 map, column -1 of row 0 becomes 15, the last pixel: a step over
            // the side lands in the neighbouring row.
            int index =
                ((Maths.FloorToInt(at.X * map.Width) + map.Width * Maths.FloorToInt(at.Y * map.Height)) % size + size)
                % size;
            Color pixel = map[index % map.Width, index / map.Width];
            // Middle grey adds nothing; darker pixels sink and brighter ones rise.
            sum += (pixel.R + pixel.G + pixel.B) / 3 - 0.5f;
        }
        return sum * data.BumpData.OozyAmount;
    }

    public struct Point
    {
        public Vector3 Depth,
            HoleTarget,
            HoleValue,
            Morph,
            StretchTarget,
            StretchValue;
        public float Taper,
            StretchFalloff;
    }
}
