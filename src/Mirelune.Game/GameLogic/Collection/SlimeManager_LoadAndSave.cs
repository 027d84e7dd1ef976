namespace Mirelune;

/// <summary>Gives a new player their first slimes, gifts and settings.</summary>
public sealed class SlimeManager_LoadAndSave : CommonBehaviour, ILoadSaveListener
{
    private const int StartingGlue = 10;

    public required Global_Properties Global { get; init; }

    /// <summary>Runs before the save file is read, whose entries then replace these values.</summary>
    public void LoadDefaults()
    {
        Global_Variables variables = Global.Variables;
        variables.Bool_SoundIsOn.Value = true;
        variables.Bool_ViewerSpinIsOn.Value = true;
        variables.Bool_ViewerColumnsIs2.Value = false;

        Global_Lists lists = Global.Lists;
        foreach (Definition_Gift gift in lists.DefaultGifts.AllNestedDefinitions().OfType<Definition_Gift>())
            gift.Close();
        lists.Slimes.Load(lists.DefaultSlimes.Save());
        lists.Gifts.Load(lists.DefaultGifts.Save());

        Global.Viewers.Slimes_Play.ClearSelected_AndSelect_FirstDefinition();
        Global.GameStates.Tab_Slimes.Enter();
        variables.Int_Glue.Value = StartingGlue;
    }

    /// <summary>Appends a slime with a copy of the record, and saves the list.</summary>
    public Definition_Slime? AddSlimeToListFromData(VariableDefinition_List list, Data_Slime record)
    {
        if (list.DefaultDefinition is not Definition_Slime)
            return null;
        var slime = (Definition_Slime)list.AddDefaultDefinition();
        slime.Load(record.Save());
        list.RaiseForceReload();
        return slime;
    }

    public void LoadSaveResponse(ILoadSaveListener.EventType eventType)
    {
        if (eventType == ILoadSaveListener.EventType.LoadDefaults)
            LoadDefaults();
    }

    protected override void OnEnable() => Service_LoadSave.Provider?.RegisterListener(this);

    protected override void OnDisable() => Service_LoadSave.Provider?.UnregisterListener(this);
}
