/*
 * Aligns labels, finds the outermost canvas and fits pictures to their parents. Both AspectFit
 * overloads multiply the picture's natural size by a single scale, so its shape is kept, and hand
 * the result to SetSize. They read the parent's rectangle once, so they must be called again after
 * the parent is resized. Without a picture of positive size, or a parent that is a RectTransform,
 * they change nothing.
 */
namespace Quorvane.Core;

public static partial class RectCalculations
{
    /// <summary>Aligns a text across its rectangle, and centres it vertically.</summary>
    public static void SetAlignment(this Label text, Alignment alignment)
    {
        // An undefined value leaves the label untouched; otherwise the default arm below would
        // centre it.
        if (!Enum.IsDefined(alignment))
            return;
        text.VerticalAlignment = VerticalAlignment.Middle;
        text.Alignment = alignment switch
        {
            Alignment.Left => TextAlignment.Left,
            Alignment.Right => TextAlignment.Right,
            _ => TextAlignment.Center,
        };
    }

    /// <summary>The outermost canvas on an object or its ancestors.</summary>
    public static Canvas? RootCanvas(this SceneObject sceneObject) =>
        sceneObject.Parent?.RootCanvas() ?? sceneObject.GetComponent<Canvas>();

    /// <summary>Sizes an image to its sprite's shape, within a share of its parent.</summary>
    public static void AspectFit(
        this Image image,
        AspectMode aspectMode,
        float percent = 1,
        bool onlyScaleDown = false,
        bool debug = false
    )
    {
        if (
            image.Sprite is not { Size: { X: > 0, Y: > 0 } natural }
            || image.Transform.Parent is not RectTransform parent
        )
            return;
        Vector2 room = parent.Rect.Size * percent;
        // Compares the two shapes by cross-multiplying, without a division. A 200 by 100 sprite in
        // a 100 by 100 room gives 20000 against 10000, so width governs, the scale is 0.5 and the
        // size 100 by 50.
        bool byHeight = aspectMode != AspectMode.AspectFit || natural.X * room.Y <= room.X * natural.Y;
        float scale = byHeight ? room.Y / natural.Y : room.X / natural.X;
        // Capping the scale at 1 keeps a small sprite at its natural size.
        Vector2 size = natural * (onlyScaleDown ? MathF.Min(scale, 1) : scale);
        image.RectTransform.SetSize(size);
        if (!debug)
            return;
        Logging.Log($"Fill Percent {percent} Only Scale Down {onlyScaleDown}");
        Logging.Log($"Image Bounds Width {natural.X} Height {natural.Y}");
        Logging.Log($"Parent Bounds Width {room.X} Height {room.Y}");
        Logging.Log($"Image Size Will Be Controlled By Its {(byHeight ? "Height" : "Width")}");
        Logging.Log($"Width {size.X} Height {size.Y}");
    }

    /// <summary>Sizes a rectangle to the shape of an image's texture, within the image's parent.</summary>
    public static void AspectFit(this RawImage image, RectTransform imageRect)
    {
        if (
            image.Texture is not { Width: > 0, Height: > 0 } texture
            || image.Transform.Parent is not RectTransform parent
        )
            return;
        var natural = new Vector2(texture.Width, texture.Height);
        // The smaller of the two ratios is used, so that the whole texture stays within the parent
        // on both axes.
        Vector2 scale = parent.Rect.Size / natural;
        imageRect.SetSize(natural * MathF.Min(scale.X, scale.Y));
    }
}
