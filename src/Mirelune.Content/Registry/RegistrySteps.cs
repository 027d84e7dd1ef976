/*
 * Creates the steps of making, wrapping and recording, and fills the six sequences that run
 * through them. Build makes each step with a local helper, and most helpers also create the step's
 * screen state and append it to the group passed in as screens. Arrange then puts the finished
 * steps in order and adds them to the sequences. The steps are shared objects, so a change to one
 * shows in every sequence that holds it. Build changes the group and must run once per registry,
 * after GameStates is set and before the buttons are built.
 */
using static Mirelune.Slime_Ingredient.SoundType;

namespace Mirelune.Content;

/// <summary>The steps of making a slime, a gift or a video, and the six ways through them.</summary>
internal static class RegistrySteps
{
    /// <summary>Each new step's state joins the group of the game's screens.</summary>
    public static Global_Steps Build(Global_Properties global, GameState_Group screens)
    {
        // Steps that use a state from here, such as Select_Mixer and Pick_Gift_Wrap, go through
        // Step and add nothing to the group, because RegistryStates has already put those states
        // there.
        Global_GameStates states = global.GameStates;
        // The initializer runs from top to bottom, so the new states join the group in the order
        // written here. A second run on the same group would append them all again.
        var steps = new Global_Steps
        {
            Name = "Steps",
            Global = global,
            Back = new() { Name = "Step_Back" },
            Next = new() { Name = "Step_Next" },
            Start_Gift_Existing = new() { Name = "Start_Gift_Existing" },
            Start_Gift_New = new() { Name = "Start_Gift_New" },
            Start_Gift_Selected = new() { Name = "Start_Gift_Selected" },
            Start_Slime_Make_Sell = new() { Name = "Start_Slime_Make_Sell" },
            Start_Slime_Make_Create = new() { Name = "Start_Slime_Make_Create" },
            Start_Slime_Record = new() { Name = "Start_Slime_Record" },
            Sequence_Gift_Existing = new() { Name = "Sequence_Gift_Existing" },
            Sequence_Gift_New = new() { Name = "Sequence_Gift_New" },
            Sequence_Gift_Selected = new() { Name = "Sequence_Gift_Selected" },
            Sequence_Slime_Create = new() { Name = "Sequence_Slime_Create" },
            Sequence_Slime_Record = new() { Name = "Sequence_Slime_Record" },
            Sequence_Slime_Sell = new() { Name = "Sequence_Slime_Sell" },
            Select_Mixer = Step("Select_Mixer", states.Game_Select_Mixer),
            Pick_Slime_Type = Pick("Slime_Type", "Slime Type"),
            Pick_Slime_Color_Type = Pick("Slime_Color_Type", "Color Type"),
            Pick_Slime_Color_Main = Pick("Slime_Color_Main", "Pick a Color"),
            Pick_Slime_Color_1 = Pick("Slime_Color_1", "First Color"),
            Pick_Slime_Color_2 = Pick("Slime_Color_2", "Second Color"),
            Pick_Slime_Color_3 = Pick("Slime_Color_3", "Third Color"),
            Pick_Decorations_Type = Pick("Decorations_Type", "Decorations"),
            Pick_Decorations_Material = Pick("Decorations_Material", "Material"),
            Pick_Decorations_Colors = Pick("Decorations_Colors", "Colors"),
            Pick_Gift_Wrap = Step("Pick_Gift_Wrap", states.Game_Select_Gift_Wrap),
            Pick_Gift_Ribbon = Step("Pick_Gift_Ribbon", states.Game_Select_Gift_Ribbon),
            Add_Glue_Clear = Add("Glue_Clear", "Clear Glue", Water),
            Add_Glue_School = Add("Glue_School", "School Glue", Water),
            Add_ShaveFoam = Add("ShaveFoam", "Shave Foam", ShaveFoam),
            Add_Activator = Add("Activator", "Activator", Water),
            Add_Clay_Mixer = Add("Clay_Mixer", "Add Clay", None),
            Add_Clay_Bowl = Add("Clay_Bowl", "Add Clay", None),
            Add_Color_Main = Add("Color_Main", "Add Color", Water),
            Add_Color_1 = Add("Color_1", "Add Color 1", Water),
            Add_Color_2 = Add("Color_2", "Add Color 2", Water),
            Add_Color_3 = Add("Color_3", "Add Color 3", Water),
            Add_GlowInTheDark = Add("GlowInTheDark", "Glow Powder", Sprinkle),
            Add_Holographic = Add("Holographic", "Holo Powder", Sprinkle),
            Add_Glitter = Add("Glitter", "Add Glitter", Sprinkle),
            Add_Metallic = Add("Metallic", "Metal Powder", Sprinkle),
            Add_Beads_Fishbowl = Add("Beads_Fishbowl", "Glass Beads", Decoration),
            Add_Beads_Foam = Add("Beads_Foam", "Foam Beads", Decoration),
            Add_InstantSnow = Add("InstantSnow", "Instant Snow", Sprinkle),
            Add_Oozy = Add("Oozy", "Oozy Liquid", Water),
            Add_Decorations_Create = Add("Decorations_Create", "Decorate", Decoration),
            Add_Decorations_Sell = Add("Decorations_Sell", "Decorate", Decoration),
            Slime_Name = Step("Slime_Name", Screen("Slime_Name", "Name It")),
            Slime_Save = Step("Slime_Save", Screen("Slime_Save", "All Done!")),
            Slime_Ship = Step("Slime_Ship", Screen("Slime_Ship", "All Done!")),
        };
        // Add has no parameter for settings that just one ingredient needs, so they are set
        // afterwards. Only the creating variant of the decorations gets the adjustable settings
        // below; Add_Decorations_Sell keeps what Add gave it.
        steps.Add_Activator.Ingredient.IsActivator = true;

        // How many decorations a slime gets is a matter of taste.
        Slime_Ingredient decorations = steps.Add_Decorations_Create.Ingredient;
        (decorations.IsAdjustable, decorations.CanExitEarly, decorations.MinimumRequired) = (true, true, 0.1f);
        // Comes last because Arrange copies the step references into the sequences, so each step
        // must exist by now.
        Arrange(steps, states);
        return steps;

        GameState Screen(string name, string title)
        {
            // The new state is appended and then read back as the last element, so the step and
            // the group hold the same object. The name "Pick_Slime_Type" gives the asset name
            // "Game_Pick_Slime_Type".
            screens.GameStates.Add(RegistryStates.State("Game_" + name, title));
            return screens.GameStates[^1];
        }

        // The prefix goes on both the step and its screen, and the title is what the state carries
        // as its Name.
        Sequence_Step_Design Pick(string name, string title) =>
            new() { Name = "Pick_" + name, GameState = Screen("Pick_" + name, title) };

        // Makes three linked objects from one name: "Glitter" gives the step "Add_Glitter", the
        // state "Game_Add_Glitter" and the ingredient "Ingredient_Glitter". The bare words Water,
        // Sprinkle, Decoration and None in the calls above are SoundType members, brought in by
        // the static using. Each ingredient starts with a Value of 1.
        Sequence_Step_Ingredient Add(string name, string title, Slime_Ingredient.SoundType sound) =>
            new()
            {
                Name = "Add_" + name,
                GameState = Screen("Add_" + name, title),
                Ingredient = new()
                {
                    Name = "Ingredient_" + name,
                    Sound = sound,
                    Value = 1,
                },
            };
    }

    /// <summary>
    /// For steps that need neither a design nor an ingredient. It leaves the group alone, so the
    /// caller must pass a state that belongs to it.
    /// </summary>
    private static Sequence_Step Step(string name, GameState state) => new() { Name = name, GameState = state };

    /// <summary>
    /// Only appends to the sequences' Steps, so running it twice on the same object would list each
    /// step twice.
    /// </summary>
    private static void Arrange(Global_Steps steps, Global_GameStates states)
    {
        // The one order for all making, 33 steps long. It holds variants side by side, such as
        // Add_Decorations_Create and Add_Decorations_Sell or Slime_Save and Slime_Ship, and goes
        // whole into three sequences. Nothing here chooses between the variants, so a step's
        // presence does not mean that each slime takes it. A new making step must be added here as
        // well as in Build, or no sequence will contain it.
        Sequence_Step[] making =
        [
            steps.Select_Mixer,
            steps.Pick_Slime_Type,
            steps.Add_Glue_Clear,
            steps.Add_Glue_School,
            steps.Add_ShaveFoam,
            steps.Add_Activator,
            steps.Add_Clay_Mixer,
            steps.Add_Clay_Bowl,
            steps.Pick_Slime_Color_Type,
            steps.Pick_Slime_Color_Main,
            steps.Pick_Slime_Color_1,
            steps.Pick_Slime_Color_2,
            steps.Pick_Slime_Color_3,
            steps.Add_Color_Main,
            steps.Add_Color_1,
            steps.Add_Color_2,
            steps.Add_Color_3,
            steps.Add_GlowInTheDark,
            steps.Add_Holographic,
            steps.Add_Glitter,
            steps.Add_Metallic,
            steps.Add_Beads_Fishbowl,
            steps.Add_Beads_Foam,
            steps.Add_InstantSnow,
            steps.Add_Oozy,
            steps.Pick_Decorations_Type,
            steps.Pick_Decorations_Material,
            steps.Pick_Decorations_Colors,
            steps.Add_Decorations_Create,
            steps.Add_Decorations_Sell,
            steps.Slime_Name,
            steps.Slime_Save,
            steps.Slime_Ship,
        ];
        // This step, Gift_PutIn and the two recording steps are not stored on Global_Steps and are
        // reached through the sequences. It is kept in a local so that creating and the
        // existing-gift sequence share one object.
        Sequence_Step chooseGift = Step("Select_Slime_Gift", states.Game_Select_Slime_Gift);
        // The ribbon follows the wrap, and putting the slime in comes last. All three gift
        // sequences end with these steps.
        Sequence_Step[] wrapping =
        [
            steps.Pick_Gift_Wrap,
            steps.Pick_Gift_Ribbon,
            Step("Gift_PutIn", states.Game_Gift_PutIn),
        ];
        Sequence_Step[] recording =
        [
            Step("Select_Slime_Record", states.Game_Select_Slime_Record),
            Step("Record", states.Game_Record),
        ];

        // Creating ends when the slime is saved. The later steps are listed only to give them their place in the order.
        steps.Sequence_Slime_Create.Steps.AddRange([.. making, chooseGift, .. wrapping, .. recording]);
        // Selling takes the 33 making steps alone, while creating above has 33 + 1 + 3 + 2 = 39.
        steps.Sequence_Slime_Sell.Steps.AddRange(making);
        // A new gift is made first and wrapped afterwards, 33 + 3 = 36 steps, so it needs no step
        // for choosing a slime.
        steps.Sequence_Gift_New.Steps.AddRange([.. making, .. wrapping]);
        // An existing slime has to be chosen before it is wrapped, which gives 1 + 3 = 4 steps.
        steps.Sequence_Gift_Existing.Steps.AddRange([chooseGift, .. wrapping]);
        // Wrapping alone, with no choosing step, so the slime must be settled before this sequence
        // starts.
        steps.Sequence_Gift_Selected.Steps.AddRange(wrapping);
        steps.Sequence_Slime_Record.Steps.AddRange(recording);
    }
}
