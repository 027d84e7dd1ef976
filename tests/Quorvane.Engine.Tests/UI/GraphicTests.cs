/*
 * Checks what interface graphics cost to draw: draw calls, allocations, rasterisations and live
 * textures. The tests use a stage of their own, whose host takes one Recorder as both renderer and
 * image codec. Stepping the stage makes the engine call the recorder, which notes the textures,
 * vertex positions and raster widths that the assertions then read.
 */
namespace Quorvane.Engine.Tests;

public sealed class GraphicTests : IDisposable
{
    /// <summary>
    /// The sprites are static, so the tests share them across the stages they open and dispose.
    /// </summary>
    private static readonly Sprite Icon = Sprite.FromSvg("Icon", """<svg viewBox="0 0 96 96"/>""");
    private static readonly Sprite Card = Sprite.FromBoxes(
        "Card",
        new(20, Color.Black) { Blur = 8 },
        new(20, Color.White)
    );

    private readonly Recorder recorder = new();
    private readonly Stage stage;
    private readonly SceneObject canvas;

    public GraphicTests()
    {
        stage = new(new HeadlessHost { Renderer = recorder, Images = recorder }, StageOptions.Scripted);
        new SceneObject("Camera").With(new Camera().As(out var camera)).Spawn();
        canvas = SceneObject.Rect("Canvas").With(new Canvas { Camera = camera }, new CanvasScaler()).Spawn();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AScreenIsOneCallOnWholePixelsAndASteadyFrameAllocatesNothing()
    {
        // The fractional spacing would put rows between pixels, so the check on whole pixels below
        // depends on snapping.
        canvas.With(new Image(), new VerticalLayoutGroup { Spacing = 3.3f });
        for (int i = 0; i < 10; i++)
            canvas.With(
                SceneObject.Rect("Card").With(new Image { Sprite = Card }, new Button()),
                SceneObject.Rect("Icon").With(new Image { Sprite = Icon }),
                SceneObject.Rect("Text").With(new Label { Text = $"<b>Row</b> {i}" })
            );
        // These frames warm things up: first-time layout, rasterising and buffer growth must be
        // over before allocations are counted.
        stage.Step(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The recorder draws inside the measured stretch too, so its Draw must not allocate in a
        // steady frame. Adding a texture that the set already holds does not.
        stage.Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Thirty pictures and texts and the background make a single call, so sprites and glyphs
        // have to share a texture and a shader.
        Assert.Equal(1, stage.Drawer.DrawCalls);
        Assert.InRange(recorder.FarthestFromAPixel, 0, 0.01f);
    }

    [Fact]
    public void ADrawingIsRasterisedAgainOnlyOnceItsSizeHasSettled()
    {
        canvas.With(SceneObject.Rect("Icon").Sized(128, 128).With(new Image { Sprite = Icon }).As(out var icon));
        for (int frame = 1; frame <= 30; frame++)
        {
            // The scale climbs from 0.05 to 1.5 and then stays there for thirty frames. Without
            // the wait for a settled size, many widths would be recorded on the way.
            icon.Scaled(frame / 20f);
            stage.Step();
        }
        stage.Step(30);

        // The widths differ by the factor 1.5: 60 pixels suits the icon at scale 1, and 90 the
        // scale at which it stops.
        Assert.Equal([60, 90], recorder.RasterWidths);
    }

    [Fact]
    public void PicturesThatAreNoLongerShownDoNotPileUp()
    {
        var image = new Image();
        canvas.With(SceneObject.Rect("Picture").With(image));
        for (int i = 0; i < 100; i++)
        {
            // A new sprite is made in each round although the drawing is the same, so the previous
            // one falls out of use.
            image.Sprite = Sprite.FromSvg("Picture", """<svg viewBox="0 0 1 1"/>""");
            image.SceneObject.Sized(1200, 1200);
            stage.Step(20);
        }

        // This guards the next line: had only one texture ever been drawn, a single survivor would
        // prove nothing.
        Assert.True(recorder.Textures.Count > 1);
        Assert.Single(recorder.Textures, texture => !texture.IsDestroyed);
    }

    private sealed class Recorder : IRenderer, IImageCodec
    {
        public List<int> RasterWidths { get; } = [];
        /// <summary>
        /// The set keeps references to destroyed textures as well, which lets a test count those
        /// still alive.
        /// </summary>
        public HashSet<Texture> Textures { get; } = [];
        public float FarthestFromAPixel { get; private set; }

        public void Draw(DrawList list)
        {
            foreach (DrawCommand command in list.Commands)
                Textures.Add(command.Texture!);
            foreach (QuadVertex vertex in list.QuadVertices)
            {
                Vector2 pixel = list.Camera.WorldToScreenPoint(vertex.Position).XY();
                // The largest distance is kept over the recorder's whole life, warm-up frames
                // included, so one misplaced vertex is enough to fail.
                FarthestFromAPixel = MathF.Max(FarthestFromAPixel, Vector2.Distance(pixel, Vector2.Round(pixel)));
            }
        }

        public Bitmap RasterizeSvg(string svg, Vector2Int size)
        {
            RasterWidths.Add(size.X);
            // The bitmap has the requested size but no drawing in it, since only the size matters
            // to these tests.
            return new(size.X, size.Y);
        }

        public void Present() { }

        public void WarmUp(Shader shader) { }

        public void Release(DrawResource resource) { }

        public Bitmap Read(RenderTexture? source, Vector2Int origin, Vector2Int size) =>
            throw new NotSupportedException();

        public byte[] EncodePng(Bitmap bitmap) => throw new NotSupportedException();

        public byte[] EncodeJpeg(Bitmap bitmap, int quality) => throw new NotSupportedException();

        public Bitmap? Decode(ReadOnlySpan<byte> file) => throw new NotSupportedException();
    }
}
