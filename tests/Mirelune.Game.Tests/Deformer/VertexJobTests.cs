/*
 * Runs the real vertex job and ScalarSlime side by side for 400 frames and compares them after
 * each one. Both get the same rest mesh, morph targets, tapers and parameters before the loop,
 * then the same inputs and fingers in every frame. Both carry state between frames, so an early
 * difference can grow later. Wander moves the fingers in a plane tilted like the view.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class VertexJobTests
{
    [Theory]
    [InlineData("Glossy", 0)]
    [InlineData("Oozy", 0)]
    [InlineData("Glossy", 45)]
    public void AgreesWithThePlainVersionUnderRandomTouches(string typeName, float lean)
    {
        using var game = new TestGame();
        Global_Properties global = game.Content.Global;
        var type = (Definition_Slime_Material)global.Viewers.Slime_Type.Definition_Named(typeName, false)!;
        Mesh rest = SlimeMeshes.Mini;
        var plain = new ScalarSlime(rest, type.IsOozy ? type.BumpMap!.Bitmap : null);
        var data = new JobData(new(rest.Copy())) { BumpData = new(type) };
        data.MeshData.SetMorphTargets([.. rest.Vertices.Select(vertex => vertex * 0.5f)]);
        for (int i = 0; i < rest.VertexCount; i++)
        {
            plain.Points[i].Morph = rest.Vertices[i] * 0.5f;
            // The inner assignment hands both sides the same taper: 0 up to X = 0, 0.5 at 1, and 1
            // from 2 on.
            data.MeshData.SetTaper(i, plain.Points[i].Taper = Maths.Clamp01(rest.Vertices[i].X / 2));
        }
        // The deformation uses the rates, so they are brought up to date before the parameters are
        // handed over.
        global.SlimeParameters.Update_Rate();
        data.ParametersHole = global.SlimeParameters.Hole(false).Values;
        data.ParametersStretch = global.SlimeParameters.Stretch(false).Values;

        // A fixed seed repeats the same touches, so a failing frame can be found again.
        var random = new SeededRandom(5);
        Quaternion toMesh = Rotations.Euler(-lean, 0, 0);
        float furthest = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            // The ranges cover the mixtures: pull alone in frames 150 to 159, neither up to 170,
            // dent alone up to 180. Frame 250 resets, 301 to 309 morph, and the last ten of each
            // hundred have no bumps.
            data.SlimeInputs = new()
            {
                InputForward = Vector3.Transform(Vector3.UnitZ, toMesh),
                Time = frame / 60f,
                ShouldBump = frame % 100 < 90,
                ShouldDeform_Hole = frame is < 150 or > 170,
                ShouldDeform_Stretch = frame is < 160 or > 180,
                ShouldReset = frame == 250,
                ShouldMorph = frame is > 300 and < 310,
                MorphAmount = 0.4f,
                BumpAmount = 0.6f,
            };
            foreach (ref Finger finger in data.Fingers.AsSpan())
                Wander(ref finger, random, toMesh);
            plain.Run(data);
            new JobSlime(data).Run();

            float error = plain.Vertices.Zip(data.MeshData.CurrentVertices, Vector3.Distance).Max();
            Assert.True(error < 0.001f, $"They differ by {error} in frame {frame}.");
            Assert.Equal(plain.Touched, data.Fingers.Select(finger => finger.WasTouched));
            furthest = MathF.Max(furthest, plain.Points.Max(point => point.HoleValue.Length()));
        }
        // Two slimes that stay at rest would agree as well, so this proves that the touches had an
        // effect.
        Assert.True(furthest > 0.4f, "The fingers never dented the slime.");
    }

    private static void Wander(ref Finger finger, SeededRandom random, Quaternion toMesh)
    {
        finger.WasTouched = false;
        // About once in twenty frames the finger lifts or lands, at a new place.
        if (random.Value < 0.05f)
            (finger.IsEnabled, finger.InputTo) = (!finger.IsEnabled, Point(2.8f));
        finger.InputStretch = Point(0.1f);
        // The finger moves by just the stretch it reports, as in a real drag.
        finger.InputTo += finger.InputStretch;

        Vector3 Point(float reach) =>
            Vector3.Transform(new Vector3(random.Range(-reach, reach), random.Range(-reach, reach), 0), toMesh);
    }
}
