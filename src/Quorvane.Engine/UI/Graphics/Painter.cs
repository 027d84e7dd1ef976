/*
 * Turns rectangles in a graphic's own space into textured quads and passes them on with the
 * graphic's transform. The constructor derives the pixel grid from that transform and the camera,
 * and Fill and the shorter Add both end in the longer Add, which drops what is empty or clipped
 * away.
 */
namespace Quorvane.Engine;

/// <summary>Adds the quads of one graphic to a draw list, in the graphic's own space.</summary>
public readonly struct Painter
{
    private readonly Transform transform;

    internal Painter(DrawList list, Transform transform)
    {
        this.transform = transform;
        List = list;
        Grid = new(transform.LocalToWorld * list.ViewProjection, list.Camera.PixelSize);
        Atlas = Stage.Local<Atlas>();
    }

    public DrawList List { get; }
    public PixelGrid Grid { get; }

    internal Atlas Atlas { get; }
    internal bool IsVisible => Grid.Scale is { X: > 1e-4f, Y: > 1e-4f };

    /// <summary>Pixels for each unit when nothing between the graphic and its canvas is scaled.</summary>
    internal float RestingScale => transform.SceneObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 0;

    /// <summary>
    /// The white region is a single point of the atlas, so a rectangle of any size samples the same
    /// texel.
    /// </summary>
    public void Fill(Rect rect, Color color) => Add(rect, Atlas.White, color);

    public void Add(Rect rect, in TextureRegion region, Color color) => Add(rect, region, color, color);

    public void Add(Rect rect, in TextureRegion region, Color bottom, Color top)
    {
        // ToPixels only scales and shifts, so a turned or mirrored graphic skips the clip test and
        // is added regardless.
        if (rect.IsEmpty || Grid.IsUpright && !Grid.ToPixels(rect).Overlaps(List.State.Clip))
            return;
        Rect uv = region.Uv;
        uint lower = bottom.ToRgba32(),
            upper = top.ToRgba32();
        List.AddQuads(
            [
                new(new(rect.XMin, rect.YMin, 0), new(uv.XMin, uv.YMin), lower),
                new(new(rect.XMin, rect.YMax, 0), new(uv.XMin, uv.YMax), upper),
                new(new(rect.XMax, rect.YMax, 0), new(uv.XMax, uv.YMax), upper),
                new(new(rect.XMax, rect.YMin, 0), new(uv.XMax, uv.YMin), lower),
            ],
            region.Texture,
            transform.LocalToWorld
        );
    }
}
