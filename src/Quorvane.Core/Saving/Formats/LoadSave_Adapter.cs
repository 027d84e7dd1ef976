namespace Quorvane.Core;

/// <summary>Keeps the saveables that have the form <typeparamref name="T"/>, in the order of the file.</summary>
public abstract class LoadSave_Adapter<T> : ILoadSaveAdapter<T>
{
    private readonly List<ISaveable<T>> saveables = [];
    private readonly List<ISaveable_Image> saveableImages = [];
    private readonly HashSet<string?> saveableNames = [];
    private string adapterName = "";

    protected IReadOnlyList<ISaveable<T>> Saveables => saveables;
    protected IReadOnlyList<ISaveable_Image> SaveableImages => saveableImages;
    protected SaveLimits Limits { get; private set; } = SaveLimits.None;

    public int CutsInLastLoad { get; private set; }

    public virtual void Initialize(Config_LoadSave config, string adapterName)
    {
        this.adapterName = adapterName;
        Limits = config.Limits;
        if (IsActive())
            config.BeingSaved.Clear();
        saveables.Clear();
        saveableImages.Clear();
        saveableNames.Clear();

        foreach (EngineObject offered in config.AllSaveables())
            Offer(offered, config);
        if (ChecksForErrors(config))
            RunSelfTest();
    }

    public void PrepareToLoad(string filePath)
    {
        CutsInLastLoad = 0;
        foreach (ISaveable<T> saveable in saveables)
            saveable.ResetSaveable();
        if (!Application.Files.FileExists(filePath))
            throw new FileNotFoundException("Could Not Load Game - File Does Not Exist", filePath);
    }

    /// <summary>Only a file that cannot be opened fails with an <see cref="IOException"/>; bad contents never do.</summary>
    public abstract void LoadGame(string filePath);

    public abstract void SaveGame(string filePath);

    public abstract string FileName();

    /// <summary>
    /// Every cut that the limits make in the file being read passes here: the rest of the file still loads, but the
    /// next save will no longer hold what was cut, so it counts as dropped and the whole file is kept aside first.
    /// </summary>
    protected void Cut(string what)
    {
        SavedJson.Dropped(what);
        if (CutsInLastLoad++ == 0)
            Logging.Log("Load Game - Beyond The Limits, Cut - " + what, Logging.LogType.Warning);
    }

    /// <summary>The save file, which fails as bad contents when it is larger than any save, so that it is set aside unread.</summary>
    protected byte[] ReadFile(string filePath)
    {
        try
        {
            return Application.Files.Read(filePath, Limits.FileBytes);
        }
        catch (FileTooLargeException tooLarge)
        {
            throw new InvalidDataException("Could Not Load Game - " + tooLarge.Message, tooLarge);
        }
    }

    protected static bool IsDebugging() => Service_LoadSave.Provider?.IsDebugging() == true;

    protected static void DebugLog(string message, Logging.LogType type = Logging.LogType.Normal)
    {
        if (IsDebugging())
            Logging.Log(message, type);
    }

    private static bool ChecksForErrors(Config_LoadSave config) => config.CheckForErrors && Application.IsDevelopment;

    private static void LogError(string message) => Logging.Log(message, Logging.LogType.Error);

    private bool IsActive() => Service_LoadSave.Provider?.Adapter() == this;

    private void Offer(EngineObject offered, Config_LoadSave config)
    {
        if (offered is not (INestedSaveable<T> or ISaveable_Image or ISaveable<T> or ISaveable_List))
        {
            LogError("Object Is Not Saveable! " + offered.Name);
            if (ChecksForErrors(config))
                LogError(
                    $"{adapterName} - Saveable Does Not Implement Any Saveable Interface For This Adapter - T - {offered}"
                );
            return;
        }

        if (offered is INestedSaveable<T> nested)
        {
            DebugLog("Add Nested Saveable " + nested.ISaveable().SaveId());
            Register(nested.ISaveable(), offered);
        }
        if (offered is ISaveable_Image image)
            saveableImages.Add(image);
        if (offered is ISaveable<T> saveable)
            Register(saveable, offered);
        if (offered is ISaveable_List list)
            foreach (EngineObject contributed in list.Saveables())
                Offer(contributed, config);

        if (IsActive())
            config.BeingSaved.Add(offered);
    }

    private void Register(ISaveable<T> saveable, EngineObject owner)
    {
        string? id = saveable.SaveId();
        if (string.IsNullOrEmpty(id))
            EngineConsole.Error($"Saveable Name Cannot Be {(id is null ? "Null" : "Blank")} - {owner.Name}");
        if (!saveableNames.Add(id))
            EngineConsole.Error($"Saveable Name Already Exists - {owner.Name} - Saveable Name - {id}");
        saveables.Add(saveable);
    }

    private void RunSelfTest()
    {
        HashSet<string?> seen = [];
        foreach (ISaveable<T> saveable in saveables)
        {
            string? id = saveable.SaveId();
            if (string.IsNullOrEmpty(id))
                LogError($"Save Id Cannot Be Null Or Blank - {saveable}");
            if (!seen.Add(id))
                LogError($"Save Id Already Exists - Cannot Be Duplicated - {saveable}");
            ILoadSaveAdapter<T>.TestSaveAndLoad(saveable, IsDebugging());
        }
    }
}
