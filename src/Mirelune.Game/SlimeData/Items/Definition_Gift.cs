/*
 * Holds a slime as plain names in Data, together with its wrap and ribbon, and turns it to and
 * from text. The sender's side goes through SaveGift and then Gift_SaveToString; the receiver's
 * side through Gift_LoadFromString, CanBeOpened and Slime, which builds a real slime from the
 * names. Flags that SaveGift puts among the decoration colours stay in Data until CanBeOpened
 * takes them out, and reading Wrap or Ribbon calls it too.
 */
using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>A gift that is being sent, or has been received.</summary>
public sealed class Definition_Gift : Definition, ISaveable_Json, ISaveable_Binary
{
    /// <summary>
    /// Null until Slime() is first called; later calls return this same object.
    /// </summary>
    private Definition_Slime? slime;

    public required Global_Properties Global { get; init; }
    public Data_Gift Data { get; set; } = new();

    /// <summary>Black for a gift that cannot be opened.</summary>
    public Definition_Material_Color? Wrap => ColorOf(Global.Viewers.Gift_Wrap, Data.Wrap);

    /// <inheritdoc cref="Wrap"/>
    public Definition_Material_Color? Ribbon => ColorOf(Global.Viewers.Gift_Ribbon, Data.Ribbon);

    /// <summary>
    /// An empty name passes, as it stands for a choice that was not made; another name must be
    /// known to the viewer.
    /// </summary>
    public static bool IsNotValid(VariableDefinition_Viewer viewer, string named) =>
        named != "" && !viewer.HasDefinitionNamed(named);

    public string GetMessage() => Data.Message;

    public void SetMessage(string newMessage) => Data.Message = newMessage;

    public int UniqueID() => Data.UniqueID;

    public bool IsOpened() => Data.Opened;

    public void Open() => Data.Opened = true;

    public void Close() => Data.Opened = false;

    public override bool ShouldSpin() => Global.Variables.Bool_ViewerSpinIsOn.Value;

    /// <summary>Wraps a copy of a slime.</summary>
    public void SaveGift(Definition_Slime slime, string wrap, string ribbon)
    {
        Name = slime.Name;
        (Data.Wrap, Data.Ribbon, Data.UniqueID) = (wrap, ribbon, Index.GetRandomSeed());
        // Going through JSON gives the gift decoration groups of its own, so the flags added next
        // do not reach the sender's slime. They must come after the load, which replaces the
        // groups. Two groups on a "Solid" slime, fully poured, get only "Multi".
        Data.Slime.Load(slime.Save());
        Data.Slime.AddFlags();
    }

    public string Gift_SaveToString() => LoadSave_Utils.SaveToString(Data);

    /// <exception cref="System.Text.Json.JsonException">The text is not that of a gift.</exception>
    public void Gift_LoadFromString(string giftString)
    {
        // Runs before Data is touched, so a text refused here leaves the gift as it was.
        GiftText.Check(giftString);
        LoadSave_Utils.LoadFromString(Data, giftString);
        // Brings shares from the text into the range 0 to 1: 1.7 becomes 1.
        foreach (Data_Decoration decoration in Data.Slime.Decorations)
            decoration.PercentAdded = Maths.Clamp01(decoration.PercentAdded);
    }

    /// <summary>The slime inside, which is made at the first call.</summary>
    public Definition_Slime Slime()
    {
        if (slime is null)
        {
            // Starts from a copy of the default slime and loads the names into it, so later
            // changes to this slime do not alter the gift's record.
            slime = Global.Defaults.Slime.Copy();
            slime.Load(Data.Slime.Save());
        }
        return slime;
    }

    /// <summary>Whether this version knows every name in the gift.</summary>
    public bool CanBeOpened()
    {
        // Flags sit among the colours that Names() lists, and would be taken for unknown colours
        // if they were still there.
        Data.Slime.RemoveFlags();
        foreach (var (viewer, name, kind) in Names())
        {
            if (!IsNotValid(viewer, name))
                continue;
            DebugLog($"{kind} NOT FOUND {name}");
            return false;
        }
        return true;
    }

    public override string DisplayName() => Data.Slime.Name;

    public string SaveId() => AssetName;

    public JsonObject Save() => Data.Save();

    public void Load(JsonObject data) => Data.Load(data);

    object ISaveable<object>.Save() => Data.SavePlain();

    void ISaveable<object>.Load(object data) => Data.LoadPlain(data);

    public void ResetSaveable() => Data.ResetSaveable();

    public void StartTest() => Data.StartTest();

    public bool DidPassTest() => Data.DidPassTest();

    protected override void OnCopied()
    {
        base.OnCopied();
        // The message is not part of what Data saves, so it is carried over by hand. The made
        // slime is dropped, so that the copy builds its own and does not discard the source's when
        // it is disabled.
        string message = Data.Message;
        (Data, slime) = (Data.Copy(), null);
        Data.Message = message;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Passes the field and not Slime(), which would make a slime just to discard it; it is
        // null if none was made.
        Global.Variables.Slime.Discard(slime);
    }

    /// <summary>
    /// Checks the whole gift at each read, so one unknown decoration is enough to turn both wrap
    /// and ribbon black.
    /// </summary>
    private Definition_Material_Color? ColorOf(VariableDefinition_Viewer viewer, string name) =>
        viewer.Definition_Named(CanBeOpened() ? name : "Black", firstIfNotFound: true) as Definition_Material_Color;

    /// <summary>
    /// Yields lazily, so CanBeOpened stops at the first unknown name, and this order decides which
    /// one is logged.
    /// </summary>
    private IEnumerable<(VariableDefinition_Viewer Viewer, string Name, string Kind)> Names()
    {
        Global_Viewers viewers = Global.Viewers;
        yield return (viewers.Gift_Ribbon, Data.Ribbon, "GIFT RIBBON");
        yield return (viewers.Gift_Wrap, Data.Wrap, "GIFT WRAP");
        yield return (viewers.Slime_Color_Type, Data.Slime.ColorType, "SLIME COLOR TYPE");
        yield return (viewers.Slime_Color_1, Data.Slime.Color1, "SLIME COLOR 1");
        yield return (viewers.Slime_Color_2, Data.Slime.Color2, "SLIME COLOR 2");
        yield return (viewers.Slime_Color_3, Data.Slime.Color3, "SLIME COLOR 3");
        yield return (viewers.Slime_Type, Data.Slime.Material, "SLIME MATERIAL");
        foreach (Data_Decoration decoration in Data.Slime.Decorations)
        {
            yield return (viewers.Decorations_Types, decoration.Type, "DECORATION TYPE");
            yield return (viewers.Decorations_Materials, decoration.Material, "DECORATION MATERIAL");
            foreach (string color in decoration.Colors)
                yield return (viewers.Decorations_Colors, color, "DECORATION COLOR");
        }
    }
}
