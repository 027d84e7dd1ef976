/*
 * Scripts the making of a slime without playing anything yet: the methods append steps that the
 * sequencer runs later. AddStepsToMakeSlime is the way in, and it stores the create flag and fills
 * Appearance first, because CanEnter reads both to decide which steps belong to this slime.
 * AddNext, AddSelectIngredient and AddTouchIngredient drop a step that CanEnter refuses, while the
 * choice of mixer and the clay are added without asking it. Items that are still locked are given
 * to the player as the script is built.
 */
namespace Mirelune;

// Turns a slime's record into the taps and touches that make it.
public abstract partial class Test_Run_Slime
{
    /// <summary>
    /// Set at the start of AddStepsToMakeSlime and read by CanEnter, so the helpers give wrong
    /// answers if called before it.
    /// </summary>
    private bool create;

    /// <summary>The slime being scripted.</summary>
    private Slime_Appearance Appearance { get; } = new();

    /// <summary>Appends the steps from the choice of mixer up to, but not including, the naming.</summary>
    /// <param name="create">Whether the slime is the player's own design, rather than an order.</param>
    protected void AddStepsToMakeSlime(Data_Slime slime, bool create, Definition_Mixer mixer)
    {
        this.create = create;
        Logging.Log(this, $"Appearance {Appearance}");
        Logging.Log(this, $"Slime {slime.Save().ToJsonString()}");
        // This has to come before the first helper that asks CanEnter, which judges steps by the
        // finished slime and not by what has been poured so far.
        Appearance.SetAppearance(slime, Global);

        AddMixer(mixer);
        AddPick(Steps.Pick_Slime_Type, Viewers.Slime_Type, slime.Material);
        AddPours(Steps.Add_Glue_Clear, Steps.Add_Glue_School, Steps.Add_ShaveFoam, Steps.Add_Activator);
        // Clay goes through AddTouch, which does not consult CanEnter, so the material and the
        // kind of mixer alone decide whether and where it is added.
        if (Appearance.Slime_Material is { HasClay: true })
            AddTouch(mixer.IsMixer ? Steps.Add_Clay_Mixer : Steps.Add_Clay_Bowl, 1);
        AddColors(slime);
        AddPours(
            Steps.Add_GlowInTheDark,
            Steps.Add_Holographic,
            Steps.Add_Glitter,
            Steps.Add_Metallic,
            Steps.Add_Beads_Fishbowl,
            Steps.Add_Beads_Foam,
            Steps.Add_InstantSnow,
            Steps.Add_Oozy
        );
        AddDecorationTypes(slime);
        AddDecorationMaterials();
        AddDecorationColors();
        // Both decorating steps are tried, and CanEnter lets through what the chosen sequence
        // allows. The Create step aims at the share recorded in the slime, the Sell step at the
        // full 1.
        AddTouchIngredient(Steps.Add_Decorations_Create, slime.DecorationsPercentAdded);
        AddTouchIngredient(Steps.Add_Decorations_Sell, 1);
    }

    /// <summary>
    /// A locked mixer may be drawn when onlyUnlocked is false, since AddMixer unlocks the one it is
    /// given before tapping it.
    /// </summary>
    protected Definition_Mixer RandomMixer(bool onlyUnlocked) =>
        (Definition_Mixer)Viewers.Mixers.RandomItem(onlyUnlocked)!;

    protected void AddNext(Sequence_Step step)
    {
        // A step that the slime skips gets no press of Next, which would otherwise wait on a state
        // outside its sequence.
        if (CanEnter(step))
            AddButtonAction(StateOf(step), Actions.Next);
    }

    protected void AddSelectIngredient(Sequence_Step step, VariableDefinition_Viewer viewer, string name)
    {
        if (CanEnter(step))
            AddSelectOwned(step, viewer, name);
    }

    protected void AddTouchIngredient(Sequence_Step_Ingredient step, float target)
    {
        if (!CanEnter(step))
            return;
        AddTouch(step, target);
        Logging.Log(this, "Add Touch " + step.AssetName);
        if (step == Steps.Add_Decorations_Create || step == Steps.Add_Decorations_Sell)
            Logging.Log(this, $"Add Target - {Appearance.DecorationsPercentAdded()}", Logging.LogType.Success);
    }

    /// <summary>Pours up to the target and goes on, whether or not the step applies to the slime.</summary>
    protected Automation_Step AddTouch(Sequence_Step_Ingredient step, float target)
    {
        // The touch is returned rather than the press of Next after it, so that a caller can
        // adjust the pouring itself.
        Automation_Step touch = AddTouch(StateOf(step), step.Ingredient, target);
        AddButtonAction(StateOf(step), Actions.Next);
        return touch;
    }

    /// <summary>
    /// The same step can be allowed for the player's own design and refused for an order, because
    /// each has its own sequence.
    /// </summary>
    private bool CanEnter(Sequence_Step step) =>
        Steps.CanEnterStep(step, Appearance, create ? Steps.Sequence_Slime_Create : Steps.Sequence_Slime_Sell);

    /// <summary>Tapping a locked item opens its offer instead of choosing it, so the player is given it beforehand.</summary>
    private void AddSelectOwned(Sequence_Step step, VariableDefinition_Viewer viewer, string name)
    {
        // The unlocking takes effect at once, while the tap is only queued, so the item is owned
        // before the script starts. A name that the viewer does not know unlocks nothing, but its
        // selection is still queued.
        if (viewer.Definition_Named(name, firstIfNotFound: false) is { } item && !item.IsUnlocked())
            Config.Data.UnlockedItems.Add(item.ProductIdForSave());
        AddSelectDefinition(step, viewer, name);
    }

    private void AddPick(Sequence_Step step, VariableDefinition_Viewer viewer, string name)
    {
        AddSelectIngredient(step, viewer, name);
        AddNext(step);
    }

    private void AddPours(params ReadOnlySpan<Sequence_Step_Ingredient> steps)
    {
        foreach (Sequence_Step_Ingredient step in steps)
            AddTouchIngredient(step, 1);
    }

    private void AddMixer(Definition_Mixer mixer)
    {
        AddSelectOwned(Steps.Select_Mixer, Viewers.Mixers, mixer.Name);
        // The bowl's colour is chosen within the mixer step, after this button, so Next is pressed
        // only once both choices are made.
        AddButtonAction(StateOf(Steps.Select_Mixer), Actions.ChangeColorOfBowl);
        AddSelectOwned(Steps.Select_Mixer, Viewers.Bowl_Colors, "Red");
        AddNext(Steps.Select_Mixer);
    }

    private void AddColors(Data_Slime slime)
    {
        AddPick(Steps.Pick_Slime_Color_Type, Viewers.Slime_Color_Type, slime.ColorType);
        // The main colour and the first colour are separate steps fed from the same viewer and the
        // same field. CanEnter sorts out which of the colour steps apply, so all are listed here
        // whatever the colour type.
        AddPick(Steps.Pick_Slime_Color_Main, Viewers.Slime_Color_1, slime.Color1);
        AddPick(Steps.Pick_Slime_Color_1, Viewers.Slime_Color_1, slime.Color1);
        AddPick(Steps.Pick_Slime_Color_2, Viewers.Slime_Color_2, slime.Color2);
        AddPick(Steps.Pick_Slime_Color_3, Viewers.Slime_Color_3, slime.Color3);
        AddPours(Steps.Add_Color_Main, Steps.Add_Color_1, Steps.Add_Color_2, Steps.Add_Color_3);
    }

    private void AddDecorationTypes(Data_Slime slime)
    {
        Sequence_Step step = Steps.Pick_Decorations_Type;
        // The None entry is tapped before the slime's own types. For a slime with two decorations
        // the taps are None, the first type, the second type and then Next.
        AddSelectIngredient(step, Viewers.Decorations_Types, Data_Decoration.None);
        foreach (Data_Decoration decoration in slime.Decorations)
            AddSelectIngredient(step, Viewers.Decorations_Types, decoration.Type);
        AddNext(step);
    }

    private void AddDecorationMaterials()
    {
        Sequence_Step step = Steps.Pick_Decorations_Material;
        foreach (Slime_Decoration_Group group in Appearance.Slime_Decoration_Groups)
        {
            // The decoration must be selected before its material, since the materials viewer is
            // shared by all the groups. A type whose material is fixed is selected and then left
            // as it is.
            AddSelectIngredient(step, Viewers.Selected_Decorations_Types, NameOf(group.Type));
            if (group.Type?.MaterialCanBeChanged() == true)
                AddSelectIngredient(step, Viewers.Decorations_Materials, NameOf(group.Material));
        }
        AddNext(step);
    }

    private void AddDecorationColors()
    {
        Sequence_Step step = Steps.Pick_Decorations_Colors;
        foreach (Slime_Decoration_Group group in Appearance.Slime_Decoration_Groups)
        {
            AddSelectIngredient(step, Viewers.Selected_Decorations_Types, NameOf(group.Type));
            // A type with fixed colours is skipped here, before the clearing tap, so its selection
            // is not touched.
            if (group.Type?.ColorCanBeChanged() != true)
                continue;

            // No colour has the empty name, so this clears the selection.
            AddSelectIngredient(step, Viewers.Decorations_Colors, "");
            foreach (Definition_Material_Color? color in group.Colors)
                AddSelectIngredient(step, Viewers.Decorations_Colors, NameOf(color));
        }
        AddNext(step);
    }

    private static string NameOf(Definition? item) => item?.Name ?? "";
}
