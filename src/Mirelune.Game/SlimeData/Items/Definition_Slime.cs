/*
 * Keeps a slime as names in Data and the look resolved from them in Appearance. The Change methods
 * write a name and then go through SlimeChanged, which resolves the look and raises the
 * definition; both ways of loading end in PostLoad, which does the same after cleaning the record.
 * Decoration changes find their groups by type name through GroupsOf.
 */
using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>A slime that the player has made or received. It raises itself after every change.</summary>
public sealed class Definition_Slime : Definition, ISaveable_Json, ISaveable_Binary
{
    private Slime_Appearance? appearance;

    public required Global_Properties Global { get; init; }

    /// <summary>Whoever writes to it directly calls <see cref="SlimeChanged"/> afterwards.</summary>
    public Data_Slime Data { get; set; } = new();
    /// <summary>
    /// Resolves only when there is no look yet, so names written straight into Data do not show
    /// until SlimeChanged.
    /// </summary>
    public Slime_Appearance Appearance => appearance ?? ResolveAppearance();

    public int RandomSeed
    {
        get => Data.RandomSeed;
        set => Data.RandomSeed = value;
    }

    public float Decorations_PercentAdded
    {
        get => Data.DecorationsPercentAdded;
        set
        {
            Data.DecorationsPercentAdded = value;
            SlimeChanged();
        }
    }

    public string DataName() => Data.Name;

    public override bool ShouldSpin() => Global.Variables.Bool_ViewerSpinIsOn.Value;

    public void SlimeChanged()
    {
        // Comes before the raise, so that listeners who read Appearance find the new look.
        ResolveAppearance();
        Raise();
    }

    public void Change_Type(Definition_Slime_Material material) => Change(data => data.Material = material.Name);

    public void Change_Color_Type(Definition_Slime_Color_Type colorType) =>
        Change(data => data.ColorType = colorType.Name);

    public void Change_Color1(Definition_Material_Color color) => Change(data => data.Color1 = color.Name);

    public void Change_Color2(Definition_Material_Color color) => Change(data => data.Color2 = color.Name);

    public void Change_Color3(Definition_Material_Color color) => Change(data => data.Color3 = color.Name);

    /// <summary>Leaves one group for each of the types; a type that the slime already had keeps its choices.</summary>
    public void Change_Decorations_Types(IEnumerable<Definition> types)
    {
        string material = Global.Defaults.Decoration_Material.Name;
        // Read once, so that the new groups share one seed; with no decorations, each read would
        // give a different number.
        int seed = Data.RandomSeed;
        // The old groups are searched before the array is replaced. With Beads and Stars on the
        // slime, choosing Beads and Glitter keeps the Beads group as it is, adds Glitter with the
        // default material, no colours and a share of 0, and drops Stars.
        Data.Decorations =
        [
            .. types.Select(type => GroupsOf(type).FirstOrDefault() ?? new(type.Name, material, [], seed, 0)),
        ];
        SlimeChanged();
    }

    public void Change_Decoration_Material(Definition_Decoration decoration, Definition material)
    {
        DebugLog($"Material {material}");
        if (!decoration.MaterialCanBeChanged())
            return;
        foreach (Data_Decoration group in GroupsOf(decoration))
            Change(_ => group.Decoration_Material = material.Name);
    }

    public void Change_Decorations_Colors(Definition_Decoration decoration, IEnumerable<Definition> colors)
    {
        if (!decoration.ColorCanBeChanged())
            return;
        string[] names = [.. colors.Select(color => color.Name)];
        // Groups that already have these colours in this order are skipped, so they cause no
        // raise; Red, Blue against Blue, Red counts as a change. Each group gets an array of its
        // own.
        foreach (Data_Decoration group in GroupsOf(decoration).Where(group => !group.Colors.SequenceEqual(names)))
            Change(_ => group.Decoration_Colors = [.. names]);
    }

    /// <summary>
    /// Both names are set together, since PostLoad overwrites Name with Data.Name.
    /// </summary>
    public void Rename(string newName) => Name = Data.Name = newName;

    public void CreateName() => Rename(Data.CreateNameString());

    public void PostLoad()
    {
        // Must come before the look is resolved, as flags pose as decoration colours and old
        // records still need their upgrade.
        Data.RemoveFlags();
        Name = Data.Name;
        SlimeChanged();
    }

    public string SaveId() => AssetName;

    public JsonObject Save() => Data.Save();

    public void Load(JsonObject data)
    {
        Data.Load(data);
        PostLoad();
    }

    object ISaveable<object>.Save() => Data.SavePlain();

    void ISaveable<object>.Load(object data)
    {
        Data.LoadPlain(data);
        PostLoad();
    }

    public void ResetSaveable() => Data = new();

    public void StartTest() => Data.StartTest();

    public bool DidPassTest() => Data.DidPassTest();

    public void LogJson() => Logging.Log(this, Save().ToJsonString());

    public bool TestSaveAndLoad() =>
        ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(this, logSuccess: true)
        & ILoadSaveAdapter<object>.TestSaveAndLoad(this, logSuccess: true);

    protected override void OnCopied()
    {
        // The look is dropped below because ResolveAppearance refills the object it finds; a
        // shared one would show the copy's changes on the source.
        base.OnCopied();
        (Data, appearance) = (Data.Copy(), null);
    }

    private IEnumerable<Data_Decoration> GroupsOf(Definition type) =>
        Data.Decorations.Where(group => group.Type == type.Name);

    private void Change(Action<Data_Slime> change)
    {
        change(Data);
        SlimeChanged();
    }

    private Slime_Appearance ResolveAppearance()
    {
        appearance ??= new();
        appearance.SetAppearance(Data, Global);
        return appearance;
    }
}
