/*
 * Renders the same 1,000 boxes twice, once with one shared material and once with a copy for each
 * box, and compares draw calls and frame time. Run passes Measure a function that supplies the
 * material; Measure builds its own stage, times the screenshots and reads the draw count. Only the
 * shared case has a budget, of one call.
 */
namespace Mirelune.Benchmarks;

/// <summary>Equal meshes must reach the driver as one call.</summary>
internal sealed class Instancing : IBenchmark
{
    public string Description => "1,000 equal meshes, with one material and with one each";

    public void Run(Report report)
    {
        var material = new Material(Shaders.Unlit);
        var (together, callsTogether) = Measure(() => material);
        // Passed as a method, not called here, so it runs once for each box and gives 1,000
        // separate materials.
        var (apart, callsApart) = Measure(material.Copy);
        report.Budget("draw calls with one material", callsTogether, 1);
        report.Figure("draw calls with one each", callsApart);
        report.Ratio("instanced frame is faster by", apart, together);
    }

    private static (Measurement Frame, int DrawCalls) Measure(Func<Material> material)
    {
        // A small picture keeps the time spent on pixels out of the comparison.
        using var host = new OffscreenHost { Window = { Size = new(64, 64) } };
        using var stage = new Stage(host, StageOptions.Scripted);
        new SceneObject("Camera").At(0, 0, -10).With(new Camera { Background = Color.Black }).Spawn();
        for (int i = 0; i < 1000; i++)
            new SceneObject("Box")
                .At(Rng.Range(-5f, 5f), Rng.Range(-5f, 5f))
                .Scaled(0.2f)
                .With(new MeshRenderer { Mesh = Primitives.Box, SharedMaterial = material() })
                .Spawn();

        var frame = Measurement.Of(() => host.Screenshot(), calls: 30);
        stage.Step();
        return (frame, stage.Drawer.DrawCalls);
    }
}
