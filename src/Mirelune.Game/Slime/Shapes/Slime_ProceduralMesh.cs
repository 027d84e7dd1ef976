namespace Mirelune;

/// <summary>Makes the flat sheet, which covers the game area with a margin all round.</summary>
public sealed class Slime_ProceduralMesh : CommonBehaviour
{
    /// <summary>One repeat of the texture, as a share of the game area's height.</summary>
    private const float TextureShare = 0.3968254f;

    /// <summary>A window hardly taller than its banner leaves a sliver, which would ask for columns without end.</summary>
    private const int MostColumns = 400;

    public enum GridType
    {
        /// <summary>Squares, whose diagonals alternate like a chequerboard.</summary>
        Grid,

        /// <summary>Rows offset by half a cell, which gives nearly equal sides.</summary>
        Iso,
    }

    public int MaxGridSize { get; init; } = 100;
    public GridType Type { get; init; } = GridType.Iso;

    /// <summary>The columns and rows of quads, as last calculated.</summary>
    public Vector2Int GridSize { get; private set; }

    private static UI_CenterWorld Area => Service_UI.Scene.UICenterWorld;
    private static float Margin => Area.GameSize().Y * BorderAmount() / 2;
    private bool IsIso => Type == GridType.Iso;

    public static float BorderAmount() => 0.1f;

    public Vector2 ScreenSize_ForVertices() => Area.GameSize() + new Vector2(2 * Margin);

    public Border StretchBorder() =>
        new(
            Area.Side_Top() + Margin,
            Area.Side_Bottom() - Margin,
            Area.Side_Left() - Margin,
            Area.Side_Right() + Margin
        );

    public float Bottom() => Area.Bottom() - Margin;

    public bool CoversGameArea(Mesh? sheet)
    {
        Rect area = Area.GetWorldCoordinates_Game();
        return sheet?.Bounds is { } bounds
            && bounds.Size.X >= area.Width
            && bounds.Min.Y <= area.YMin
            && bounds.Max.Y >= area.YMax;
    }

    public Vector2Int CalculateGridSize()
    {
        Vector2 size = ScreenSize_ForVertices();
        float cells = MaxGridSize * 1.1f;
        return GridSize = new(
            Math.Clamp(Maths.RoundToInt(size.X * cells / size.Y * 0.95f), 1, MostColumns),
            Maths.RoundToInt(cells * 1.05f)
        );
    }

    public Mesh CreateMesh()
    {
        DebugLog("Create Mesh");
        var (columns, rows) = CalculateGridSize();
        Vector2 size = ScreenSize_ForVertices();
        Vector2 textureScale = new Vector2(Area.GameSize().Y * TextureShare) / size;
        float cell = size.X / (IsIso ? columns - 0.5f : columns);
        var corner = new Vector2(-size.X / 2 - (IsIso ? cell / 2 : 0), Bottom());

        int count = (columns + 1) * (rows + 1);
        var mesh = new Mesh
        {
            Name = "Procedural Mesh",
            Vertices = new Vector3[count],
            Uvs = new Vector2[count],
            SubMeshes = [CreateTriangles()],
        };
        for (int i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            float across = column + (IsIso ? row % 2 * 0.5f : 0);
            float up = (float)row / rows;
            mesh.Vertices[i] = (corner + new Vector2(across * cell, up * size.Y)).WithZ();
            mesh.Uvs[i] =
                new Vector2(across / columns - cell * 0.0625f - 0.5f, up - 0.5f) / textureScale + new Vector2(0.5f);
        }
        mesh.RecalculateNormals();
        mesh.RecalculateTangents();
        return mesh;
    }

    public int[] CreateTriangles()
    {
        var (columns, rows) = GridSize;
        var triangles = new List<int>(columns * rows * 6);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int bottom = row * (columns + 1) + column;
                int top = bottom + columns + 1;
                if ((IsIso ? row : row + column) % 2 == 1)
                    triangles.AddRange(bottom, top + 1, bottom + 1, bottom, top, top + 1);
                else
                    triangles.AddRange(bottom, top, bottom + 1, bottom + 1, top, top + 1);
            }
        }
        return [.. triangles];
    }

    /// <summary>The sides of the sheet, at which it is pinned down.</summary>
    public readonly record struct Border(float Top, float Bottom, float Left, float Right)
    {
        /// <summary>How much a point resists stretching: wholly on the border, and ever less further in.</summary>
        public float Taper(Vector3 point, float fade)
        {
            float across = MathF.Min(point.X - Left, Right - point.X);
            float along = MathF.Min(MathF.Abs(Top - point.Y), MathF.Abs(Bottom - point.Y));
            return MathF.Min(1, MathF.Exp(-fade * MathF.Min(across, along)));
        }
    }
}
