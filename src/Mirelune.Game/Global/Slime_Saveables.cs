namespace Mirelune;

/// <summary>The game's own entries in the save file, in their order.</summary>
public sealed class Slime_Saveables : DataAsset, ISaveable_List
{
    private EngineObject[]? saveables;

    /// <summary>The classes of the game's records that the binary file may hold.</summary>
    public static IReadOnlyList<SavedRecordType> RecordTypes { get; } =
    [
        SavedRecordType.Of<Data_Slime>(),
        SavedRecordType.Of<Data_Gift>(),
        SavedRecordType.Of<Data_Video>(),
        SavedRecordType.Of<Data_Slimer>(),
    ];

    public required Global_Properties Global { get; init; }

    public IReadOnlyList<EngineObject> Saveables() => saveables ??= [.. Entries().OfType<EngineObject>()];

    private EngineObject?[] Entries() =>
        [
            Global.CalendarLegacy,
            Global.Slimer,
            Global.Lists.Gifts,
            Global.Lists.Slimes,
            Global.Lists.Videos,
            Global.Variables.Bool_ViewerColumnsIs2,
            Global.Variables.Bool_ViewerSpinIsOn,
            Global.GameEvents.TimedReward_FreeGift.CoolDownTimer,
            Global.GameEvents.TimedReward_FreeGlue.CoolDownTimer,
            Global.GameEvents.TimedReward_MoreOrders.CoolDownTimer,
            Global.GameEvents.TimedReward_Videos.CoolDownTimer,
            Global.Variables.Int_Glue,
        ];
}
