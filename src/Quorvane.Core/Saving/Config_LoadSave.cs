namespace Quorvane.Core;

/// <summary>What is saved, and in which format.</summary>
public sealed class Config_LoadSave : CommonObject
{
    /// <summary>In development, has every saveable tested with a save and a load at the start.</summary>
    public bool CheckForErrors { get; set; }

    public AdapterTypeEnum AdapterType { get; set; }

    public Config_Ads? ConfigAds { get; set; }
    public Config_Rewarded? ConfigRewarded { get; set; }
    public Config_Unlockables? ConfigUnlockables { get; set; }

    /// <summary>The game's saveables, in the order of the file.</summary>
    public List<EngineObject> Saveables { get; init; } = [];

    /// <summary>The game's record classes that the binary file may name.</summary>
    public List<SavedRecordType> RecordTypes { get; init; } = [];

    /// <summary>The most that the file may hold of each thing; reading cuts what is beyond.</summary>
    public SaveLimits Limits { get; init; } = SaveLimits.None;

    /// <summary>Every object that the active adapter accepted.</summary>
    public HashSet<EngineObject> BeingSaved { get; } = [];

    /// <summary>The services' records, then the game's.</summary>
    internal IEnumerable<EngineObject> AllSaveables() =>
        new EngineObject?[] { ConfigAds, ConfigAds?.CoolDownTimer_Interstitial, ConfigRewarded, ConfigUnlockables }
            .OfType<EngineObject>()
            .Concat(Saveables);
}
