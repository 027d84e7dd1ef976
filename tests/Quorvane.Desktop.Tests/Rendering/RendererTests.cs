/*
 * Draws small scenes through the real renderer into an offscreen window and checks single pixels
 * of the result. The constructor sets up a host, a scripted stage and a camera over black; a test
 * spawns models made by Model and Paint, then takes a screenshot or has the camera render into a
 * texture. Several tests draw, change something and draw again, because what the renderer keeps
 * between frames is what they test.
 */
using static Quorvane.Desktop.Tests.Pixels;

namespace Quorvane.Desktop.Tests;

/// <summary>The camera sees ten units across 100 pixels.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// World point (x, y) lands on pixel (50 + 10x, 50 + 10y), with y upwards. The sampled
    /// positions below follow from that.
    /// </summary>
    private readonly OffscreenHost host = new() { Window = { Size = new(100, 100) } };
    private readonly Camera camera = new() { Background = Color.Black };
    private readonly Stage stage;

    public RendererTests()
    {
        // Spawn is given no stage, so one has to exist before the camera is spawned.
        stage = new(host, StageOptions.Scripted);
        new SceneObject("Camera").At(0, 0, -10).With(camera).Spawn();
    }

    public void Dispose()
    {
        stage.Dispose();
        host.Dispose();
    }

    [Fact]
    public void NearSurfacesHideFarOnesBacksAreCulledAndEdgesAreSmooth()
    {
        // The red quad is nearer than the green one, though drawn from an earlier spawn. The green
        // one is mirrored by its negative scale and must still count as facing the camera. The
        // blue one is nearer than both but turned away, so it must not show.
        Model(Paint(Red)).At(0, 0, -1).Scaled(2).Spawn();
        Model(Paint(Green)).Scaled(-5, 5, 1).Rotated(0, 0, 10).Spawn();
        Model(Paint(Blue)).At(0, 0, -2).Scaled(10).Rotated(0, 180, 0).Spawn();
        Model(Paint(Blue.WithAlpha(0.5f), BlendMode.Transparent)).At(1, 0, -3).Spawn();

        Bitmap picture = host.Screenshot();
        picture.AssertColor(45, 50, Red);
        picture.AssertColor(57, 50, new(0.5f, 0, 0.5f));
        picture.AssertColor(35, 50, Green);
        // The green quad is tilted so that its outline of about 200 pixels crosses pixels partway.
        // The see-through patch over it adds 50 half-green pixels, so the lower bound of 80 cannot
        // be met without smooth edges.
        Assert.InRange(picture.Count(new(0, 0, 100, 100), pixel => pixel.G is > 0.1f and < 0.9f), 80, 250);
    }

    [Fact]
    public void ChangesToMeshesAndTexturesShowAndNoPropertyLeaksIntoTheNextDraw()
    {
        var texture = new Texture(Bitmap.Filled(new(1, 2), Red)) { Smooth = false };
        // Works on a copy because the vertices are changed below and Primitives.Quad is shared.
        Mesh mesh = Primitives.Quad.Copy();
        Model(Paint(new(1, 1, 0)).Set(Shaders.TextureProperty, texture), mesh).Scaled(2).Spawn();
        // Sets neither colour nor texture. It must come out white, and not with the yellow or the
        // texture of the model before it.
        Model(new(Shaders.Unlit)).At(-3, 0).Spawn();
        host.Screenshot().AssertColor(50, 55, Red);

        texture.Bitmap[0, 1] = Green;
        texture.Apply(1, 1);
        // One unit in the mesh is two in the world at this scale, so the quad moves from pixel 50
        // to 70.
        mesh.Vertices = [.. mesh.Vertices.Select(point => point + Vector3.UnitX)];
        mesh.Apply();
        Bitmap picture = host.Screenshot();
        picture.AssertColor(50, 55, Color.Black);
        picture.AssertColor(70, 55, Green);
        picture.AssertColor(70, 45, Red);
        picture.AssertColor(20, 50, Color.White);
    }

    [Fact]
    public void ABlankTextureStartsClearTakesEachPieceAndOutlivesItsIdleFrames()
    {
        var texture = new Texture(new Vector2Int(2, 2)) { Smooth = false };
        SceneObject quad = Model(Paint(Color.White).Set(Shaders.TextureProperty, texture)).Scaled(2).Spawn();
        // Covers the upper right of four texels. The other three must read as clear, not as
        // leftover memory.
        texture.Paste(Bitmap.Filled(new(1, 1), Green), new(1, 1));
        Bitmap picture = host.Screenshot();
        picture.AssertColor(55, 55, Green);
        picture.AssertColor(45, 45, Color.Clear);

        texture.Paste(Bitmap.Filled(new(1, 1), Red), new(0, 0));
        host.Screenshot().AssertColor(45, 45, Red);
        // A drawn piece has been handed over and is no longer queued.
        Assert.Empty(texture.Pieces);

        quad.SetActive(false);
        // Past the second of the renderer's rounds that drop what was not drawn for 1,800 frames.
        stage.Step(3700);
        quad.SetActive(true);
        picture = host.Screenshot();
        picture.AssertColor(55, 55, Green);
        picture.AssertColor(45, 45, Red);
        // A texture made from a size alone offers no bitmap, so the pixels seen after the idle
        // frames cannot have been read back through it.
        Assert.Throws<InvalidOperationException>(() => texture.Bitmap);
    }

    [Fact]
    public void EachCellsModelCoversThoseOfTheCellsBeforeItHoweverFarItLies()
    {
        SceneObject canvas = SceneObject.Rect("Canvas").With(new Canvas { Camera = camera }).Spawn();
        for (int cell = 0; cell < 40; cell++)
        {
            // Neighbouring cells differ in colour, so a cell hidden by the one before it shows up
            // at once. Later cells also lie farther away, which by depth alone would put them
            // behind.
            Color color = cell % 2 == 0 ? Red : Green;
            canvas.With(
                SceneObject.Rect("Cell").Sized(4, 4).With(new Image(), Model(Paint(color)).At(0, 0, cell).Scaled(50))
            );
            host.Screenshot().AssertColor(60, 60, color);
        }
    }

    [Fact]
    public void ACameraDrawsIntoATextureThatCanBeReadInPart()
    {
        var target = new RenderTexture(new(40, 40));
        (camera.Target, camera.Background) = (target, Color.Clear);
        Model(Paint(Red)).At(2.5f, 2.5f).Scaled(5).Spawn();
        camera.Render();

        // The target has 4 pixels to a unit, so the red quad fills its upper right quarter, from
        // pixel 20. The part starts at 10, which puts that edge at 10 within it.
        Bitmap part = target.Read(new(10, 10), new(20, 20));
        part.AssertColor(15, 15, Red);
        part.AssertColor(15, 5, Color.Clear);
        // With a target set, the camera leaves the window black.
        host.Screenshot().AssertColor(75, 75, Color.Black);
    }

    [Fact]
    public void ACroppedCameraDrawsThePixelsOfThatPartOfTheWholeView()
    {
        Model(Paint(Red)).At(1, 1).Scaled(3).Rotated(0, 0, 30).Spawn();
        Model(Paint(Green)).At(-1, -0.5f).Scaled(2).Spawn();
        var whole = new RenderTexture(new(40, 40));
        camera.Target = whole;
        camera.Render();
        Bitmap expected = whole.Read(new(10, 10), new(20, 20));

        // Half the view on half as many pixels keeps the scale of the whole, so even the smoothed
        // edges of the tilted quad must match exactly.
        var part = new RenderTexture(new(20, 20));
        (camera.Target, camera.Crop) = (part, new(0.25f, 0.25f, 0.5f, 0.5f));
        camera.Render();
        Bitmap cropped = part.Read(Vector2Int.Zero, new(20, 20));
        Assert.Equal(expected.Pixels, cropped.Pixels);
        // Two blank pictures would be equal too, so some red has to be there.
        Assert.Contains(Red, Enumerable.Range(0, 400).Select(i => cropped[i % 20, i / 20]));
    }

    [Fact]
    public void AFrameOfMoreTrianglesThanTheSoftwareRasteriserHoldsAtOnceIsDrawnWhole()
    {
        Color[] paints = [Red, Green];
        Material[] materials = [.. paints.Select(paint => Paint(paint))];
        Mesh sphere = Primitives.BuildSphere(64);
        // Enough spheres for more than three times the triangles of one batch; the added one makes
        // up for the fraction that the cast cuts off.
        int spheres = (int)(3 * BinLimit.Batch / (sphere.SubMeshes[0].Length / 3)) + 1;
        // Two are needed to show both colours, and the grid of ten by ten has room for a hundred.
        Assert.InRange(spheres, 2, 100);
        for (int i = 0; i < spheres; i++)
            Model(materials[i % 2], sphere).At(i % 10 - 4.5f, i / 10 - 4.5f).Scaled(0.9f).Spawn();

        Bitmap picture = host.Screenshot();
        // Sphere 23, for example, stands in column 3 of row 2, with its centre at pixel (35, 25).
        for (int i = 0; i < spheres; i++)
            picture.AssertColor(i % 10 * 10 + 5, i / 10 * 10 + 5, paints[i % 2]);
        Assert.True(BinLimit.IsSoftware("llvmpipe (LLVM 15.0.6, 256 bits)"));
        Assert.False(BinLimit.IsSoftware("A graphics card, 4.6 core"));
        Assert.False(BinLimit.IsSoftware(null));
    }

    [Fact]
    public void OnlyEmissiveSurfacesBloom()
    {
        Material glowing = Paint(Green);
        glowing.Emission = 1;
        Model(glowing).At(0, 2.5f).Scaled(3).Spawn();
        Model(Paint(Green)).At(0, -2.5f).Scaled(3).Spawn();
        Bloom bloom = camera.SceneObject.Add(new Bloom());

        Bitmap picture = host.Screenshot();
        // The glowing quad ends at pixel 65, so green at 67 can come only from the bloom. The
        // plain quad is sampled at the same distance from its edge.
        Assert.InRange(picture[67, 75].G, 0.1f, 0.6f);
        picture.AssertColor(67, 25, Color.Black);
        bloom.Enabled = false;
        host.Screenshot().AssertColor(67, 75, Color.Black);
    }

    [Fact]
    public void AWindowOfNoAreaDrawsAndRecovers()
    {
        Model(Paint(Red)).Spawn();
        // A window can shrink to nothing. Drawing must pass without failing and work again at the
        // next size.
        host.Window.Size = Vector2Int.Zero;
        host.Screenshot();
        host.Window.Size = new(200, 200);
        host.Screenshot().AssertColor(100, 100, Red);
    }

    [Fact]
    public void AVeilCoversWhatAWideWindowShowsBesideTheGameAndNotTheGame()
    {
        camera.Background = Red;
        host.ImitateWindow(new(300, 100), 0.5f);
        // Taken before a veil is set, as the reference for what the sides show bare.
        Bitmap plain = host.Screenshot();
        (Color Veil, Func<Color, Color> Beside)[] cases =
        [
            (Color.Black.WithAlpha(0.5f), bare => new(bare.R / 2, bare.G / 2, bare.B / 2)),
            (Blue, _ => Blue),
            (Color.Clear, bare => bare),
        ];
        foreach (var (veil, beside) in cases)
        {
            Screen.Veil = veil;
            Bitmap veiled = host.Screenshot();
            // A game half as wide as high takes the middle 50 of the 300 pixels, 125 to 175. These
            // four columns lie beside it and 150 lies within.
            foreach (int x in new[] { 5, 110, 190, 295 })
                veiled.AssertColor(x, 50, beside(plain[x, 50]));
            veiled.AssertColor(150, 50, Red);
        }
    }

    [Fact]
    public void ASurfaceThatSeesBehindItIsHandedWhatWasDrawnThereBentAsItsShaderChooses()
    {
        // It shows what lies 15 pixels to its right, but nothing from beyond the part that was copied.
        var lens = new Shader
        {
            VertexSource = Shaders.Unlit.VertexSource,
            FragmentSource = """
                uniform sampler2D u_behind;
                uniform vec4 u_behindArea;
                void main() {
                    vec2 seen = clamp(gl_FragCoord.xy + vec2(15.0, 0.0), u_behindArea.xy, u_behindArea.zw);
                    o_color = vec4(texture(u_behind, seen / (2.0 * vec2(textureSize(u_behind, 0)))).rgb, 1.0);
                }
                """,
        };
        // Red fills the left half and green the right, with the lens over pixels 30 to 70. At 33
        // it shows what lies at 48, still red; at 40 it shows 55, green. The shader divides by
        // twice the texture's size because one texel of the copy spans two pixels each way.
        Model(Paint(Red)).At(-2.5f, 0, 1).Scaled(5).Spawn();
        Model(Paint(Green)).At(2.5f, 0, 1).Scaled(5).Spawn();
        Model(new(lens) { Blend = BlendMode.Transparent, SeesBehind = true }).Scaled(4).Spawn();

        Bitmap picture = host.Screenshot();
        foreach (var (x, expected) in new[] { (20, Red), (33, Red), (40, Green), (65, Green), (80, Green) })
            picture.AssertColor(x, 50, expected);
    }

    [Fact]
    public void AFaultyShaderIsNamedWithTheLineOfItsOwnSource()
    {
        var shader = new Shader
        {
            Name = "Goo",
            VertexSource = Shaders.Unlit.VertexSource,
            FragmentSource = "void main() {\n o_color = nonsense; }",
        };
        string message = Assert.Throws<InvalidOperationException>(() => host.Renderer.WarmUp(shader)).Message;
        // The error is on the second line of the shader's own text. The renderer has to supply
        // o_color, which that text does not declare, and its additions must not shift the number.
        Assert.Matches(@"(?s)Goo.*0[:(]2\b", message);
    }

    [Fact]
    public void InPlayAFaultyShaderIsReportedOnceAndItsSurfaceDrawnPlain()
    {
        // The scripted stage gives way to one with default options, under which a faulty shader
        // does not stop the test. Dispose will dispose the first stage again, so that has to be
        // harmless.
        stage.Dispose();
        using var lenient = new Stage(host);
        var faulty = new Shader { VertexSource = Shaders.Unlit.VertexSource, FragmentSource = "nonsense" };
        new SceneObject("Camera").At(0, 0, -10).With(new Camera()).Spawn();
        Model(new(faulty) { Color = Red }).Spawn();

        host.Screenshot();
        // A second frame with the same shader must not add a second error to the console.
        host.Screenshot().AssertColor(50, 50, Red);
        Assert.Equal(ConsoleLevel.Error, Assert.Single(host.System.Console).Level);
    }

    private static Material Paint(Color color, BlendMode blend = BlendMode.Opaque) =>
        new(Shaders.Unlit) { Color = color, Blend = blend };

    private static SceneObject Model(Material material, Mesh? mesh = null) =>
        new SceneObject("Model").With(new MeshRenderer { Mesh = mesh ?? Primitives.Quad, SharedMaterial = material });
}
