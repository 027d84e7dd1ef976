/*
 * Fills the collection with generated gifts, videos and slimes. Gifts and slimes go through
 * Replace, which loads a whole list at once, while videos are added one by one. The slime loaders
 * clear their list first, because AddSlimesFromData keeps whatever is still in it.
 * CreateSlimeLists must run, or the lists be set by hand, before AddSlimesFromLists: without
 * materials or colour types it makes no slimes.
 */
namespace Mirelune;

// For development only: each loader replaces what is in one of the player's lists.
public sealed partial class SlimeManager_LoadAndSave_Random
{
    private const int FakeGiftCount = 500;

    /// <summary>What the generated videos are copies of.</summary>
    public Definition_Video? FakeVideo { get; set; }

    /// <summary>With the two lists below, what <see cref="AddSlimesFromLists"/> combines.</summary>
    public List<Definition_Slime_Material> SlimeMaterials { get; set; } = [];
    public List<Definition_Slime_Color_Type> SlimeColorTypes { get; set; } = [];
    public List<string> SlimeColors { get; set; } = [];

    /// <summary>The first three have wraps that no catalogue knows, and so cannot be opened.</summary>
    public void Load_Fake_Gifts()
    {
        // Drawn into an array at once, so that the edits below stay; a lazy sequence would draw
        // new gifts when it was read.
        Data_Gift[] gifts = [.. Enumerable.Range(0, FakeGiftCount).Select(_ => Random_Gift(onlyUnlocked: false))];
        (gifts[0].Slime.Material, gifts[0].Slime.Decorations, gifts[0].Wrap) = ("Butter", [], "White2");
        (gifts[1].Slime.Material, gifts[1].Slime.Decorations, gifts[1].Wrap) = ("Glow", [], "White1");
        gifts[2].Wrap = "White1";
        Replace(Global.Lists.Gifts, gifts);
    }

    public void Load_Fake_Videos(int num) => Load_Fake_Videos(FakeVideo ?? Global.Defaults.Video, num);

    public void Load_Fake_Videos(Definition_Video video, int num)
    {
        VariableDefinition_List videos = Global.Lists.Videos;
        videos.DestroyDefinitions();
        // The videos do not share one data object, and the list is told to reload once, after the
        // last of them. A num of 0 or less adds none.
        for (int i = 0; i < num; i++)
            ((Definition_Video)videos.AddDefaultDefinition()).Data = video.Data.Copy();
        videos.RaiseForceReload();
    }

    public void CreateSlimeLists()
    {
        SlimeMaterials = [.. Viewers.Slime_Type.Definitions().OfType<Definition_Slime_Material>()];
        SlimeColorTypes = [.. Viewers.Slime_Color_Type.Definitions().OfType<Definition_Slime_Color_Type>()];
        SlimeColors = ["Rainbow", "Black", "Red"];
    }

    /// <summary>One slime of every listed type in every listed colour type.</summary>
    public void AddSlimesFromLists()
    {
        Global.Lists.Slimes.Clear(destroy: true, raise: false);
        // Three materials and four colour types give twelve slimes, in the order of the materials.
        AddSlimesFromData(
            SlimeMaterials.SelectMany(material => SlimeColorTypes.Select(type => Combination(material, type)))
        );
    }

    public void AddSlimesFromData(IEnumerable<Data_Slime> records) =>
        Replace(
            Global.Lists.Slimes,
            Global.Lists.Slimes.Definitions.OfType<Definition_Slime>().Select(slime => slime.Data).Concat(records)
        );

    public void Add_Slimes_All_Decorations()
    {
        Global.Lists.Slimes.Clear(destroy: true, raise: false);
        AddSlimesFromData(
            Viewers.Decorations_Types.Definitions().OfType<Definition_Decoration>().Select(New_Slime_With_Decoration)
        );
    }

    /// <summary>
    /// The JSON is built before Load is called, so the slimes that AddSlimesFromData reads from the
    /// list are collected before the list is replaced.
    /// </summary>
    private static void Replace(VariableDefinition_List list, IEnumerable<ISaveable_Json> records) =>
        list.Load(new() { ["Definitions"] = records.ToJsonArray() });

    private Data_Slime Combination(Definition_Slime_Material material, Definition_Slime_Color_Type type)
    {
        // The first colour fills in for a missing second or third: a list of just "Red" gives Red
        // three times, and an empty list gives White three times.
        string first = SlimeColors.FirstOrDefault(White);
        var slime = new Data_Slime
        {
            Material = material.Name,
            ColorType = type.Name,
            Color1 = first,
            Color2 = SlimeColors.ElementAtOrDefault(1) ?? first,
            Color3 = SlimeColors.ElementAtOrDefault(2) ?? first,
        };
        slime.CreateName();
        return slime;
    }
}
