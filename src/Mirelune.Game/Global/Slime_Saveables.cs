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
        SavedRecordType.Of<Data_Inbox>(),
    ];

    /// <summary>
    /// The most that the game's save file holds, as much as a gift may carry, and no less than a player can have: 100
    /// items of each kind, 15 seconds of touches, and the names, decorations and colours of any gift that was taken in.
    /// </summary>
    public static SaveLimits Limits { get; } =
        new()
        {
            // Nine times the fullest save that a player can have, which is about 3.5 MB.
            FileBytes = 32 * 1024 * 1024,
            // A cover is a JPEG of a square of 512 pixels, never larger than the pixels themselves and a header.
            PictureBytes = 4 * ScreenshotTaker.SquareSize * ScreenshotTaker.SquareSize + 64 * 1024,
            TextLength = GiftText.MaxTextLength,
            ListLength = GiftText.MaxColors,
            FieldCount = 256,
            ListLengths = new Dictionary<string, int>
            {
                [VariableDefinition_List.EntriesKey] = Global_Properties.MaxItems,
                [nameof(Data_Slime.Decorations)] = GiftText.MaxDecorations,
                [nameof(Data_Video.Frames)] = Global_Properties.MaxVideoSeconds * Recording_Manager.FramesPerSecond,
                // A day for every day of a century of play, and far more than the catalogue's items.
                ["Days"] = 100 * 366,
                ["Unlocked Items"] = 1000,
                ["Watched Per Definition"] = 1000,
                // The inbox's entries that the game has read and created, and some that it could not read.
                [Data_Inbox.Key] = 2 * DataLinks.MaxWaitingGifts,
                // And the gifts of their own that a sitting received, as many as it remembers.
                [Data_Inbox.ReceivedKey] = DataLinks.MaxWaitingGifts,
            },
            // Ten fingers and more, each with four numbers of up to eleven characters and a comma.
            TextLengths = new Dictionary<string, int> { [nameof(Data_Video.Frames)] = 16 * 4 * 12 },
        };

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
            Global.Inbox,
        ];
}
