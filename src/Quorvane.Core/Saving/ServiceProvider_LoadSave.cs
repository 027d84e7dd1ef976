using EventType = Quorvane.Core.ILoadSaveListener.EventType;

namespace Quorvane.Core;

/// <summary>
/// Reads the save file as a start-up task, and rewrites it at once whenever saved data changes. However a save is
/// interrupted, the disk holds the whole old state or the whole new one. A file that was not wholly understood is
/// kept aside before anything replaces it, and the player is told where.
/// </summary>
public sealed class ServiceProvider_LoadSave : ServiceBehaviour<Config_LoadSave>, IService_LoadSave
{
    private readonly LoadSave_Adapter_Binary adapterBinary = new();
    private readonly LoadSave_Adapter_Json adapterJson = new();
    private readonly StopWatch stopWatch = new();
    private ListenerGroup<ILoadSaveListener> listeners;
    private LoadStatus status;
    private EventType eventType;
    private bool isNewPlayer;

    /// <summary>
    /// The player's file exists but was not read, or was read in part and could not be kept aside, so what is in
    /// memory must not take its place.
    /// </summary>
    private bool fileMustStay;

    /// <summary>The file was read in part and a copy of it kept, so the part that was understood replaces it at once.</summary>
    private bool replaceFile;

    /// <summary>The file was read in part and no copy of it could be kept yet, so each save tries again first.</summary>
    private string? copyToKeep;

    /// <summary>What the player is to be told when the load is over.</summary>
    private (string Title, string Message)? notice;

    /// <summary>A refused save has told the player why; the next ones only log it.</summary>
    private bool toldOfRefusal;

    /// <summary>The player knows that the data folder is no longer this game's, and hears it only once.</summary>
    private bool toldOfLoss;

    private int savesWritten;

    public ServiceProvider_LoadSave() => listeners = new(this);

    private static IFileSystem Files => Application.Files;

    public override string ConfigNameSuffix() => "LoadSave";

    public override void MyEnable()
    {
        Service_LoadSave.Provider = this;
        listeners = new(this);
        adapterBinary.Initialize(Config, "Binary");
        adapterJson.Initialize(Config, "Json");
    }

    public void InitTask() => LoadGame();

    public bool InitCompleted() => IsLoaded();

    public bool IsLoaded() => status == LoadStatus.Loaded;

    public bool IsNewPlayer() => isNewPlayer;

    public bool AdapterIsJson() => Config.AdapterType == AdapterTypeEnum.Json;

    public ILoadSaveAdapter Adapter() => AdapterIsJson() ? adapterJson : adapterBinary;

    public string SaveFilePath() => Path.Combine(Files.DataFolder, Adapter().FileName());

    public void LogSaveFilePath() => Logging.Log(SaveFilePath());

    public void LoadGame() => Load(SaveFilePath());

    public void SaveGame() => Save(SaveFilePath());

    public int SavesWritten() => savesWritten;

    public void SaveGameIfSaveable(EngineObject changed)
    {
        if (!Config.BeingSaved.Contains(changed))
            return;
        DebugLog("AutoSave - " + changed.Name);
        SaveGame();
    }

    public void ResetGame()
    {
        try
        {
            Files.Delete(SaveFilePath());
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            // The game stays as it is, rather than being read again from the file that was to go.
            SaveErrorOccurred(failure);
            return;
        }
        LoadGame();
    }

    public void LoadFromAssets(string directory)
    {
        string path = PathIn(directory);
        if (Files.FileExists(path))
            Load(path);
        else
            EngineConsole.Error("File Does Not Exist - " + path);
    }

    public void SaveToAssets(string directory) => Save(PathIn(directory));

    /// <summary>Tells the player that something was not saved, and why: it is out of storage only when the disk is full.</summary>
    public void SaveErrorOccurred(Exception exception)
    {
        Logging.Log("Save Exception " + exception.Message, Logging.LogType.Warning);
        if (exception is DataFolderLostException)
        {
            if (!toldOfLoss)
                Tell(SaveNotices.FolderLost(exception));
            toldOfLoss = true;
        }
        else if (FileFailure.IsDiskFull(exception))
        {
            if (Service_Modal.Provider is { } modals)
                modals.Display_ModalContent(modals.Config.Error_OutOfStorage);
        }
        else
            Tell(SaveNotices.NotSaved(exception));
    }

    public void RegisterListener(ILoadSaveListener listener) => listeners.Add(listener);

    public void UnregisterListener(ILoadSaveListener listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(ILoadSaveListener listener) => listener.LoadSaveResponse(eventType);

    protected override void OnDisable() => Service_LoadSave.Provider = null;

    protected override void OnPause(bool paused) => LogRunning(!paused, paused ? "Pause" : "UnPause");

    protected override void OnFocus(bool focused) => LogRunning(focused, focused ? "Gain Focus" : "Lose Focus");

    private void Load(string path)
    {
        if (status == LoadStatus.Loading)
        {
            DebugLog("Cannot Load Now - Status Is Currently Loading");
            return;
        }

        isNewPlayer = false;
        SetStatus(LoadStatus.Loading);
        stopWatch.Start("Load Game", IsDebugging());
        try
        {
            Read(path);
        }
        catch (Exception failure)
        {
            DebugLog("Load Exception - " + failure.Message);
            isNewPlayer = true;
            AnnounceEvent(EventType.LoadDefaults);
            if (fileMustStay && notice is null && path == SaveFilePath())
            {
                // Else the player would learn of it only when the first save is refused.
                Logging.Log(this, "Save File Could Not Be Opened - " + failure.Message, Logging.LogType.Warning);
                notice = SaveNotices.CannotReplace(path);
                toldOfRefusal = true;
            }
        }

        DebugLog("Will Finish Loading");
        AnnounceEvent(EventType.WillFinishLoading);
        DebugLog("Load Complete");
        SetStatus(LoadStatus.Loaded);
        AnnounceEvent(EventType.DidLoad);
        stopWatch.Stop("Load Game", IsDebugging());

        if (replaceFile)
        {
            replaceFile = false;
            Save(path);
        }
        if (notice is { } told)
        {
            notice = null;
            Tell(told);
        }
    }

    private void Read(string path)
    {
        toldOfRefusal = false;
        copyToKeep = null;
        // Whatever is at the save's name may be the player's save made strange, a folder say, and so may a name that
        // cannot be looked at: only no name at all is a new player's empty place.
        try
        {
            fileMustStay = Files.Exists(SaveFilePath());
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            fileMustStay = true;
            throw;
        }
        if (path == SaveFilePath() && SaveFolder.Settle() is { } finished && !Files.FileExists(path))
        {
            // The game was stopped after it had set the file aside, before it could say so.
            Logging.Log(this, $"Unreadable Save File Kept In {Path.GetFileName(finished)}", Logging.LogType.Warning);
            notice = SaveNotices.Unreadable(finished);
        }
        Adapter().PrepareToLoad(path);
        AnnounceEvent(EventType.LoadDefaults);
        using LoadReport report = LoadReport.Begin();
        try
        {
            Adapter().LoadGame(path);
            report.Finish();
        }
        catch (Exception failure) when (path == SaveFilePath() && !FileFailure.Is(failure))
        {
            string folder;
            try
            {
                folder = SaveFolder.SetAside(path, withPictures: AdapterIsJson(), Config.Limits.FileBytes);
            }
            catch (Exception stuck) when (FileFailure.Is(stuck))
            {
                Logging.Log(this, "Unreadable Save File Could Not Be Kept - " + stuck.Message, Logging.LogType.Warning);
                notice = SaveNotices.CannotSetAside(path);
                toldOfRefusal = true;
                throw;
            }
            fileMustStay = false;
            Logging.Log(this, $"Unreadable Save File Kept In {Path.GetFileName(folder)}", Logging.LogType.Warning);
            notice = SaveNotices.Unreadable(folder);
            throw;
        }

        fileMustStay = false;
        if (report.Count > 0 && path == SaveFilePath())
            KeepCopy(path, report);
    }

    private void KeepCopy(string path, LoadReport report)
    {
        string dropped = $"{report.Count} Dropped: {string.Join(", ", report.Named)}";
        try
        {
            notice = KeptCopy(path, dropped);
            replaceFile = true;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            fileMustStay = true;
            copyToKeep = dropped;
            Logging.Log(
                this,
                $"Save File Read In Part Could Not Be Kept - {dropped} - {failure.Message}",
                Logging.LogType.Warning
            );
            notice = SaveNotices.CannotKeepCopy(path, FileFailure.IsDiskFull(failure));
            toldOfRefusal = true;
        }
    }

    private (string Title, string Message) KeptCopy(string path, string dropped)
    {
        string folder = SaveFolder.KeepCopy(path, withPictures: AdapterIsJson(), Config.Limits.FileBytes);
        Logging.Log(
            this,
            $"Save File Read In Part Kept In {Path.GetFileName(folder)} - {dropped}",
            Logging.LogType.Warning
        );
        return SaveNotices.ReadInPart(folder);
    }

    private void Save(string path)
    {
        DebugLog("Save Game To " + path);
        if (listeners.IsIterating())
        {
            DebugLog($"Can't Save While Iterating {eventType}");
            return;
        }
        if (!IsLoaded())
            return;

        DebugLog("Start StopWatch");
        stopWatch.Start("Save Game", IsDebugging());
        AnnounceEvent(EventType.WillSave);
        try
        {
            Write(path);
            savesWritten += path == SaveFilePath() ? 1 : 0;
        }
        catch (Exception failure) when (fileMustStay)
        {
            Logging.Log("Save Exception " + failure.Message, Logging.LogType.Warning);
            if (!toldOfRefusal)
                Tell(SaveNotices.CannotReplace(path));
            toldOfRefusal = true;
        }
        catch (Exception failure)
        {
            SaveErrorOccurred(failure);
        }
        stopWatch.Stop("Save Game", IsDebugging());
    }

    private void Write(string path)
    {
        if (copyToKeep is { } dropped && path == SaveFilePath())
        {
            // There may be room now. Once the copy is kept, the save goes ahead as it would have at the start.
            (string Title, string Message) kept = KeptCopy(path, dropped);
            (copyToKeep, fileMustStay) = (null, false);
            Tell(kept);
        }
        if (fileMustStay)
            throw new IOException("Could Not Save Game - The Existing File Could Not Be Opened");

        string temporary = SaveFolder.TemporaryPath(path);
        PictureStore? pictures = AdapterIsJson() ? PictureStore.Current : null;
        pictures?.BeginSave();
        // Only once the pictures have settled, for a temporary file tells them that its save never happened.
        SaveFolder.ClearTemporary(temporary);
        DebugLog("Try Save Game Start - " + Adapter().GetType().Name);
        Adapter().SaveGame(temporary);
        pictures?.FlushStaged();
        DebugLog("Try Save Game Finish");
        Files.Move(temporary, path);
        // Until the folder is flushed, a power cut may bring back the old file after the save has finished.
        Files.FlushDirectory(Path.GetDirectoryName(path)!);
        pictures?.FinishSave();
    }

    private static void Tell((string Title, string Message) notice)
    {
        if (Service_Modal.Provider?.Config.Error_SaveFile is { } window)
            window.Display_ModalWindow_Dynamic(definition: null, notice.Title, notice.Message);
    }

    private string PathIn(string directory) => TextAssets.CreateDirectory(directory, Adapter().FileName());

    private void AnnounceEvent(EventType type)
    {
        eventType = type;
        listeners.Iterate(this);
    }

    private void SetStatus(LoadStatus value)
    {
        DebugLog($"Status {value}");
        status = value;
    }

    private void LogRunning(bool running, string change)
    {
        if (!running)
        {
            DebugLog("Game Is Not Running - On Application " + change);
            return;
        }
        DebugLog($"Game Is Running - On Application {change} - Start");
        DebugLog($"Game Is Running - On Application {change} - Finish");
    }
}
