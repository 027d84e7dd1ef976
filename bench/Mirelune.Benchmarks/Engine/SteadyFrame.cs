/*
 * Steps a stage of 1,000 spinning boxes and 60 buttons, and requires that a warmed-up frame
 * allocates no bytes. Run builds the scene, holds a finger down and measures twice, first with the
 * host drawing every frame and then without. Only the byte count has a budget; draw calls and time
 * are printed for comparison.
 */
namespace Mirelune.Benchmarks;

/// <summary>The whole frame, from input to the graphics driver, must leave the garbage collector nothing to do.</summary>
internal sealed class SteadyFrame : IBenchmark
{
    public string Description => "1,000 moving scene objects under a screenful of buttons, with a finger down";

    public void Run(Report report)
    {
        using var host = new OffscreenHost { DrawsEveryFrame = true };
        using var stage = new Stage(host, StageOptions.Scripted);
        var camera = new Camera { Background = Palette.Mist };
        new SceneObject("Camera").At(0, 0, -10).With(camera).Spawn();
        var material = new Material(Shaders.Unlit) { Color = Palette.Pink };
        for (int i = 0; i < 1000; i++)
            new SceneObject("Box")
                .At(Rng.Range(-2f, 2f), Rng.Range(-5f, 5f))
                .Scaled(0.1f)
                .With(new MeshRenderer { Mesh = Primitives.Box, SharedMaterial = material }, new Spinner())
                .Spawn();

        SceneObject canvas = SceneObject.Rect("Canvas").With(new Canvas { Camera = camera });
        // Four cells to a row, 135 apart across and 73 between rows: cell 5 lies in column 1 of
        // row 1, at (135, 73). The 60 cells make 15 rows, with gaps of 5 units.
        for (int i = 0; i < 60; i++)
            canvas.With(Cell(i).Pin(Vector2.Zero, i % 4 * 135, i / 4 * 73).Sized(130, 68));
        canvas.Spawn();
        host.Window.Press(new(60, 30));

        var frame = Measurement.Of(() => stage.Step(), calls: 60);
        report.Budget("bytes allocated in a frame", frame.Bytes, 0);
        report.Figure("draw calls", stage.Drawer.DrawCalls);

        // Switched off only after the bytes and the draw calls are reported, so that both belong
        // to frames with drawing on. The next measurement warms up again by itself.
        host.DrawsEveryFrame = false;
        report.Time("a frame without the driver's work", Measurement.Of(() => stage.Step()));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so face is assigned by the time the button takes
    /// it, and both use the same image.
    /// </summary>
    private static SceneObject Cell(int number) =>
        SceneObject
            .Rect("Cell")
            .With(
                new Image().As(out Image face),
                new Button { Image = face },
                SceneObject
                    .Rect("Icon")
                    .Pin(Anchors.Left)
                    .Sized(40, 40)
                    .With(new Image { Sprite = Icons.Star, Color = Palette.Sun }),
                SceneObject
                    .Rect("Name")
                    .Stretch(left: 40)
                    .With(
                        new Label
                        {
                            Text = $"Slime {number}",
                            FontSize = 18,
                            Color = Palette.Ink,
                        }
                    )
            );

    private sealed class Spinner : SceneComponent
    {
        protected override void OnUpdate() => Transform.Rotate(new Vector3(20, 50, 0) * Time.Delta);
    }
}
