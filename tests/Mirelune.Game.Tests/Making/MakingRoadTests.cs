/*
 * Walks the road from Create to a saved slime and checks which steps come up, when Next lets the
 * player go on, and what ends up on the shelf. Recipes and Patterns describe the expected road for
 * each slime type and colour type, and the large theory compares them with the steps that
 * MakeWithSecondThoughts really enters. That helper calls Choose twice at each step before the
 * name, first with a wrong type and then with the wanted one. The other tests use Maker.GoOnTo to
 * reach the step they are about.
 */
namespace Mirelune.Tests;

public sealed class MakingRoadTests
{
    /// <summary>
    /// Only the beginning of a step name: the test adds "_Mixer" or "_Bowl", depending on the mixer
    /// in use.
    /// </summary>
    private const string Clay = "Add_Clay";

    /// <summary>For each type, the steps before the colours and those after them.</summary>
    private static readonly Dictionary<string, (string[] Base, string[] Extras)> Recipes = new()
    {
        ["Glossy"] = (["Add_Glue_School", "Add_Activator"], []),
        ["Clear"] = (["Add_Glue_Clear", "Add_Activator"], []),
        ["Butter"] = (["Add_Glue_School", "Add_Activator", Clay], []),
        ["Glitter"] = (["Add_Glue_Clear", "Add_Activator"], ["Add_Glitter"]),
        ["Fluffy"] = (["Add_Glue_School", "Add_ShaveFoam", "Add_Activator"], []),
        ["Crunchy"] = (["Add_Glue_School", "Add_Activator"], ["Add_Beads_Foam"]),
        ["Fishbowl"] = (["Add_Glue_Clear", "Add_Activator"], ["Add_Beads_Fishbowl"]),
        ["Cloud"] = (["Add_Glue_School", "Add_Activator"], ["Add_InstantSnow"]),
        ["Metallic"] = (["Add_Glue_Clear", "Add_Activator"], ["Add_Metallic"]),
        ["Holographic"] = (["Add_Glue_Clear", "Add_Activator"], ["Add_Holographic"]),
        ["Glow"] = (["Add_Glue_School", "Add_Activator"], ["Add_GlowInTheDark"]),
        ["Oozy"] = (["Add_Glue_Clear", "Add_Activator"], ["Add_Oozy"]),
    };

    /// <summary>For each colour type, the endings of its picking and pouring steps.</summary>
    private static readonly (string Name, string[] Slots)[] Patterns =
    [
        ("Solid", ["Main"]),
        ("Color Changing", ["1", "2"]),
        ("Two Color", ["1", "2"]),
        ("Three Color", ["1", "2", "3"]),
    ];

    /// <summary>
    /// Ordered by slot: the first is for Main or 1, the second for 2 and the third for 3, so a
    /// slime with n slots must have the first n colours.
    /// </summary>
    private static readonly string[] Colors = ["Red", "Blue", "Yellow"];

    public static TheoryData<string> Types => [.. Recipes.Keys];

    /// <summary>
    /// Each run makes four slimes of one type in the same game, one for each colour type, so the
    /// twelve types give 48 slimes in all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void EveryTypeIsMadeInEveryColorTypeAndIsStillThereAfterARestart(string type)
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        maker.OwnEverything();
        // This variable is the time a full pour takes, so a small value keeps the many pours
        // short.
        maker.Global.Variables.Float_Mix_Rate.Value = 0.1f;
        game.Content.Shell.Navigation.ForceAnimationsOff = true;
        // A type that the game has and Recipes lacks, or the other way round, fails here and is
        // not silently left out.
        Assert.Equal(Recipes.Keys.Order(), maker.Viewers.Slime_Type.Definitions().Select(item => item.Name).Order());

        // There are as many mixers as colour types, so each mixer has its turn too.
        foreach (var (index, (pattern, slots)) in Patterns.Index())
        {
            var mixer = (Definition_Mixer)maker.Viewers.Mixers.Definitions()[index];
            // All colours are picked before the first is poured. Butter in a bowl with Two Color
            // gives, after the type: Add_Glue_School, Add_Activator, Add_Clay_Bowl,
            // Pick_Slime_Color_Type, Pick_Slime_Color_1, Pick_Slime_Color_2, Add_Color_1,
            // Add_Color_2, and then the decorations.
            string[] expected =
            [
                "Select_Mixer",
                "Pick_Slime_Type",
                .. Recipes[type].Base.Select(step => step != Clay ? step : Clay + (mixer.IsMixer ? "_Mixer" : "_Bowl")),
                "Pick_Slime_Color_Type",
                .. slots.Select(slot => "Pick_Slime_Color_" + slot),
                .. slots.Select(slot => "Add_Color_" + slot),
                .. Recipes[type].Extras,
                "Pick_Decorations_Type",
                "Pick_Decorations_Material",
                "Pick_Decorations_Colors",
                "Add_Decorations_Create",
                "Slime_Name",
            ];
            Assert.Equal(expected, MakeWithSecondThoughts(maker, mixer, type, pattern));
        }

        using TestGame tomorrow = game.Restart();
        // The first four are the starting slimes. New ones are added at the end, so the rest stand
        // in the order of Patterns.
        Definition_Slime[] made = new Maker(tomorrow).Shelf[4..];
        Assert.Equal(Patterns.Select(pattern => pattern.Name), made.Select(slime => slime.Data.ColorType));
        foreach (var (slime, (_, slots)) in made.Select(slime => slime.Data).Zip(Patterns))
        {
            // Nothing is typed at the name step, so this is the suggested name, made of type,
            // first colour and decoration, such as "Butter Red Beads".
            Assert.Equal(($"{type} Red Beads", type), (slime.Name, slime.Material));
            // Only the slots that the colour type uses are compared; for Solid that is Color1
            // alone.
            Assert.Equal(Colors[..slots.Length], new[] { slime.Color1, slime.Color2, slime.Color3 }[..slots.Length]);
            Data_Decoration beads = Assert.Single(slime.Decorations);
            Assert.Equal(("Beads", "Metallic", 1), (beads.Type, beads.Material, beads.PercentAdded));
            Assert.Contains("Green", beads.Colors);
        }
    }

    [Fact]
    public void APlainWhiteSlimeSkipsItsColorAndAllDecorating()
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        maker.Press(maker.Actions.Create);
        maker.GoOnTo(maker.Steps.Pick_Slime_Color_Main);
        maker.Pick(maker.Viewers.Slime_Color_1, "White");
        maker.Press(maker.Actions.Next);
        // White needs no pouring, so Add_Color_Main is passed over.
        Assert.Same(maker.Steps.Pick_Decorations_Type, maker.Step);

        maker.Press(maker.Actions.Next);
        // With no decoration chosen, the material, colour and pouring steps are passed over as
        // well, and the suggested name has no third word.
        Assert.Same(maker.Steps.Slime_Name, maker.Step);
        Assert.Equal("Glossy White", maker.Global.Variables.String_Slime_Name.Value);
    }

    [Fact]
    public void NextWaitsForAFullPourButOnlyForSomeOfTheDecorations()
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        maker.Press(maker.Actions.Create);
        maker.GoOnTo(maker.Steps.Add_Activator);
        maker.Pour(0.9f);
        // Below a full pour there is no Next button to be found, so the tap goes to the place
        // where it would be and must do nothing.
        Assert.Null(Taps.Find(maker.Actions.Next).Button);
        game.TapWhereShown(maker.Actions.Next);
        Assert.Same(maker.Steps.Add_Activator, maker.Step);

        // GoOnTo first pours the activator from 0.9 up to 1, as Next would otherwise not respond.
        maker.GoOnTo(maker.Steps.Pick_Decorations_Type);
        maker.Pick(maker.Viewers.Decorations_Types, "Stars");
        maker.GoOnTo(maker.Steps.Add_Decorations_Create);
        // Decorations need some amount but not all of it: Next is disabled at 0 and works at about
        // 0.3.
        Assert.True(maker.Actions.Next.IsDisabled);
        maker.Pour(0.3f);
        maker.Press(maker.Actions.Next);
        maker.Press(maker.Actions.Next);
        maker.Press(maker.Actions.SaveSlimeAndPlay);

        // Pour stops at the first frame that reaches 0.3, so the saved amount may lie slightly
        // above it.
        Assert.InRange(maker.Shelf[^1].Decorations_PercentAdded, 0.3f, 0.35f);
        Assert.True(maker.Global.GameStates.Game_Play.IsActive());
        Assert.Same(maker.Shelf[^1], maker.Global.Variables.Slime.Value);
    }

    [Fact]
    public void NextWaitsWhileAMixerThatIsNotOwnedIsInTheMiddleAndGoesOnWithItOnceItIsBought()
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        VariableDefinition_Viewer mixers = maker.Viewers.Mixers;
        var (bowl, mini) = (mixers.Definitions()[0], (Definition_Mixer)mixers.Definitions()[1]);
        maker.Press(maker.Actions.Create);
        // Measured before the first drag, while the bowl is in the middle, so that each drag
        // starts from the same place on the screen.
        Rect card = mixers.LastActiveViewer()!.RectForDefinition(bowl)!.ScreenRect(Service_UI.Scene.Camera_UI);
        Vector2 aside = new(card.Width, 0);
        Assert.False(mini.IsUnlocked());

        // Each row gives a drag by one card width, the mixer it brings to the middle, and whether
        // Next then works. The bowl stays selected throughout, so Next has to depend on the mixer
        // in the middle and not only on the selected one.
        foreach (
            var (drag, middle, canGoOn) in new[] { (-aside, mini, false), (aside, bowl, true), (-aside, mini, false) }
        )
        {
            maker.Drag(card.Center, card.Center + drag);
            Assert.Same(middle, mixers.Focused());
            Assert.Same(bowl, mixers.Selected_Definition());
            Assert.Equal(canGoOn, maker.Actions.Next.IsInteractable());
        }
        game.TapWhereShown(maker.Actions.Next);
        Assert.Same(maker.Steps.Select_Mixer, maker.Step);

        game.Earn(1000);
        game.Tap(mixers.LastActiveViewer()!.ButtonForDefinition(mini)!);
        maker.Press("Unlock");
        game.Settle();
        // Buying the mixer must also select it, without another tap.
        Assert.Same(mini, mixers.Selected_Definition());
        maker.Press(maker.Actions.Next);
        Assert.Same(maker.Steps.Pick_Slime_Type, maker.Step);
        Assert.True(mini.GameState.IsActive());
    }

    [Fact]
    public void EachChosenDecorationKeepsItsOwnMaterialAndColors()
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        Global_Viewers viewers = maker.Viewers;
        maker.Press(maker.Actions.Create);
        maker.GoOnTo(maker.Steps.Pick_Decorations_Type);
        maker.Pick(viewers.Decorations_Types, "Stars");
        maker.Pick(viewers.Decorations_Types, "Beads");

        maker.Press(maker.Actions.Next);
        // Beads was picked last and is therefore the current decoration, so Metallic goes to
        // Beads. Clear goes to Stars only after Stars is picked among the chosen ones.
        maker.Pick(viewers.Decorations_Materials, "Metallic");
        maker.Pick(viewers.Selected_Decorations_Types, "Stars");
        maker.Pick(viewers.Decorations_Materials, "Clear");
        maker.Press(maker.Actions.Next);
        // Stars is still current after the change of step, so Black belongs to Stars alone.
        maker.Pick(viewers.Decorations_Colors, "Black");
        maker.Pick(viewers.Selected_Decorations_Types, "Beads");

        Data_Decoration[] picks = maker.Global.Variables.Slime.Value!.Data.Decorations;
        Assert.Equal(
            [("Stars", "Clear", true), ("Beads", "Metallic", false)],
            picks.Select(pick => (pick.Type, pick.Material, pick.Colors.Contains("Black")))
        );
        // Going back to Beads must bring its own material back into the picker, in place of the
        // Clear chosen for Stars.
        Assert.Equal("Metallic", viewers.Decorations_Materials.Selected_Definition()!.Name);
    }

    [Theory]
    [InlineData("Select_Mixer")]
    [InlineData("Add_Activator")]
    [InlineData("Pick_Decorations_Type")]
    [InlineData("Slime_Save")]
    public void QuittingHalfWayLeavesTheShelfAsItWasAndCreateWorking(string stepName)
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        string shelf = maker.Global.Lists.Slimes.Save().ToJsonString();
        maker.Press(maker.Actions.Create);
        maker.GoOnTo(maker.Steps.AllSteps().Single(step => step.AssetName == stepName));
        // Saves while the slime is half made, so that the restart loads a game left in the middle
        // of the road.
        Service_LoadSave.Required.SaveGame();

        using TestGame next = game.Restart();
        maker = new(next);
        Assert.Equal(shelf, maker.Global.Lists.Slimes.Save().ToJsonString());
        maker.Press(maker.Actions.Create);
        maker.GoOnTo(maker.Steps.Add_Activator);
    }

    [Fact]
    public void AnAbandonedSlimeIsFreedAndASavedOneIsNot()
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        Definition_Slime abandoned = Begin();
        maker.Press(maker.Actions.Back);
        Definition_Slime saved = Begin();
        // Raised directly, which completes the slime without walking through all its steps.
        maker.Global.GameEvents.Slime.Completed_SaveAndGoToCollection.Raise();
        game.Settle();
        // A third slime replaces the saved one as the current slime, which is the moment when the
        // saved one could wrongly be freed.
        Begin();

        Assert.Equal((true, false), (abandoned.IsDestroyed, saved.IsDestroyed));

        Definition_Slime Begin()
        {
            maker.Press(maker.Actions.Create);
            return maker.Global.Variables.Slime.Value!;
        }
    }

    /// <summary>Every step is left, returned to and done again. Returns the steps in the order first entered.</summary>
    private static List<string> MakeWithSecondThoughts(Maker maker, Definition_Mixer mixer, string type, string pattern)
    {
        List<string> entered = [];
        maker.Press(maker.Actions.Create);
        while (maker.Step is { } step)
        {
            // Noted once per step, before the detour, since Next and Back below return to this
            // same step within one turn of the loop.
            entered.Add(step.AssetName);
            if (step == maker.Steps.Slime_Name)
                break;

            // The wrong type first, so that the steps after it have to follow the change of mind.
            Choose(maker, mixer, type == "Clear" ? "Butter" : "Clear", "Three Color");
            maker.Press(maker.Actions.Next);
            maker.Press(maker.Actions.Back);
            Assert.Same(step, maker.Step);

            Choose(maker, mixer, type, pattern);
            // Coming back to a pouring step must have emptied it, which Choose checks before it
            // pours again.
            maker.Press(maker.Actions.Next);
            Assert.NotSame(step, maker.Step);
        }
        // Leads from the name to the saving step, where SaveSlime is available. The review
        // question may or may not follow, and DeclineReview does nothing if it doesn't.
        maker.Press(maker.Actions.Next);
        maker.Press(maker.Actions.SaveSlime);
        maker.DeclineReview();
        return entered;
    }

    /// <summary>
    /// Does what the current step asks for: pours a full ingredient, or picks the item that belongs
    /// to the step. The type and pattern matter only at their own two steps.
    /// </summary>
    private static void Choose(Maker maker, Definition_Mixer mixer, string type, string pattern)
    {
        if (maker.Step is Sequence_Step_Ingredient step)
        {
            Assert.Equal(0, step.Ingredient.Value);
            maker.Pour();
            return;
        }

        Global_Viewers viewers = maker.Viewers;
        // The last case serves both Pick_Slime_Color_Main and Pick_Slime_Color_1, which share one
        // viewer. A new picking step needs its own case, or it would end up there too.
        var (viewer, name) = maker.Step!.AssetName switch
        {
            "Select_Mixer" => (viewers.Mixers, mixer.Name),
            "Pick_Slime_Type" => (viewers.Slime_Type, type),
            "Pick_Slime_Color_Type" => (viewers.Slime_Color_Type, pattern),
            "Pick_Slime_Color_2" => (viewers.Slime_Color_2, Colors[1]),
            "Pick_Slime_Color_3" => (viewers.Slime_Color_3, Colors[2]),
            "Pick_Decorations_Type" => (viewers.Decorations_Types, "Beads"),
            "Pick_Decorations_Material" => (viewers.Decorations_Materials, "Metallic"),
            "Pick_Decorations_Colors" => (viewers.Decorations_Colors, "Green"),
            _ => (viewers.Slime_Color_1, Colors[0]),
        };
        // On the second visit the item can still be selected from the first, and then it is not
        // tapped again.
        if (!viewer.IsSelected(viewer.Definition_Named(name, firstIfNotFound: false)))
            maker.Pick(viewer, name);
    }
}
