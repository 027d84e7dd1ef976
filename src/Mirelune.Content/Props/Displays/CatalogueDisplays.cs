/*
 * Gives the definitions on five shelves the template that shows them in a cell. Assign goes
 * through the shelves, and Show sets one template on each definition of a shelf. The builders
 * below make the models, and end with a component that receives the parts it has to change for its
 * definition. Meshes made here are cached, so cells share them.
 */
using static Mirelune.Content.Pieces;

namespace Mirelune.Content;

/// <summary>How the things to choose from are shown: about the origin, with a radius of 1.</summary>
internal static class CatalogueDisplays
{
    /// <summary>
    /// The order matters for the decorations: Show sets a template on the whole shelf, and the
    /// first entry is replaced afterwards. That shelf must not be empty, or the index throws.
    /// </summary>
    public static void Assign(Global_Properties global, Shelves shelves)
    {
        // One set of shape data serves the cells of both the slime types and the colour types.
        var shape = new Slime_Shape_Data
        {
            Name = "Mini Slime",
            Shape = Slime_Shape.MiniSlime,
            ReferenceMesh = SlimeMeshes.Mini,
        };
        Show(
            shelves.SlimeTypes,
            () =>
                MiniSlime(out var body)
                    .With(
                        new Definition_Cell_Slime_Material
                        {
                            Global = global,
                            MeshFilter = body,
                            Data = shape,
                        }
                    )
        );
        Show(
            shelves.ColorTypes,
            () =>
                MiniSlime(out var body)
                    .With(
                        new Definition_Cell_Slime_Color_Type
                        {
                            Global = global,
                            MeshFilter = body,
                            Data = shape,
                        }
                    )
        );
        Show(shelves.DecorationMaterials, () => Trinkets(global));
        Show(shelves.Colors, Swatch);
        // Of the five shelves, this is the one whose displays spin and tilt.
        Show(shelves.Decorations, () => DecoratedBall(global), turns: true);

        global.Decoration_Positions_MiniSlime.Model = new(Points: 2200, Size: 1) { Clearance = 0.19f };
        // Just the prefab is replaced here, so the spin and tilt set by Show stay as they are.
        shelves.Decorations.Definitions[0].Prefab = new("No Decoration Display", NoDecoration);
        // One white plastic is shared by the colour definitions, so a change to it shows in them
        // all. Definitions of another type on that shelf are passed over.
        Material paint = PropMaterials.Plastic(Color.White);
        foreach (var color in shelves.Colors.Definitions.OfType<Definition_Material_Color>())
            color.Material = paint;
    }

    /// <summary>
    /// The template is shared but its function builds a new object for each instance, so cells
    /// don't share renderers.
    /// </summary>
    private static void Show(VariableDefinition_List shelf, Func<SceneObject> build, bool turns = false)
    {
        var display = new Template($"{shelf.Name} Display", build);
        foreach (Definition item in shelf.Definitions)
            (item.Prefab, item.Spin, item.Tilt) = (display, turns, turns);
    }

    /// <summary>
    /// The scale sits on a child and not on the root, because a display's root is reset when it is
    /// placed. The renderer is passed out for the caller's cell component to work on.
    /// </summary>
    private static SceneObject MiniSlime(out MeshRenderer body) =>
        new SceneObject("Mini Slime").With(
            new SceneObject("Body")
                .Scaled(0.465f)
                .With(new MeshRenderer { Mesh = SlimeMeshes.Mini }.As(out body), SlimeMaterials.Shadow())
        );

    /// <summary>
    /// The changer lists just the drop, so the shadow under it keeps its own material when the
    /// colour changes.
    /// </summary>
    private static SceneObject Swatch() =>
        new SceneObject(nameof(Swatch)).With(
            new SceneObject("Drop").Scaled(1.75f).With(new MeshRenderer { Mesh = Drop }.As(out var drop)),
            UnderBall(),
            new Material_Changer { MeshRenderers = [drop] }.As(out var changer),
            new Definition_Cell_Material_Color { MaterialChanger = changer }
        );

    /// <summary>
    /// The ball is passed on as the scaled object, so that the decorations can follow its scale of
    /// 1.66 while the root stays unscaled.
    /// </summary>
    private static SceneObject DecoratedBall(Global_Properties global) =>
        new SceneObject("Decorated Ball").With(
            Piece("Ball", Primitives.Sphere, PropMaterials.Plastic(Color.Hex(0xDDD0FF)).Set("_Gloss", 0.5f))
                .Scaled(1.66f)
                .As(out var ball),
            new Slime_Decorations_Mini { Global = global, ScaledObject = ball }.As(out var decorations),
            new Definition_Cell_Decoration { Global = global, MiniDecorations = decorations }
        );

    /// <summary>
    /// A flat interface picture in place of a model, as there is no decoration to put on a ball.
    /// The space of 66 below lifts the sign above the cell's middle.
    /// </summary>
    private static SceneObject NoDecoration() =>
        Group(
            "No Decoration",
            Group("Sign", Disc(Palette.Lilac, 180, Icon(Icons.Close, 96, Palette.Heather))).Stretch(bottom: 66)
        );

    /// <summary>A star, a heart and a bead, between them flat, curved and round enough to show any finish.</summary>
    private static SceneObject Trinkets(Global_Properties global) =>
        new SceneObject(nameof(Trinkets)).With(
            new SceneObject("Star")
                .At(-0.16f, 0.14f, 0.4f)
                .Rotated(12, -14, 12)
                .Scaled(0.86f)
                .With(new MeshRenderer { Mesh = Star }.As(out var star)),
            new SceneObject("Heart")
                .At(0.48f, -0.44f, -0.4f)
                .Rotated(8, 14, -18)
                .Scaled(0.46f)
                .With(new MeshRenderer { Mesh = Heart }.As(out var heart)),
            new SceneObject("Bead")
                .At(0.66f, 0.7f)
                .Scaled(0.44f)
                .With(new MeshRenderer { Mesh = Primitives.Sphere }.As(out var bead)),
            new Material_Changer { MeshRenderers = [star, heart, bead] }.As(out var changer),
            new Definition_Cell_Decoration_Material { Global = global, MaterialChanger = changer }
        );

    /// <summary>
    /// Lies below and behind the drop, tipped by 16 degrees so that the shadow isn't seen edge on.
    /// </summary>
    private static SceneObject UnderBall() =>
        new SceneObject("Ground").At(0, -0.8f, 1).Rotated(-16, 0, 0).With(GroundShadow(0.85f, 0));

    // Finer than the decorations of the same shapes, which are never seen this large.
    private static Mesh Star =>
        field ??= DecorationMeshes.Cushion(Outline.Star(0.54f).Rounded(0.055f), 0.42f, 120, rows: 20);
    /// <summary>
    /// Made with a lower count than the star, 72 against 120, as it is also shown smaller, at 0.46
    /// against 0.86.
    /// </summary>
    private static Mesh Heart => field ??= DecorationMeshes.Cushion(Outline.Heart().Rounded(0.05f), 0.5f, 72, rows: 20);

    /// <summary>A ball whose texture lies flat across its front.</summary>
    private static Mesh Drop => field ??= BuildDrop();

    /// <summary>
    /// Builds a sphere of its own, because replacing the texture coordinates of Primitives.Sphere
    /// would change the other things drawn with it.
    /// </summary>
    private static Mesh BuildDrop()
    {
        Mesh drop = Primitives.BuildSphere(48);
        // Drops the depth and moves the middle to the texture's centre, so a point at x = 0, y = 0
        // reads (0.5, 0.5). Front and back points with the same x and y read the same spot.
        drop.Uvs = [.. drop.Vertices.Select(point => point.XY() + new Vector2(0.5f))];
        return drop;
    }
}
