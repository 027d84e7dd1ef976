namespace Mirelune.Content;

/// <summary>The camera and canvas in front of everything, the loader included, and the parts that its panels share.</summary>
internal static class FrontLayer
{
    /// <summary>Behind a panel that hides the game altogether.</summary>
    public static Sprite Dusk { get; } = Surfaces.Gradient(Palette.Violet, Color.Hex(0x3A2585));

    /// <summary>Behind a panel through which the game is still seen.</summary>
    public static Sprite Dim { get; } = Sprite.FromBoxes(nameof(Dim), new RoundedBox(0, Windows.Dim));

    public static SceneObject Build(params ReadOnlySpan<ISceneElement?> panels) =>
        new SceneObject("Front").With(
            new SceneObject("Front Camera")
                .At(0, 0, -50)
                .With(new Camera { Depth = 20, CullingMask = Layers.Mask(Layers.Front) }.As(out var camera)),
            SceneObject
                .Rect("Front Canvas")
                .With(
                    new Canvas { Camera = camera },
                    new CanvasScaler().As(out var scaler),
                    new ContainedScale { Scaler = scaler }
                )
                .With(panels)
                .OnLayer(Layers.Front)
        );

    /// <summary>A white card over a backdrop, hidden until its panel opens.</summary>
    public static SceneObject Dialog(
        Sprite backdrop,
        out CanvasGroup view,
        out Transform card,
        params ReadOnlySpan<ISceneElement?> contents
    )
    {
        SceneObject column = Column(40, contents).OnWindowCard();
        card = column.Transform;
        return Group("View", new Image { Sprite = backdrop }, view = new(), column).Inactive();
    }

    /// <summary>A panel's button leaves the game's windows alone.</summary>
    public static ButtonAction Action(string name) => new() { Name = name, DismissAllModals = false };

    /// <summary>Keeps the whole of the reference canvas on the screen, whatever the window's shape.</summary>
    private sealed class ContainedScale : SceneComponent
    {
        public required CanvasScaler Scaler { get; init; }

        protected override void OnUpdate()
        {
            float match = Screen.Width * Metrics.CanvasHeight > Screen.Height * Metrics.CanvasWidth ? 1 : 0;
            if (Scaler.MatchWidthOrHeight != match)
                Scaler.MatchWidthOrHeight = match;
        }
    }
}
