/*
 * Checks the rules by which a slime gets its steps, decorations, colors and look, and how slimes,
 * gifts and progress survive saving. The tests act on the content of a running TestGame, reached
 * through Global. Most build their slime with the Slime helper, which loads a Data_Slime into a
 * copy of the default slime, and then compare what the game derives from it.
 */
using System.Text.Json.Nodes;

namespace Mirelune.Tests;

public sealed class SlimeRulesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the changes that
    /// another made to its game.
    /// </summary>
    private readonly TestGame game = new();

    private Global_Properties Global => game.Content.Global;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows show what adds or drops a step. White is picked but gets no Add_Color step in the
    /// first two rows, yet it does in the Color Changing one; a decoration of None ends with the
    /// choice of its type; and the sell list leaves out picking, naming and saving.
    /// </summary>
    [Theory]
    [InlineData(
        "Glossy",
        "Solid",
        "White",
        "None",
        false,
        "Pick_Slime_Type Add_Glue_School Add_Activator Pick_Slime_Color_Type Pick_Slime_Color_Main Pick_Decorations_Type Slime_Name Slime_Save"
    )]
    [InlineData(
        "Glitter",
        "Two Color",
        "Red",
        "Beads",
        false,
        "Pick_Slime_Type Add_Glue_Clear Add_Activator Pick_Slime_Color_Type Pick_Slime_Color_1 Pick_Slime_Color_2 Add_Color_1 Add_Glitter Pick_Decorations_Type Pick_Decorations_Material Pick_Decorations_Colors Add_Decorations_Create Slime_Name Slime_Save"
    )]
    [InlineData(
        "Glow",
        "Color Changing",
        "Red",
        "Beads",
        true,
        "Add_Glue_School Add_Activator Add_Color_1 Add_Color_2 Add_GlowInTheDark Add_Decorations_Sell Slime_Ship"
    )]
    public void ASlimeGetsTheStepsOfItsRecipe(
        string type,
        string colorType,
        string color,
        string decoration,
        bool sell,
        string expected
    )
    {
        Definition_Slime slime = Slime(
            new()
            {
                Material = type,
                ColorType = colorType,
                Color1 = color,
                Color2 = "White",
                Decorations = [new() { Type = decoration }],
            }
        );
        Global_Steps steps = Global.Steps;
        Sequence_Step_List list = sell ? steps.Sequence_Slime_Sell : steps.Sequence_Slime_Create;
        // Both cases walk the steps of the sell sequence, without its first; the list handed to
        // CanEnterStep makes the difference between creating and selling. The names are joined in
        // walking order, so a step out of place fails too.
        IEnumerable<Sequence_Step> entered = steps
            .Sequence_Slime_Sell.AllSteps()
            .Skip(1)
            .Where(step => steps.CanEnterStep(step, slime.Appearance, list));
        Assert.Equal(expected, string.Join(' ', entered.Select(step => step.AssetName)));
    }

    [Fact]
    public void ChangingTheDecorationTypesKeepsEarlierChoices()
    {
        Definition_Slime slime = Slime(
            new() { Decorations = [new("Stars", "Matte", ["Red"], 9, 1), new("Hearts", "Matte", [], 9, 1)] }
        );
        // Stars is in the old and the new choice and keeps its material, color, seed and share.
        // Beads is new and starts with the default material, no colors and a share of 0, but takes
        // the seed 9 that the old entries had. The order is that of the new choice.
        slime.Change_Decorations_Types([new() { Name = "Beads" }, new() { Name = "Stars" }]);
        Assert.Equal(
            [("Beads", Global.Defaults.Decoration_Material.Name, 0, 9, 0f), ("Stars", "Matte", 1, 9, 1f)],
            slime.Data.Decorations.Select(each =>
                (each.Type, each.Material, each.Colors.Length, each.RandomSeed, each.PercentAdded)
            )
        );
        Assert.Equal(["Beads", "Stars"], slime.Appearance.Slime_Decoration_Groups.Select(group => group.Type!.Name));
        // The slime began as a copy of the default one; a change that reached the default would
        // turn up in slimes made later.
        Assert.Empty(Global.Defaults.Slime.Data.Decorations);
    }

    /// <summary>
    /// An unknown ribbon or decoration color keeps the gift shut, while a share of 7, which is out
    /// of range but not a name, does not.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("\"Ribbon\":\"Gold\"", "\"Ribbon\":\"Plaid\"", false)]
    [InlineData("[\"Red\"", "[\"Plaid\"", false)]
    [InlineData("0.5", "7", true)]
    public void AGiftOpensWhenAllItsNamesAreKnown(string part, string replacement, bool opens)
    {
        Definition_Gift sent = Global.Defaults.Gift.Copy(),
            received = Global.Defaults.Gift.Copy();
        sent.SaveGift(
            Slime(
                new()
                {
                    Material = "Clear",
                    ColorType = "Two Color",
                    Color1 = "Blue",
                    Decorations = [new("Stars", "Matte", ["Red"], 9, 0.5f)],
                }
            ),
            "Pink",
            "Gold"
        );
        // The empty part is handled apart because string.Replace throws when asked to replace an
        // empty string.
        received.Gift_LoadFromString(
            part == "" ? sent.Gift_SaveToString() : sent.Gift_SaveToString().Replace(part, replacement)
        );
        Assert.Equal(opens, received.CanBeOpened());
        // A gift that cannot be opened shows a Black wrap, even though the Pink it was sent with
        // is a known name. Its slime data is still kept, as the next check shows.
        Assert.Equal(opens ? "Pink" : "Black", received.Wrap!.Name);
        Assert.Contains("Stars", received.Slime().Save().ToJsonString());
    }

    [Fact]
    public void ColorShowsAsFarAsItIsPouredOnlyWhileIngredientsAreAdded()
    {
        Definition_Slime slime = Slime(new() { ColorType = "Solid", Color1 = "Red" });
        Color red = slime.Appearance.Slime_Color1!.Color.WithAlpha(0);
        Global.Variables.Slime.Value = slime;
        // The poured amount is already 0.5 here, but no ingredient step has been entered, so the
        // full color shows.
        Assert.Equal(red.ToHex(), Shown());
        Global.Steps.Add_Color_Main.EnterGameState();
        // Inside the step, half the amount gives the color halfway between clear white and red: a
        // channel of 0 shows as 0.5.
        Assert.Equal(Color.Lerp(new(1, 1, 1, 0), red, 0.5f).ToHex(), Shown());

        string Shown()
        {
            Global.Steps.Add_Color_Main.Ingredient.Value = 0.5f;
            var renderer = new MeshRenderer();
            new Slime_Vertex().SetupAs_Slime(slime, game.Content.MainSlime.Shapes[0], Global, renderer);
            return renderer.SharedMaterial!.Color.ToHex();
        }
    }

    /// <summary>
    /// At rest in the bowl nothing is drawn in, whatever the morph amount. While morphing, 0.25
    /// gives 0.5 and 0.75 gives 1, which fits twice the amount with a limit of 1. In the mixer the
    /// slime is fully gathered even at 0.
    /// </summary>
    [Theory]
    [InlineData(Slime_Shape.Ball, false, 0.75f, 0)]
    [InlineData(Slime_Shape.Ball, true, 0.25f, 0.5f)]
    [InlineData(Slime_Shape.Ball, true, 0.75f, 1)]
    [InlineData(Slime_Shape.Mixer, false, 0, 1)]
    public void AnOozySlimeDrawsInWhatHasRunOutInTheBowlAndOnItsWayIntoItsJar(
        Slime_Shape shape,
        bool morphing,
        float morph,
        float gathered
    )
    {
        Definition_Slime slime = Slime(
            new()
            {
                Material = "Oozy",
                ColorType = "Solid",
                Color = "Orange",
            }
        );
        Slime_Shape_Data ball = game.Content.MainSlime.Shapes[0];
        // A shape other than the ball gets data of its own that borrows the ball's mesh, so the
        // game's own shape data is not altered.
        Slime_Shape_Data data =
            shape == ball.Shape ? ball : new() { Shape = shape, ReferenceMesh = ball.ReferenceMesh };
        var renderer = new MeshRenderer();
        var vertex = new Slime_Vertex();
        vertex.SetupAs_Slime(slime, data, Global, renderer);
        // The morph state has to be set before UpdateJobData, which brings the material's value up
        // to date with it.
        Global.ForceMorph = morphing;
        Global.Variables.Slime_MorphAmount.Value = morph;

        vertex.UpdateJobData(Vector3.UnitZ);
        Assert.Equal(gathered, renderer.SharedMaterial!.Properties.GetVector(Slime_Vertex.Gathered).X);
        vertex.DisableNow();
    }

    [Fact]
    public void TheCollectionsTheCareerAndTheSoundSwitchOutliveTheGame()
    {
        Global.Lists.Slimes.AddDefinition(Slime(new() { Name = "Kept", Material = "Cloud" }), raise: true);
        Global.Variables.Int_Coins.Value = 12;
        Global.Variables.Bool_SoundIsOn.Value = false;
        using TestGame next = game.Restart();
        // Global still leads to the game from before the restart, so the loaded values are read
        // through the new one.
        Global_Properties loaded = next.Content.Global;
        // The added slime was last in the list and has to come back in that place.
        var slime = (Definition_Slime)loaded.Lists.Slimes.Definitions[^1];
        Assert.Equal(("Kept", "Cloud"), (slime.Name, slime.Appearance.Slime_Material!.Name));
        Assert.Equal((12, false), (loaded.Variables.Int_Coins.Value, loaded.Variables.Bool_SoundIsOn.Value));
    }

    [Fact]
    public void TheSaveFileKeepsItsKeysInTheirOrder()
    {
        string[] keys =
        [
            "Calendar Data",
            "Slimer",
            "Gifts",
            "Slimes",
            "Videos",
            "Viewer Columns Is 2",
            "Viewer Spin Is On",
            "Timer Free Gift",
            "Timer Free Glue",
            "Timer More Orders",
            "Timer Videos",
            "Glue",
        ];
        Service_LoadSave.Required.SaveGame();
        JsonObject file = JsonNode
            .Parse(Application.Files.Read(Path.Combine(Application.Files.DataFolder, "PlayerSave.json")))!
            .AsObject();
        // Compares one unbroken run of twelve keys, starting at the first expected one. A key
        // inserted among them or moved fails the test, while keys before or after the run are free
        // to change.
        Assert.Equal(keys, file.Select(entry => entry.Key).SkipWhile(key => key != keys[0]).Take(keys.Length));
    }

    /// <summary>
    /// The old prefixes are dropped to find Blue. An empty key counts as found and an unknown one
    /// does not, but both give the first color of the viewer, which a null name stands for here.
    /// </summary>
    [Theory]
    [InlineData("Solid Color - Blue", true, "Blue")]
    [InlineData("Liquid Color - Blue", true, "Blue")]
    [InlineData("Unheard Of", false, null)]
    [InlineData("", true, null)]
    public void AnOldColorNameIsFoundAndAnyOtherBecomesTheFirstColor(string key, bool found, string? name)
    {
        var loaded = new Slime_DefinitionLoader { Global = Global }.Slime_Color(key);
        Assert.Equal(
            (found, name ?? Global.Viewers.Slime_Color_1.FirstDefinition()!.Name),
            (loaded.WasFound, loaded.Definition!.Name)
        );
    }

    /// <summary>
    /// Goes through the saved form of the data, so the names in it are resolved as they are for a
    /// loaded slime. Working on a copy keeps the default slime as it was.
    /// </summary>
    private Definition_Slime Slime(Data_Slime data)
    {
        Definition_Slime slime = Global.Defaults.Slime.Copy();
        slime.Load(data.Save());
        return slime;
    }
}
