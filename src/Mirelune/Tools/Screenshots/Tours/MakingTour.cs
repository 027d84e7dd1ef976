/*
 * Makes eleven slimes in one game, each from a recipe that says what to pick at every step. Walk
 * starts the making and lets WorkUpTo go through the steps, which calls Choose with the step it
 * has reached; Choose matches the step to a viewer and picks the recipe's item there. The finished
 * slime is pictured and saved before the next one is begun.
 */
namespace Mirelune;

/// <summary>Enough slimes, each made from the start, to pass every step and use every mixer.</summary>
internal sealed class MakingTour(Visitor visitor) : WorkshopTour(visitor)
{
    /// <summary>
    /// The first number is a mixer's place in the list, counted from zero, and 0 to 3 all occur. A
    /// recipe needs as many colors as its color type asks for: Three Color reads all three, while
    /// Solid has just the first.
    /// </summary>
    private static readonly Recipe[] Recipes =
    [
        new(0, "Butter", "Solid", ["Pink"], "Sprinkles"),
        new(1, "Butter", "Three Color", ["Light Blue", "Yellow", "Pink"]),
        new(2, "Fluffy", "Solid", ["Mint"]),
        new(0, "Glitter", "Solid", ["Purple"]),
        new(3, "Crunchy", "Solid", ["Mint"]),
        new(0, "Fishbowl", "Solid", ["Blue"]),
        new(1, "Cloud", "Solid", ["Light Blue"]),
        new(2, "Metallic", "Solid", ["Yellow"]),
        new(0, "Holographic", "Solid", ["Purple"]),
        new(0, "Glow", "Solid", ["Green"]),
        new(3, "Oozy", "Solid", ["Orange"]),
    ];

    public override void Walk()
    {
        foreach (Recipe recipe in Recipes)
        {
            Visitor.Press(Actions.Create);
            // Stops at the saving step, so that the finish can be pictured before the slime is
            // saved.
            WorkUpTo(Steps.Slime_Save, step => Choose(step, recipe));
            SnapFinish();
            Visitor.Press(Actions.SaveSlime);
            Visitor.CloseWindows();
        }
    }

    private void Choose(Sequence_Step step, Recipe recipe)
    {
        // The mixer is turned from a place into a name, so 3 picks the fourth. The main color and
        // the first of several share one viewer, and a step that is not listed here needs no
        // choice.
        if (step == Steps.Select_Mixer)
            Choose(Viewers.Mixers, Viewers.Mixers.Definitions()[recipe.Mixer].Name);
        else if (step == Steps.Pick_Slime_Type)
            Choose(Viewers.Slime_Type, recipe.Type);
        else if (step == Steps.Pick_Slime_Color_Type)
            Choose(Viewers.Slime_Color_Type, recipe.ColorType);
        else if (step == Steps.Pick_Slime_Color_Main || step == Steps.Pick_Slime_Color_1)
            Choose(Viewers.Slime_Color_1, recipe.Colors[0]);
        else if (step == Steps.Pick_Slime_Color_2)
            Choose(Viewers.Slime_Color_2, recipe.Colors[1]);
        else if (step == Steps.Pick_Slime_Color_3)
            Choose(Viewers.Slime_Color_3, recipe.Colors[2]);
        else if (step == Steps.Pick_Decorations_Type)
            Choose(Viewers.Decorations_Types, recipe.Decoration);
    }

    /// <summary>The visitor owns whatever is picked, and the rest keeps its prices.</summary>
    private void Choose(VariableDefinition_Viewer viewer, string name)
    {
        // A name that is not found does not fall back on the first item, so a recipe's names have
        // to match the game's exactly.
        Definition item = viewer.Definition_Named(name, firstIfNotFound: false)!;
        if (!item.IsUnlocked())
        {
            // Taking away the lock changes this one item, and the viewer is reloaded so that it
            // shows the change before the pick.
            item.Unlockable = null;
            viewer.Raise_ForceReload();
        }
        if (!viewer.IsSelected(item))
            Visitor.Pick(viewer, item);
        // The picture bears the mixer's name, which tells the mixers apart at the same step.
        if (item is Definition_Mixer { IsMixer: true })
            Visitor.Snap(item.Name);
    }

    /// <summary>
    /// The names are those of the viewers' items. A recipe that leaves the decoration out picks the
    /// item for none, as all but the first do.
    /// </summary>
    private sealed record Recipe(
        int Mixer,
        string Type,
        string ColorType,
        string[] Colors,
        string Decoration = Data_Decoration.None
    );
}
