/*
 * Checks what the engine hands to a renderer, together with the mesh, camera and picture
 * arithmetic behind it. Scene tests spawn models through Model and Paint, step the headless stage
 * and read the commands, instances and list that ListRecorder kept from the last frame drawn. The
 * mesh building, simplifying, cropping and picture tests call their subjects directly and need no
 * step. The shared camera stands at z = -10, so a larger z is farther away.
 */
namespace Quorvane.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly ListRecorder drawn = new();
    private readonly Stage stage;
    private readonly Camera camera = new();

    public DrawListTests()
    {
        // The stage has to exist before the camera is spawned, because Spawn is not told which
        // stage to join.
        stage = new(new HeadlessHost { Renderer = drawn }, StageOptions.Scripted);
        new SceneObject("Camera").At(0, 0, -10).With(camera).Spawn();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void EqualMeshesAreOneCallEvenWhenOthersLieBetweenThem()
    {
        Material a = Paint("a"),
            b = Paint("b");
        for (int i = 0; i < 10; i++)
            Model(i % 2 == 0 ? a : b).Spawn();
        // Neither this inactive model nor the next one, on a layer outside the camera's mask, may
        // raise the count of a from 5.
        Model(a).Inactive().Spawn();
        Model(a).OnLayer(Layers.Snapshot).Spawn();
        camera.CullingMask = Layers.Mask(Layers.Default);

        stage.Step();
        Assert.Equal(["a x5", "b x5"], drawn.Calls);
    }

    [Fact]
    public void OpaqueSurfacesComeFirstThenBlendedOnesFromFarToNearUnlessOrdered()
    {
        Material glass = Paint("glass", BlendMode.Transparent),
            last = Paint("last");
        // An order of 1 moves this opaque material behind even the blended ones, although its
        // model is spawned first.
        last.Order = 1;
        Model(last).Spawn();
        Model(Paint("near", BlendMode.Transparent)).At(0, 0, 1).Spawn();
        Model(glass).At(0, 0, 2).Spawn();
        Model(glass).At(0, 0, 3).Spawn();
        Model(Paint("solid")).Spawn();

        stage.Step();
        Assert.Equal(["solid x1", "glass x2", "near x1", "last x1"], drawn.Calls);
        // Instances lie in one array in the order of the calls: index 0 is the solid box, 1 and 2
        // are the glass ones, the farther first although it was spawned second.
        Assert.Equal([3f, 2f], drawn.Instances[1..3].Select(matrix => matrix.Translation.Z));
    }

    [Fact]
    public void ModelsInACanvasTakeTheirPlaceClipAndFadeFromTheTree()
    {
        SceneObject
            .Rect("Canvas")
            .With(
                new Canvas { Camera = camera },
                Panel(),
                Panel(),
                SceneObject
                    .Rect("Cell")
                    .Pin(Vector2.Zero, 10, 20)
                    .Sized(100, 50)
                    .With(new RectClip(), new CanvasGroup { Alpha = 0.5f }, Model(Paint("jar"))),
                Panel()
            )
            .Spawn();
        Model(Paint("world")).Spawn();

        stage.Step();
        // The two panels before the cell share a call, but the one after it may not join them, as
        // it has to cover the jar. The world comes first although it is spawned last.
        Assert.Equal(["world x1", "quads x2", "jar x1", "quads x1"], drawn.Calls);
        DrawCommand jar = drawn.Commands[2];
        Assert.True(jar.ClearsDepth);
        Assert.Equal(0.5f, jar.State.Alpha);
        // The cell is pinned at 10, 20 and sized 100 by 50, so its clip ends at 110, 70; rounding
        // takes out the float error of the layout.
        Assert.Equal(
            (new(10, 20), new(110, 70)),
            (Vector2.Round(jar.State.Clip.Min), Vector2.Round(jar.State.Clip.Max))
        );

        static SceneObject Panel() => SceneObject.Rect("Panel").Stretch().With(new Image());
    }

    [Fact]
    public void AnImmediateDrawLastsOneFrame()
    {
        Draw.Mesh(new SceneObject("Owner").Spawn(), Primitives.Box, Matrix4x4.Identity, Paint("once"));
        stage.Step();
        Assert.Equal(["once x1"], drawn.Calls);
        // No new Draw.Mesh call comes before this step, so the recorded frame has to be empty.
        stage.Step();
        Assert.Empty(drawn.Calls);
    }

    [Fact]
    public void AnEmitterFillsItsConeAtItsRateAndEmptiesOnceStopped()
    {
        var emitter = new ParticleEmitter
        {
            Mesh = Primitives.Quad,
            Material = Paint("speck"),
            Colors = [Color.White, Color.Black],
            Rate = 100,
            Angle = 45,
            IsPlaying = true,
        };
        new SceneObject("Spout").Rotated(90, 0, 0).Scaled(2).With(emitter).Spawn();

        stage.Step(120);
        // 120 steps are two seconds, yet only about 100 specks are there at 100 a second: each
        // lives for about one second. The two colors split them into two commands.
        Assert.InRange(drawn.Instances.Length, 99, 101);
        Assert.Equal(2, drawn.Commands.Length);
        Vector3[] places = [.. drawn.Instances.Select(matrix => matrix.Translation)];
        // The object's rotation points the cone down, and at 45 degrees a speck may be no farther
        // sideways than it is below the origin.
        Assert.All(places, place => Assert.True(float.Hypot(place.X, place.Z) <= 1e-4f - place.Y));
        Assert.Equal(2, places.Max(place => place.Length()), 0.05f);

        emitter.IsPlaying = false;
        stage.Step(30);
        // Half a second after the stop the older half of the specks has gone, and after 61 steps
        // the last one has.
        Assert.InRange(emitter.ParticleCount, 49, 51);
        stage.Step(31);
        Assert.Empty(drawn.Commands);
    }

    [Fact]
    public void BuiltMeshesFaceOutwardsAlsoWhenMirrored()
    {
        // A negative scale on one axis turns the triangles inside out unless the builder reverses
        // their order.
        Mesh mirrored = new MeshBuilder().Add(Primitives.Sphere, Matrix4x4.CreateScale(-1, 2, 1)).Build();
        foreach (Mesh mesh in new[] { Primitives.Box, Primitives.Sphere, mirrored })
        {
            Mesh byWinding = mesh.Copy();
            // Normals derived anew from the order of the corners show which way the triangles
            // face, independently of the stored normals. Only the average is compared, since on a
            // round mesh the two need not agree exactly at each vertex.
            byWinding.RecalculateNormals();
            // The meshes surround the origin, so an outward normal points along its vertex; for
            // the box and the ball the product is about 0.5.
            Assert.All(
                mesh.Vertices.Zip(mesh.Normals),
                vertex => Assert.True(Vector3.Dot(vertex.First, vertex.Second) > 0.4f)
            );
            Assert.True(mesh.Normals.Zip(byWinding.Normals, Vector3.Dot).Average() > 0.9f);
        }
    }

    [Fact]
    public void AMeshIsDrawnInTheSimplestVersionMeantForTheSizeThatItIsSeen()
    {
        // The default camera sees ten units from top to bottom of a window 1,096 pixels high.
        const float PixelsPerUnit = 109.6f;
        // Small and smallest have the same shape and are told apart by reference alone, hence the
        // separate copies.
        Mesh smallest = Primitives.Box.Copy(),
            small = Primitives.Box.Copy().WithSimpler(smallest, belowPixels: 20),
            detailed = Primitives.Sphere.Copy().WithSimpler(small, belowPixels: 60);
        var model = new MeshRenderer { Mesh = detailed, SharedMaterial = Paint("model") };
        SceneObject placed = new SceneObject("Model").With(model).Spawn();

        // From 60 pixels up the detailed mesh is expected, from 20 to 60 the small one, below that
        // the smallest. Going back to 61 at the end shows that the choice is made anew and does
        // not stick.
        foreach (var (across, expected) in new[] { (80f, detailed), (40f, small), (10f, smallest), (61f, detailed) })
        {
            // The mesh is one unit across, so 80 pixels need a scale of 80 / 109.6, about 0.73.
            placed.Transform.LocalScale = new(across / PixelsPerUnit);
            stage.Step();
            Assert.Equal(across, drawn.List.PixelsAcross(model.Bounds), 0.01f);
            Assert.Same(expected, Assert.Single(drawn.Commands).Mesh);
        }
    }

    [Fact]
    public void TheSeenPartOfACommandSpansAllItsInstancesWithinItsClip()
    {
        // The default camera sees ten units from top to bottom of a window of 540 by 1,096 pixels.
        const float PixelsPerUnit = 109.6f;
        Material lens = Paint("lens", BlendMode.Transparent);
        lens.SeesBehind = true;
        Model(lens).At(-1, 0).Spawn();
        Model(lens).At(1, 2).Spawn();

        stage.Step();
        DrawCommand both = Assert.Single(drawn.Commands);
        Assert.True(both.Material!.Copy().SeesBehind);
        foreach (
            var (clip, expected) in new[]
            {
                (
                    both.State.Clip,
                    Rect.FromMinMax(
                        new(270 - 1.5f * PixelsPerUnit, 548 - 0.5f * PixelsPerUnit),
                        new(270 + 1.5f * PixelsPerUnit, 548 + 2.5f * PixelsPerUnit)
                    )
                ),
                (
                    new Rect(0, 0, 300, 600),
                    Rect.FromMinMax(new(270 - 1.5f * PixelsPerUnit, 548 - 0.5f * PixelsPerUnit), new(300, 600))
                ),
            }
        )
        {
            // Only the clip is exchanged; the second one cuts the upper corner to 300, 600 and
            // leaves the lower one where it was.
            Rect seen = drawn.List.PixelsCovered(both with { State = new(1, clip) });
            Assert.Equal(expected.Min, seen.Min, (a, b) => Vector2.Distance(a, b) < 0.01f);
            Assert.Equal(expected.Max, seen.Max, (a, b) => Vector2.Distance(a, b) < 0.01f);
        }
    }

    [Fact]
    public void ASimplerMeshKeepsTheCreasesTheSeamsAndTheSubMeshes()
    {
        Mesh ball = new MeshBuilder()
            .Add(Primitives.Sphere, Matrix4x4.Identity)
            .Build()
            .WithSimpler(MeshSimplifier.Clustered(Primitives.Sphere, 8), belowPixels: 8);
        Mesh simpler = ball.Simpler!;
        Assert.InRange(simpler.SubMeshes[0].Length, 1, ball.SubMeshes[0].Length / 2);
        // Merging the vertices of a ball of radius 0.5 can only pull them inwards, here by no more
        // than 1/8.
        Assert.All(simpler.Vertices, point => Assert.InRange(point.Length(), 0.5f - 1 / 8f, 0.5f));

        Mesh box = MeshSimplifier.Clustered(Primitives.Box, 1);
        Assert.Equal(Primitives.Box.SubMeshes[0].Length, box.SubMeshes[0].Length);
        // The sum of the components is 1 or -1 for a normal along an axis; one blended from two
        // faces at a crease would give about 1.41 or 0.
        Assert.All(box.Normals, normal => Assert.Equal(1, MathF.Abs(normal.X + normal.Y + normal.Z), 1e-5f));

        // Everything goes into sub-mesh 1, so sub-mesh 0 is empty; it must survive simplifying, or
        // the indices of the parts would shift.
        Mesh twoParts = new MeshBuilder { SubMesh = 1 }
            .Add(Primitives.Sphere, Matrix4x4.Identity)
            .Build();
        Assert.Equal(2, MeshSimplifier.Clustered(twoParts, 4).SubMeshes.Length);
        Assert.Throws<ArgumentException>(() => twoParts.WithSimpler(box, belowPixels: 1));
    }

    [Fact]
    public void ACroppedCameraDrawsThePartOfItsViewOverItsWholeTarget()
    {
        camera.Target = new RenderTexture(new(100, 100));
        // Read before the crop is set, to compare with the extent afterwards.
        Vector2 seen = camera.HalfExtentAt(10);
        camera.Crop = new(0.25f, 0.5f, 0.5f, 0.25f);
        // For the crop to fill 100 by 100 pixels, the whole view would measure 100 / 0.5 = 200 by
        // 100 / 0.25 = 400, hence an aspect of 0.5. The height seen stays and the width halves.
        Assert.Equal(0.5f, camera.Aspect, 1e-5f);

        // The crop's lower left and upper right corners of the whole view.
        Matrix4x4 viewProjection = camera.View * camera.Projection;
        foreach (
            var (corner, expected) in new[]
            {
                (new Vector2(0.25f, 0.5f), -Vector2.One),
                (new(0.75f, 0.75f), Vector2.One),
            }
        )
        {
            // Maps a corner from 0..1 to -1..1 and scales it to the plane z = 0, ten units from
            // the camera: 0.25, 0.5 becomes -0.5, 0 times the half extent.
            var world = new Vector3((corner * 2 - Vector2.One) * camera.HalfExtentAt(10), 0);
            Vector4 clip = Vector4.Transform(world, viewProjection);
            Assert.Equal(expected.X, clip.X / clip.W, 1e-4f);
            Assert.Equal(expected.Y, clip.Y / clip.W, 1e-4f);
        }
        Assert.Equal(seen * new Vector2(0.5f, 1), camera.HalfExtentAt(10));
    }

    [Fact]
    public void APictureIsReadAtTheSmallestHalvingThatCoversWhereItIsShown()
    {
        // The result is the divisor. 512 / 2 = 256 still covers a height of 256 but not 257; for
        // 100 by 100, 512 / 4 = 128 covers and 64 would not. A shown size of zero gives 1, and 10
        // by 10 stops at 8 although 512 / 16 = 32 would still cover it.
        Vector2Int cover = new(512, 512);
        Assert.Equal(1, PictureScale.Shrink(cover, default));
        Assert.Equal(1, PictureScale.Shrink(cover, new(300, 300)));
        Assert.Equal(2, PictureScale.Shrink(cover, new(150, 256)));
        Assert.Equal(1, PictureScale.Shrink(cover, new(150, 257)));
        Assert.Equal(4, PictureScale.Shrink(cover, new(100, 100)));
        Assert.Equal(8, PictureScale.Shrink(cover, new(10, 10)));
        Assert.Equal(4, PictureScale.Shrink(new(540, 540), new(135, 135)));
    }

    /// <summary>
    /// The name is what the expected calls are written with, as in "a x5".
    /// </summary>
    private static Material Paint(string name, BlendMode blend = BlendMode.Opaque) =>
        new(Shaders.Unlit) { Name = name, Blend = blend };

    /// <summary>
    /// Returned unspawned, so that a test can first place it, deactivate it or put it into a
    /// canvas.
    /// </summary>
    private static SceneObject Model(Material material) =>
        new SceneObject("Model").With(new MeshRenderer { Mesh = Primitives.Box, SharedMaterial = material });

    private sealed class ListRecorder : IRenderer
    {
        public DrawCommand[] Commands { get; private set; } = [];
        public Matrix4x4[] Instances { get; private set; } = [];
        public DrawList List { get; private set; } = null!;

        /// <summary>
        /// Computed from the latest commands on each read; a command without a material counts as
        /// quads, which is how canvas images appear.
        /// </summary>
        public IEnumerable<string> Calls => Commands.Select(call => $"{call.Material?.Name ?? "quads"} x{call.Count}");

        /// <summary>
        /// Commands and instances are copied out, while the list itself is kept so that a test can
        /// ask it for pixel sizes after the step. Each frame replaces the one before.
        /// </summary>
        public void Draw(DrawList list) =>
            (Commands, Instances, List) = ([.. list.Commands], [.. list.Instances], list);

        public void Present() { }

        public Bitmap Read(RenderTexture? source, Vector2Int origin, Vector2Int size) =>
            throw new NotSupportedException();

        public void WarmUp(Shader shader) { }

        public void Release(DrawResource resource) { }
    }
}
