namespace Quorvane.Engine;

/// <summary>
/// Text as a mesh among other models, centred on its object and facing -z. Each character has four vertices, which
/// can be moved after a <see cref="Rebuild"/>. Markup is off unless asked for.
/// </summary>
public sealed class WorldLabel : Drawable
{
    private const float PixelSize = 64;

    private static readonly Shader TextShader = new()
    {
        Name = "World text",
        VertexSource = """
            out vec2 v_uv;
            out vec4 v_color;
            void main()
            {
                v_uv = a_uv;
                v_color = a_color;
                gl_Position = u_viewProjection * a_model * vec4(a_position, 1.0);
            }
            """,
        FragmentSource = """
            uniform sampler2D _Texture;
            in vec2 v_uv;
            in vec4 v_color;
            void main()
            {
                o_color = texture(_Texture, v_uv, -0.5) * vec4(v_color.rgb, 1.0) * v_color.a * u_alpha;
            }
            """,
    };

    private readonly TextLayout layout = new(new(FontSize: 1, FontWeight.Bold, Truncates: true));
    private readonly Mesh mesh = new() { Name = "World text" };
    private Texture? glyphTexture;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => layout.Text;
        set => HasChanged |= layout.Change(value ?? "", Style);
    }

    /// <summary>In the object's own units.</summary>
    public float FontSize
    {
        get => Style.FontSize;
        set => Style = Style with { FontSize = value };
    }

    /// <inheritdoc cref="Label.MinFontSize"/>
    public float MinFontSize
    {
        get => Style.MinFontSize;
        set => Style = Style with { MinFontSize = value };
    }

    public FontWeight FontWeight
    {
        get => Style.Weight;
        set => Style = Style with { Weight = value };
    }

    /// <inheritdoc cref="Label.RichText"/>
    public bool RichText
    {
        get => Style.RichText;
        set => Style = Style with { RichText = value };
    }

    public TextAlignment Alignment
    {
        get => Style.Alignment;
        set => Style = Style with { Alignment = value };
    }

    /// <summary>The box in which the text wraps and shrinks, and beyond which it is cut short.</summary>
    public Vector2 Size
    {
        get;
        set => (HasChanged, field) = (HasChanged || field != value, value);
    } = new(100);

    public Color Color
    {
        get;
        set => (HasChanged, field) = (HasChanged || field != value, value);
    } = Color.Black;

    /// <summary>This label's own, for setting its order and culling.</summary>
    public Material Material { get; } =
        new(TextShader)
        {
            Name = "World text",
            Blend = BlendMode.Transparent,
            Order = 1,
        };

    /// <summary>Whether a setting has changed since the mesh was built.</summary>
    public bool HasChanged { get; private set; } = true;

    public ReadOnlySpan<TextGlyph> Glyphs => layout.Place(new(-Size / 2, Size));

    /// <summary>Four for each of the <see cref="Glyphs"/>. Call <see cref="ApplyVertices"/> after moving any.</summary>
    public Span<Vector3> Vertices => mesh.Vertices;

    private static Atlas Atlas => Stage.Local<WorldGlyphs>().Atlas;

    private TextStyle Style
    {
        get => layout.Style;
        set => HasChanged |= layout.Change(Text, value);
    }

    /// <summary>Lays the text out flat now, which otherwise happens when a changed label is next drawn.</summary>
    public void Rebuild()
    {
        HasChanged = false;
        ReadOnlySpan<TextGlyph> glyphs = Glyphs;
        if (mesh.VertexCount != glyphs.Length * 4)
            Resize(glyphs.Length);
        for (int i = 0; i < glyphs.Length; i++)
        {
            AtlasEntry picture = GlyphPictures.Get(Atlas, glyphs[i], PixelSize);
            Color color = picture.IsColored ? Color.White : glyphs[i].Color ?? Color.WithAlpha(1);
            mesh.Colors.AsSpan(i * 4, 4).Fill(color.WithAlpha(color.A * Color.A));
            for (int corner = 0; corner < 4; corner++)
                mesh.Vertices[i * 4 + corner] = (
                    glyphs[i].Pen + Corner(picture.Pixels, corner) * (glyphs[i].Size / PixelSize)
                ).WithZ();
        }
        MapGlyphs();
    }

    public void ApplyVertices() => mesh.Apply();

    protected internal override void Draw(DrawList list)
    {
        if (HasChanged)
            Rebuild();
        if (mesh.VertexCount == 0)
            return;
        if (glyphTexture != Atlas.Texture)
            MapGlyphs();
        list.AddMesh(new(mesh, 0, Material, null, Transform.LocalToWorld));
    }

    protected override void OnDestroy() => mesh.Destroy();

    private static Vector2 Corner(Rect rect, int corner) =>
        new(corner < 2 ? rect.XMin : rect.XMax, corner is 0 or 3 ? rect.YMin : rect.YMax);

    private void Resize(int glyphCount)
    {
        mesh.Vertices = new Vector3[glyphCount * 4];
        mesh.Uvs = new Vector2[glyphCount * 4];
        mesh.Colors = new Color[glyphCount * 4];
        int[] quad = [0, 1, 2, 0, 2, 3];
        mesh.SubMeshes =
        [
            [.. Enumerable.Range(0, glyphCount).SelectMany(glyph => quad.Select(corner => glyph * 4 + corner))],
        ];
    }

    /// <summary>Points the mesh at the atlas as it is now, and leaves vertices that were moved where they are.</summary>
    private void MapGlyphs()
    {
        glyphTexture = Atlas.Texture;
        Material.Set("_Texture", glyphTexture);
        ReadOnlySpan<TextGlyph> glyphs = Glyphs;
        for (int i = 0; i < mesh.VertexCount; i++)
            mesh.Uvs[i] = Corner(GlyphPictures.Get(Atlas, glyphs[i / 4], PixelSize).Region.Uv, i % 4);
        mesh.Apply();
    }

    /// <summary>Text in the world is seen at any size, so its glyphs have an atlas with mipmaps.</summary>
    private sealed class WorldGlyphs
    {
        public Atlas Atlas { get; } = new(512, mipmaps: true);
    }
}
