/*
 * Builds the canvas that carries the tutorials' dimming panels and the pointing hand, and hands
 * the built pieces to one Onboarding_Canvas component through its properties. As and Get catch the
 * pieces while the tree is being put together, and arguments are evaluated in order, so the
 * component that refers to them has to stay last in the list.
 */
namespace Mirelune.Content;

/// <summary>The canvas over the game's screens and windows, with the mask and the hand.</summary>
internal static class TutorialOverlay
{
    private const int AboveWindows = 50;

    public static SceneObject Build(Global_Properties global) =>
        SceneObject
            .Rect("Onboarding Canvas")
            .As(out var root)
            .With(
                new Canvas { Camera = Service_UI.Scene.Camera_UI, SortingOrder = AboveWindows },
                new CanvasScaler().As(out var scaler),
                Side("Mask Left", Edge.Left).As(out var left),
                Side("Mask Right", Edge.Right).As(out var right),
                Panel("Mask Top").Pin(Anchors.Top).As(out var top),
                Panel("Mask Bottom").Pin(Anchors.Bottom).As(out var bottom),
                Panel("Mask Full").Stretch().As(out var full),
                PointingHand.Build(global).Get(out Hand_Pointer hand),
                new Onboarding_Canvas
                {
                    CanvasRect = root.RectTransform,
                    CanvasScaler = scaler,
                    Hand = hand,
                    MaskLeft = left.RectTransform,
                    MaskRight = right.RectTransform,
                    MaskTop = top.RectTransform,
                    MaskBottom = bottom.RectTransform,
                    MaskFull = full.RectTransform,
                }
            )
            .OnLayer(Layers.UI);

    private static SceneObject Panel(string name) => SceneObject.Rect(name).With(new Image { Sprite = FrontLayer.Dim });

    private static SceneObject Side(string name, Edge edge)
    {
        SceneObject panel = Panel(name).Stretch();
        // Must follow Stretch, which would otherwise set the horizontal anchors again. With
        // anchors and pivot together on one edge, at 0 for the left and 1 for the right, the
        // panel's width counts from that edge inwards.
        panel.RectTransform.SetAnchorAndPivot_X(edge == Edge.Left ? 0 : 1);
        return panel;
    }
}
