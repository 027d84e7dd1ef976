/*
 * Creates the game's lists and the viewers that present them. Lists has to run first, since
 * Viewers takes its result, and it needs global.Defaults for the templates. Both also use the
 * shelves, which they reference rather than copy, so items stocked on a shelf later still show up.
 * The small helpers at the end build a plain list, a viewer and a viewer with multiple selection.
 */
namespace Mirelune.Content;

/// <summary>The lists, and the viewers that show them. The names of the saved lists are keys of the save file.</summary>
internal static class RegistryLists
{
    public static Global_Lists Lists(Global_Properties global, Shelves shelves)
    {
        // The four lists that take a template from here are created directly, because the List
        // helper sets no DefaultDefinition.
        Global_Defaults defaults = global.Defaults;
        var lists = new Global_Lists
        {
            Name = "Lists",
            Slimes = new() { Name = "Slimes", DefaultDefinition = defaults.Slime },
            Gifts = new() { Name = "Gifts", DefaultDefinition = defaults.Gift },
            Videos = new() { Name = "Videos", DefaultDefinition = defaults.Video },
            Orders = new() { Name = "Orders", DefaultDefinition = defaults.Order },
            Mixers = List("Mixers"),
            Achievements_Earnings = List("Coin Goals"),
            Selected_Decorations_Types = List("Your Decorations"),
            DefaultSlimes = List("Default Slimes", RegistryItems.FirstSlimes(global)),
            DefaultGifts = List("Default Gifts", RegistryItems.FirstGifts(global)),
            Guess_Slime_Color = List("Guess Slime Color", [shelves.Colors]),
            Guess_Slime_ColorType = List("Guess Slime Color Type", [shelves.ColorTypes]),
            Guess_Slime_Type = List("Guess Slime Type", [shelves.SlimeTypes]),
            Guess_Decoration_Types = List("Guess Decoration Types", [shelves.Decorations]),
            Guess_Decoration_Colors = List("Guess Decoration Colors", [shelves.Colors]),
            Guess_Decoration_Materials = List("Guess Decoration Materials", [shelves.DecorationMaterials]),
        };
        // The videos list needs the video template when it is created, and the template needs the
        // list. This assignment closes the circle and can only come once both exist.
        defaults.Video.List = lists.Videos;
        return lists;
    }

    /// <summary>
    /// Viewers over the same list are still separate objects: Slimes_Play, Slimes_Gift and
    /// Slimes_Record all show lists.Slimes, and seven viewers draw on shelves.Colors or more, each
    /// set up on its own.
    /// </summary>
    public static Global_Viewers Viewers(Global_Lists lists, Shelves shelves) =>
        new()
        {
            Name = "Viewers",
            Slimes_Play = Viewer("Slimes_Play", lists.Slimes),
            Slimes_Gift = Viewer("Slimes_Gift", lists.Slimes),
            Slimes_Record = Viewer("Slimes_Record", lists.Slimes),
            Gifts = Viewer("Gifts", lists.Gifts),
            Videos = Viewer("Videos", lists.Videos),
            Orders = Viewer("Orders", lists.Orders),
            Mixers = Viewer("Mixers", lists.Mixers),
            Bowl_Colors = Viewer("Bowl_Colors", shelves.Colors),
            Mixer_Colors = Viewer("Mixer_Colors", shelves.Colors),
            Slime_Type = Viewer("Slime_Type", shelves.SlimeTypes),
            Slime_Color_Type = Viewer("Slime_Color_Type", shelves.ColorTypes),
            Slime_Color_1 = Viewer("Slime_Color_1", shelves.Colors),
            Slime_Color_2 = Viewer("Slime_Color_2", shelves.Colors),
            Slime_Color_3 = Viewer("Slime_Color_3", shelves.Colors),
            Decorations_Types = Multiple(Viewer("Decorations_Types", shelves.Decorations), atMost: 5),
            Decorations_Materials = Viewer("Decorations_Materials", shelves.DecorationMaterials),
            Decorations_Colors = Multiple(Viewer("Decorations_Colors", shelves.Colors), atMost: 5),
            Selected_Decorations_Types = Viewer("Selected_Decorations_Types", lists.Selected_Decorations_Types),
            Gift_Wrap = Viewer("Gift_Wrap", shelves.Colors),
            Gift_Ribbon = Viewer("Gift_Ribbon", shelves.Colors),
            Store = Viewer("Store"),
        };

    /// <summary>
    /// The definitions are copied into a new collection, which also runs the deferred queries from
    /// RegistryItems once. Null gives an empty list. The guessing lists pass a whole shelf as their
    /// single definition, so they hold the shelf itself and not its present items.
    /// </summary>
    private static VariableDefinition_List List(string name, IEnumerable<Definition>? definitions = null) =>
        new() { Name = name, Definitions = [.. definitions ?? []] };

    /// <summary>
    /// Makes one section for each list, in argument order. With no list, as for Store, the viewer
    /// starts with no sections.
    /// </summary>
    private static VariableDefinition_Viewer Viewer(string name, params VariableDefinition_List[] lists) =>
        new()
        {
            Name = "Viewer_" + name,
            Sections = [.. lists.Select(list => new VariableDefinition_Viewer.Section { List = list })],
        };

    /// <summary>
    /// Changes the viewer it is given and returns that same object, so that it can wrap a Viewer
    /// call inside the initializer.
    /// </summary>
    private static VariableDefinition_Viewer Multiple(VariableDefinition_Viewer viewer, int atMost)
    {
        (viewer.MultiSelect, viewer.MultiSelectMax) = (true, atMost);
        return viewer;
    }
}
