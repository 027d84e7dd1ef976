/*
 * Shows catalogue items, slimes and gifts as objects in a running game and checks the meshes,
 * materials, labels and boxes that appear. Slime makes a decorated slime from the default one, and
 * Show puts an item on a stand of its own and lets two frames pass before anything is examined.
 * Tests that change an item afterwards mostly step the game once more, so that the display can
 * catch up. The last test skips Show and scrolls through the game's own list instead.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class CellTests : IDisposable
{
    private readonly TestGame game = new();

    private Global_Properties Global => game.Content.Global;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverythingInTheCatalogueCanBeShown()
    {
        Shelves shelves = game.Content.Registry.Shelves;
        VariableDefinition_List[] lists =
        [
            shelves.SlimeTypes,
            shelves.ColorTypes,
            shelves.Colors,
            shelves.Decorations,
            shelves.DecorationMaterials,
        ];

        foreach (Definition item in lists.SelectMany(list => list.Definitions).Where(item => !item.IsRect()))
        {
            MeshRenderer[] pieces =
            [
                .. Show(item).Tree().Select(piece => piece.GetComponent<MeshRenderer>()).OfType<MeshRenderer>(),
            ];
            // Assert.All passes on an empty list, so an item without any renderer has to be caught
            // here.
            Assert.NotEmpty(pieces);
            Assert.All(pieces, piece => Assert.True(piece is { Mesh: not null, SharedMaterial: not null }, item.Name));
        }
    }

    [Theory]
    [InlineData("Goo")]
    [InlineData("A very long name that goes on and on and on without any end in sight at all, and then some")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("スライム Привет 🌈")]
    [InlineData("<size=900><b>x</b>")]
    public void AnyNameStaysOnTheSticker(string name)
    {
        WorldLabel label = Show(Slime(name)).GetComponentInChildren<WorldLabel>()!;

        // Markup counts as plain text: the name that starts with a size tag must show its "<"
        // first. Comparing the first UTF-16 unit on both sides works for characters of any length.
        Assert.Equal(name[0], label.Glyphs[0].Character.ToString()[0]);
        // The first corner must be bent, which also keeps the filter below from leaving nothing to
        // check.
        Assert.True(label.Vertices[0].Z < 0);
        // A space has no area, and is left unbent.
        Assert.All(
            label.Vertices.ToArray().Where(corner => corner.Z != 0),
            corner =>
            {
                Assert.InRange(MathF.Abs(corner.Y), 0, JarMeshes.StickerSize.Y / 2);
                // The angle is measured from the front, where X is 0 and Z negative, and times the
                // radius it is the distance along the curved sticker. A corner with X equal to -Z
                // stands at 45 degrees, or 0.785 radii from the middle.
                Assert.InRange(
                    MathF.Abs(MathF.Atan2(corner.X, -corner.Z)) * JarMeshes.StickerRadius,
                    0,
                    JarMeshes.StickerSize.X / 2
                );
                // Letters must lie outside the sticker's surface, or it would cover them.
                Assert.True(float.Hypot(corner.X, corner.Z) > JarMeshes.StickerRadius);
            }
        );
    }

    [Fact]
    public void TheCurrentSlimesLabelFollowsTheTypingAndIsHiddenWhileEmpty()
    {
        Definition_Slime slime = Slime("Old");
        Global.Variables.Slime.Value = slime;
        SceneObject jar = Show(slime);

        // The jar shows the very slime held in the variable, so the typed text takes the place of
        // its own name, "Old".
        Global.Variables.String_Slime_Name.Value = "";
        game.Stage.Step();
        Assert.Null(jar.GetComponentInChildren<WorldLabel>());

        Global.Variables.String_Slime_Name.Value = "N";
        game.Stage.Step();
        Assert.Equal("N", jar.GetComponentInChildren<WorldLabel>()!.Text);
    }

    [Fact]
    public void AJarFollowsItsSlimeAndLetsGoOfTheLastOne()
    {
        Definition_Slime first = Slime("First"),
            second = Slime("Second");
        var jar = Show(first).GetComponent<Definition_Cell_Slime_Jar>()!;

        first.Change_Type(game.Content.Catalogue.SlimeType("Butter"));
        Assert.Equal("butter", jar.MeshFilter.SharedMaterial!.Name);

        // The same cell is given another slime, as happens when cells are reused. The first slime
        // is butter by now, so if the jar still listened to it, the change raised below would
        // replace the glossy material.
        jar.SetupCell(second, null);
        game.Stage.Step();
        Material shown = jar.MeshFilter.SharedMaterial;
        first.SlimeChanged();
        Assert.Equal("glossy", shown.Name);
        Assert.Same(shown, jar.MeshFilter.SharedMaterial);
    }

    [Fact]
    public void EverySlimeInAJarSamplesRepeatingSwirlsWhateverItsColourType()
    {
        Shelves shelves = game.Content.Registry.Shelves;
        Definition_Slime slime = Slime("Swirls");
        var jar = Show(slime).GetComponent<Definition_Cell_Slime_Jar>()!;
        foreach (Definition_Slime_Material type in shelves.SlimeTypes.Definitions.Cast<Definition_Slime_Material>())
        foreach (var colorType in shelves.ColorTypes.Definitions.Cast<Definition_Slime_Color_Type>())
        {
            slime.Change_Type(type);
            slime.Change_Color_Type(colorType);
            game.Stage.Step();

            // A texture missing here would be sampled in another way, for which a driver may compile the shader again.
            PropertyBlock shown = jar.MeshFilter.SharedMaterial!.Properties;
            string[] slots = [Slime_Color_Values.Texture1, Slime_Color_Values.Texture2];
            // A missing texture yields null, which Assert.True rejects just like false.
            Assert.All(slots, slot => Assert.True(shown.GetTexture(slot)?.Repeats, $"{type.Name}, {colorType.Name}"));
        }
    }

    [Theory]
    [InlineData("Purple", false, true, 3)]
    [InlineData("From A Newer Version", false, true, 0)]
    [InlineData("Purple", true, false, 0)]
    public void AGiftIsARibbonedBoxAPlainOneOrItsSlime(string wrap, bool opened, bool isBox, int ribbons)
    {
        Definition_Gift gift = Global.Defaults.Gift.Copy();
        gift.SaveGift(Slime("Inside"), wrap, "Pink");
        gift.Data.Opened = opened;

        // The search starts at the stand, one level above the returned object, so that a box or
        // jar hanging beside that object is found too.
        SceneObject stand = Show(gift).Parent!;

        var box = stand.GetComponentInChildren<Definition_Cell_Gift>();
        Assert.Equal(isBox, box is not null);
        // Exactly one of the two is there: the jar appears only when the box does not. A wrap with
        // an unknown name still gives a box, just without ribbons.
        Assert.Equal(isBox, stand.GetComponentInChildren<Definition_Cell_Slime_Jar>() is null);
        Assert.Equal(ribbons, box?.Ribbons.Count(ribbon => ribbon.ActiveSelf) ?? 0);
    }

    [Fact]
    public void AFullCollectionBuildsAMeshOnlyForAJarThatScrollsIntoView()
    {
        VariableDefinition_List slimes = Global.Lists.Slimes;
        // Fills the list up to 100, counting what it already holds: with 3 there, 97 are added.
        // The count is taken once, before the loop. Each addition is silent, and the single reload
        // afterwards announces them all.
        foreach (int number in Enumerable.Range(0, 100 - slimes.Count()))
            slimes.AddDefinition(Slime($"Slime {number}"), raise: false);
        slimes.RaiseForceReload();
        game.Settle();

        // A mesh that is replaced or changed in place gives a new entry for the same slime, so
        // rebuilding pushes the count above 100, while a jar that never scrolls into view keeps it
        // below.
        HashSet<(Definition?, Mesh?, int?)> built = [];
        for (int frame = 0; frame < 900; frame++)
        {
            // One notch every fifth frame makes 180 over the loop, with frames between them for
            // the jars to be built.
            if (frame % 5 == 0)
                game.Host.Window.Scroll(new(270, 400), -1);
            game.Stage.Step();
            foreach (
                var jar in game
                    .Stage.Scenes.FindAll<Definition_Cell_Slime_Jar>()
                    .Where(jar => slimes.Contains(jar.Definition))
            )
                built.Add((jar.Definition, jar.MeshFilter.Mesh, jar.MeshFilter.Mesh?.Version));
        }

        Assert.Equal(100, built.Count);
    }

    private Definition_Slime Slime(string name)
    {
        Definition_Slime slime = Global.Defaults.Slime.Copy();
        slime.Data.Decorations = [new("Stars", "Glossy", ["Yellow"], 1, 1)];
        slime.Rename(name);
        // The decorations are written straight into the data, so the change is announced once
        // everything is set.
        slime.SlimeChanged();
        return slime;
    }

    private SceneObject Show(Definition item)
    {
        // A new pool for each call means that no object from an earlier Show is handed out again.
        SceneObject display = new PooledItems().GetDefinition(item, null, null);
        display.SetParent(new SceneObject("Stand").Spawn(), setActive: true);
        game.Stage.Step(2);
        return display;
    }
}
