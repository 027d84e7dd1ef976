/*
 * Times the same work on the ball's points in a scalar and a vector version, and reports the
 * speed-up. One JobData serves both measurements: Measure rewrites all its fingers before each
 * call of the job, and starts its frames afresh, so both versions follow the same finger path.
 */
using Mirelune.Tests;

namespace Mirelune.Benchmarks;

internal sealed class VertexJob : IBenchmark
{
    public string Description =>
        "the vertex job on the ball under ten moving fingers, against its plain scalar version";

    public void Run(Report report)
    {
        using var stage = new Stage(new HeadlessHost(), StageOptions.Scripted);
        Slime_Parameters parameters = new Registry().Global.SlimeParameters;
        stage.Step();
        parameters.Update_Rate();
        var data = new JobData(new(SlimeMeshes.Ball.Copy()))
        {
            ParametersHole = parameters.Hole(isClay: false).Values,
            ParametersStretch = parameters.Stretch(isClay: false).Values,
            SlimeInputs = new()
            {
                InputForward = Vector3.UnitZ,
                ShouldDeform_Hole = true,
                ShouldDeform_Stretch = true,
                ShouldBump = true,
            },
        };
        var plain = new ScalarSlime(SlimeMeshes.Ball);

        Measurement scalar = Measure(data, () => plain.Run(data));
        Measurement vector = Measure(data, () => new JobSlime(data).Run());
        report.Figure("points", data.MeshData.Count);
        report.Time("scalar", scalar);
        report.Time($"{Lanes.Count} lanes", vector);
        report.Ratio("speed-up (aim: 4)", scalar, vector);
    }

    /// <summary>Where a finger is in a frame: each circles the middle of the slime at its own distance.</summary>
    internal static Vector2 FingerAt(int finger, int frame)
    {
        // Each frame turns a finger by 0.05 radians. Finger 0 starts at (0.4, 0) and moves about
        // 0.02 a frame; finger 2 circles at 0.7.
        var (sin, cos) = MathF.SinCos(finger * 2.4f + frame * 0.05f);
        return new Vector2(cos, sin) * (0.4f + finger * 0.15f);
    }

    /// <summary>
    /// Placing the fingers happens inside the timed call, so its small cost is part of both times.
    /// </summary>
    private static Measurement Measure(JobData data, Action job)
    {
        int frame = 0;
        return Measurement.Of(() =>
        {
            // Counting up first makes the first call frame 1, whose stretch is measured from frame
            // 0.
            frame++;
            for (int i = 0; i < data.Fingers.Length; i++)
                data.Fingers[i] = new()
                {
                    IsEnabled = true,
                    InputTo = FingerAt(i, frame).WithZ(),
                    InputStretch = (FingerAt(i, frame) - FingerAt(i, frame - 1)).WithZ(),
                };
            job();
        });
    }
}
