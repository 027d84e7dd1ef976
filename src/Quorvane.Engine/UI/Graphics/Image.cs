namespace Quorvane.Engine;

/// <summary>Shows a sprite, or without one a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    private static readonly Mesh UnitSquare = new()
    {
        Name = "Unit square",
        Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        SubMeshes =
        [
            [0, 1, 2, 0, 2, 3],
        ],
    };

    private RasterSize raster;
    private PropertyBlock? overrides;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
                raster = default;
            field = value;
        }
    }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. Rounded boxes have no aspect to keep.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Fills the rectangle in place of the sprite, and is given the image's colour.</summary>
    public Material? Material { get; set; }

    protected override void Paint(in Painter painter, Rect rect, Color color)
    {
        if (rect.IsEmpty)
            return;
        if (Material is not null)
            PaintMaterial(painter.List, Material, rect, color);
        else if (Sprite is null)
            painter.Fill(painter.Grid.Snap(rect), color);
        else
            Sprite.Paint(
                painter,
                PreserveAspect && Sprite is not BoxSprite ? Fitted(Sprite.Size, rect) : rect,
                color,
                ref raster
            );
    }

    private static Rect Fitted(Vector2 size, Rect rect)
    {
        size *= MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        return new(rect.Center - size / 2, size);
    }

    private void PaintMaterial(DrawList list, Material material, Rect rect, Color color)
    {
        (overrides ??= new()).SetColor(Material.ColorProperty, color);
        Matrix4x4 place = Matrix4x4.CreateScale(rect.Size.WithZ(1)) * Matrix4x4.CreateTranslation(rect.Min.WithZ());
        list.AddMesh(new(UnitSquare, 0, material, overrides, place * Transform.LocalToWorld));
    }
}
