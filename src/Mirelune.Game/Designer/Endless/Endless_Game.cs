/*
 * Runs rounds of an endless mode through one event handler. The create event loads a random slime
 * into a fresh copy, makes it the current one and enters a random shape. Changes of the progress
 * variable arrive at the same handler and end the round once the bar is full.
 */
namespace Mirelune;

/// <summary>A prototype that keeps putting a new random slime on the screen. It never touches the collection.</summary>
public sealed class Endless_Game : CommonBehaviour, IGameEventListener
{
    private Definition_Slime? slime;

    public required Global_Properties Global { get; init; }
    public required GameEvent CreateSlime { get; init; }
    public required SlimeManager_LoadAndSave_Random LoadAndSaveRandom { get; init; }

    /// <summary>A slime is finished when this reaches 1.</summary>
    public required Variable_Float Progress { get; init; }
    public required GameState[] Shapes { get; init; }
    public required Variable_Bool IsPlaying { get; init; }
    public required Variable_Bool Stretch { get; init; }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == CreateSlime)
            ShowRandomSlime();
        else if (IsPlaying.Value && Maths.Approximately(Progress.Value, 1))
            Finish();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Stretch.Value = false;
    }

    protected override void OnEnable()
    {
        CreateSlime.RegisterListener(this);
        Progress.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        CreateSlime.UnregisterListener(this);
        Progress.UnregisterListener(this);
    }

    private void ShowRandomSlime()
    {
        IsPlaying.Value = true;
        Definition_Slime? previous = slime;
        // Loads into a copy, so the shared default slime keeps its own values.
        slime = Global.Defaults.Slime.Copy().Enabled();
        slime.Load(LoadAndSaveRandom.Random_Slime(onlyUnlocked: false, maxColors: 0).Save());
        Global.Variables.Slime.Value = slime;
        // Destroyed only after the global variable points to the new slime, so the variable does
        // not hold a destroyed one.
        previous?.Destroy();
        Global.GameEvents.Slime.ResetShape.Raise();
        Index.RandomItem(Shapes)?.Enter();
    }

    private void Finish()
    {
        Service_Audio.Provider?.Play("Star 5");
        IsPlaying.Value = false;
    }
}
