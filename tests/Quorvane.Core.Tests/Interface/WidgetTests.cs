/*
 * Tests four independent widgets by their visible results: image sizes, text vertices, material
 * colours and the value of a spinner. Each test builds its own small scene, steps the stage so
 * that the widgets can react, and compares exact numbers.
 */
namespace Quorvane.Core.Tests;

public sealed class WidgetTests : InterfaceTest
{
    [Fact]
    public void ScaledAndFittedImagesFollowTheirParentThroughNoSizeAtAll()
    {
        var sprite = Sprite.FromSvg(
            "Square",
            """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200"/>"""
        );
        SceneObject parent = Show(
            SceneObject
                .Rect("Parent")
                .Sized(0, 0)
                .With(
                    SceneObject
                        .Rect("Scaled")
                        .With(new Image { Sprite = sprite }.As(out var scaled), new SpriteScaler { Image = scaled }),
                    SceneObject
                        .Rect("Fitted")
                        .With(new Image { Sprite = sprite }.As(out var fitted), new AspectFitImage { Image = fitted })
                )
        );
        Stage.Step();
        // A parent without size must not lead to a scale of zero or to a division by it; the scale
        // stays at one.
        Assert.Equal((Vector2.Zero, Vector3.One), (scaled.RectTransform.Rect.Size, scaled.Transform.LocalScale));

        parent.Sized(300, 100);
        Stage.Step();
        // The sprite is 200 high and the parent 100, so the scale is 0.5. The width is 300 / 0.5 =
        // 600, and the scaled image still covers 300 by 100. The fitted square is limited by the
        // height and becomes 100 by 100.
        Assert.Equal(
            (new Vector2(600, 200), new Vector3(0.5f)),
            (scaled.RectTransform.Rect.Size, scaled.Transform.LocalScale)
        );
        Assert.Equal(new(100), fitted.RectTransform.Rect.Size);
    }

    [Fact]
    public void TheLeadingLettersOfANameLieOnTheCircleAndItsMarkupIsJustText()
    {
        var warp = new WarpText
        {
            Text = new() { RichText = true },
            Radius = 2,
            NumLetters = 3,
        };
        new SceneObject("Label").With(warp.Text, warp).Spawn();
        warp.SetText("<b>Goo");
        Stage.Step();

        Vector3[] vertices = warp.Text.Vertices.ToArray();
        // Four vertices for each of the six characters: the tag is drawn as text although RichText
        // was on. The first three letters, 12 vertices, lie at radius 2 in the XZ plane, and the
        // rest stay flat at Z 0.
        Assert.Equal(6 * 4, vertices.Length);
        Assert.All(vertices[..12], vertex => Assert.Equal(2, new Vector2(vertex.X, vertex.Z).Length(), 1e-4f));
        Assert.All(vertices[12..], vertex => Assert.Equal(0, vertex.Z));
    }

    [Fact]
    public void RecolouringSparesTheSharedMaterialAndDestroysEarlierCopies()
    {
        var shared = new Material(Shaders.Unlit) { Color = Color.White };
        var renderer = new MeshRenderer();
        var changer = new Material_Changer { MeshRenderers = [renderer] };
        changer.ChangeMaterial(shared, Color.Black, null);
        // Keep the first copy now, since the next change puts another material on the renderer.
        Material first = renderer.SharedMaterial!;
        changer.ChangeMaterial(shared, new(1, 0, 0), null);
        Stage.Step();
        Assert.True(first.IsDestroyed);
        Assert.Equal((Color.White, new Color(1, 0, 0)), (shared.Color, renderer.SharedMaterial!.Color));
    }

    [Fact]
    public void ASpinnerWrapsWithTheFingerAndCoastsToAStop()
    {
        Variable_Float turn = new() { Value = 0.95f };
        new SceneObject("Spinner")
            .Spawn()
            .Add(new VariableFloat_Input_Spinner { VariableFloat = turn, Direction = Vector2.UnitX });
        Host.Window.Press(new(200, 300));
        Stage.Step();
        Host.Window.Release(new(240, 300));
        Stage.Step();
        // The 40 pixels along the direction add 0.1, and 0.95 + 0.1 = 1.05 wraps to 0.05.
        Assert.Equal(0.05f, turn.Value, 1e-3f);
        Stage.Step(300);
        // After the release the value has run on by itself to 0.95. Whole turns on the way would
        // not show in a value that wraps.
        Assert.Equal(0.95f, turn.Value, 1e-3f);
    }
}
