using static Mirelune.Content.Pieces;

namespace Mirelune.Content;

/// <summary>An empty jar about the origin, with room for a packed slime. Each moving piece is in place at its own origin.</summary>
public sealed class JarModel
{
    public const float Radius = 1.8f;
    public const float Bottom = -1.5f;
    public const float Top = 2.65f;

    /// <param name="contents">The slime that the lid's colour is picked for; violet without one.</param>
    public JarModel(Func<Definition_Slime?>? contents = null)
    {
        Material glass = PropMaterials.Lit("prop-jar", Color.Hex(0xA893E8)).SeeThrough(0, DrawOrder.Glass);
        Material plastic = PropMaterials.Plastic(Palette.Violet);
        SceneObject front = Sticker(),
            back = Sticker().Rotated(0, 180, 0);

        Glass = Piece(nameof(Glass), JarMeshes.Glass, glass);
        Lid = Piece(nameof(Lid), JarMeshes.Lid, plastic);
        if (contents is not null)
            Lid.Add(new JarLidPaint { Material = plastic, Contents = contents });
        Label = new SceneObject(nameof(Label)).With(front, back);
        Labels = new()
        {
            Texts =
            [
                .. new[] { front, back }.Select(sticker =>
                    sticker.GetComponentInChildren<WarpText>(includeInactive: true)!
                ),
            ],
            Renderers = [front.GetComponent<MeshRenderer>()!, back.GetComponent<MeshRenderer>()!],
        };
        Root = new SceneObject("Jar").With(Glass, Lid, Label, Labels);
    }

    public SceneObject Root { get; }
    public SceneObject Glass { get; }
    public SceneObject Lid { get; }

    /// <summary>Holds the stickers on the front and the back.</summary>
    public SceneObject Label { get; }
    public Slime_JarLabels Labels { get; }

    /// <summary>None until the jar is filled.</summary>
    public Definition_Cell_Slime_Jar? Cell { get; private set; }

    /// <summary>A jar with a miniature inside, which shows whichever slime its <see cref="Cell"/> is given.</summary>
    public static JarModel Filled(Global_Properties global, bool forScreenshot = false)
    {
        Definition_Cell_Slime_Jar? cell = null;
        var jar = new JarModel(() => cell?.Definition as Definition_Slime);
        var body = new MeshRenderer
        {
            Mesh = JarMeshes.Slime,
            Overrides = new(),
            SharedMaterial = global.Defaults.GenericDefinition_Material_Slime.Material_Simple,
        };
        body.Overrides.SetFloat("_IsJarred", 1);
        SceneObject slime = new SceneObject("Slime").With(body);
        jar.Cell = cell = new()
        {
            Global = global,
            MeshFilter = body,
            ScaleObject = slime,
            Labels = jar.Labels,
            IsForScreenshot = forScreenshot,
        };
        jar.Root.With(slime, cell);
        return jar;
    }

    private static SceneObject Sticker() =>
        Piece(nameof(Sticker), JarMeshes.Sticker, PropMaterials.Lit("prop-paper", Color.White))
            .At(0, -0.18f)
            .With(
                new SceneObject("Name").With(
                    new WorldLabel
                    {
                        FontSize = 0.56f,
                        MinFontSize = 0.24f,
                        Size = JarMeshes.StickerSize - new Vector2(0.34f, 0.14f),
                    }.As(out var text),
                    new WarpText { Text = text, Radius = JarMeshes.StickerRadius + 0.03f }
                )
            );
}
