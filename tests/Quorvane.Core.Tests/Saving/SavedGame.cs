/*
 * Builds a small headless game around the save service, on files passed in by the test. The
 * constructor wires the parts and runs the first load, so a new instance on the same files acts as
 * a restart. Played fills a game and returns its files, AddClip supplies predictable records, and
 * State puts saved values in one string for comparison. LoadSaveResponse records the service's
 * events and passes them on to OnEvent.
 */
using EventType = Quorvane.Core.ILoadSaveListener.EventType;

namespace Quorvane.Core.Tests;

/// <summary>One run of a small game with a saveable of each kind. Start another on the same files to restart it.</summary>
internal sealed class SavedGame : ILoadSaveListener, IDisposable
{
    private readonly HeadlessHost host;
    private readonly Stage stage;
    private readonly UnlockSettings unlocks;

    public SavedGame(
        MemoryFileSystem files,
        AdapterTypeEnum format = AdapterTypeEnum.Json,
        Action<Config_LoadSave>? configure = null
    )
    {
        host = new() { Files = files };
        stage = new(host, StageOptions.Scripted with { IsDevelopment = true });
        unlocks = new() { Name = "Unlocks" };
        Coins = new() { Name = "Coins" };
        Sound = new() { Name = "Sound" };
        Clips = new() { Name = "Clips", DefaultDefinition = new Definition_Clip() };
        // The second state has a Name that differs from its AssetName, so a test can tell which of
        // them is looked up.
        GameState[] states = [new() { AssetName = "Home" }, new() { AssetName = "Shop", Name = "The Shop" }];
        Tabs = new()
        {
            Name = "Tabs",
            DefaultState = states[0],
            GameStates = [.. states],
        };
        var config = new Config_LoadSave
        {
            AdapterType = format,
            Saveables = [unlocks, Coins, Sound, Clips, Tabs],
            RecordTypes = [SavedRecordType.Of<Data_Clip>()],
        };
        // Runs before the service is given its config, so a test can still add saveables or set
        // flags.
        configure?.Invoke(config);
        Service = new() { Config = config };
        new SceneObject("LoadSave").With(Service).Spawn();

        Clips.MyEnable();
        Service.MyEnable();
        // The listener has to be registered before InitTask, which loads the game, or the first
        // events would be missed.
        Service.RegisterListener(this);
        Service.InitTask();
    }

    public ServiceProvider_LoadSave Service { get; }
    public Variable_Int Coins { get; }
    public Variable_Bool Sound { get; }
    public VariableDefinition_List Clips { get; }
    public GameState_Group Tabs { get; }
    public List<string> Unlocked => unlocks.Data.UnlockedItems;
    public List<EventType> Heard { get; } = [];
    public Action<EventType>? OnEvent { get; set; }

    /// <summary>Everything that both formats save, pictures included.</summary>
    public string State =>
        FormattableString.Invariant(
            $"{Coins.Value} {Sound.Value} {string.Join(',', Unlocked)} {string.Join(';', Records)}"
        );

    /// <summary>
    /// The cast throws if the list holds another kind of definition.
    /// </summary>
    public IEnumerable<Data_Clip> Records => Clips.Definitions.Cast<Definition_Clip>().Select(clip => clip.Data);

    /// <summary>
    /// The number becomes twelve lower-case hex digits, so 10 ends in 00000000000a.
    /// </summary>
    public static string UuidOf(int number) => $"00000000-0000-4000-8000-{number:x12}";

    /// <summary>Files that hold a player with two clips, and that player's state.</summary>
    public static MemoryFileSystem Played(AdapterTypeEnum format, out string state)
    {
        var files = new MemoryFileSystem();
        using var game = new SavedGame(files, format);
        game.Unlocked.Add("Crème \"brûlée\"");
        // Differs from the true set on LoadDefaults, so a restart that keeps the default is
        // noticed.
        game.Sound.Value = false;
        game.AddClip(1);
        game.AddClip(2);
        // AddClip does not save, so this change comes last and writes the clips as well.
        game.Coins.Value = -1234567;
        state = game.State;
        return files;
    }

    /// <summary>Adds without saving.</summary>
    public Data_Clip AddClip(int number)
    {
        Data_Clip clip = ((Definition_Clip)Clips.AddDefaultDefinition()).Data;
        // Number 2 gives speed -0.2, the time 02:00, a second frame of "2,-250" and picture bytes
        // 2, 2, 3, 4. The empty frame and the comma show whether list items keep their bounds.
        clip.Uuid = UuidOf(number);
        clip.Speed = number * -0.1f;
        clip.Made.Value = new DateTime(2026, 3, 18).AddHours(number).Ticks;
        clip.Frames = ["", $"{number},-250"];
        clip.Picture = [(byte)number, 2, 3, 4];
        return clip;
    }

    /// <summary>
    /// Searches the console of this run's own host, by part of a message.
    /// </summary>
    public bool Logged(string text) => host.System.Console.Exists(line => line.Message.Contains(text));

    public void LoadSaveResponse(EventType eventType)
    {
        // Recorded first, so an event is kept in Heard even when OnEvent throws.
        Heard.Add(eventType);
        if (eventType == EventType.LoadDefaults)
            Sound.Value = true;
        OnEvent?.Invoke(eventType);
    }

    public void Dispose() => stage.Dispose();

    private sealed class UnlockSettings : CommonObject, INestedRecord
    {
        public Data_Unlockables Data { get; } = new();
        public SavedRecord Record => Data;
    }
}
