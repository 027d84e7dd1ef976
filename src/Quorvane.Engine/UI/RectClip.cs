namespace Quorvane.Engine;

/// <summary>Cuts off whatever is drawn or touched below it outside of its rectangle, models included.</summary>
public sealed class RectClip : SceneComponent, IDrawScope, IRaycastFilter
{
    DrawState IDrawScope.Narrow(DrawState outer, Camera camera) =>
        outer with
        {
            Clip = outer.Clip.Intersect(PixelsIn(camera)),
        };

    bool IRaycastFilter.Admits(Vector2 pixel, Camera camera) => PixelsIn(camera).Contains(pixel);

    private Rect PixelsIn(Camera camera)
    {
        Rect exact = RectTransform.ScreenRect(camera);
        return Rect.FromMinMax(PixelGrid.Round(exact.Min), PixelGrid.Round(exact.Max));
    }
}
