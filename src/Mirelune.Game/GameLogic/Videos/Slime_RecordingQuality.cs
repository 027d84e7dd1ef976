/*
 * Raises the shared quality total from 0 to 1 in OnUpdate, and redraws the stars when that
 * variable raises its event. SlimeManager_Recording reads the same total to decide whether a
 * stopped take is good enough.
 */
namespace Mirelune;

/// <summary>The meter that fills while the player touches the slime, and lights a video's five stars.</summary>
public sealed class Slime_RecordingQuality : CommonBehaviour, IGameEventListener
{
    public const int StarCount = 5;

    private MyInput input = null!;

    public required Global_Properties Global { get; init; }
    public required Slime_RecordingQualityStar[] Stars { get; init; }
    public Color DisabledColor { get; init; } = Color.White;
    public Color EnabledColor { get; init; } = Color.White;

    private Variable_Float Total => Global.Variables.Float_Video_Quality_Total;

    public void GameEventResponse(GameEvent gameEvent) => UpdateStars();

    protected override void OnEnable()
    {
        input = Service_UI.Scene.InputGame;
        Total.Value = 0;
        Total.RegisterListener(this);
        UpdateStars();
    }

    protected override void OnUpdate()
    {
        // The rate is per second of touching, so at 0.1 a full meter takes ten seconds. Lifting
        // the finger keeps what was gained.
        if (input.InputPoints().Count > 0)
            Total.Value = Maths.Clamp01(Total.Value + Global.Variables.Float_Video_Quality_Rate.Value * Time.Delta);
    }

    protected override void OnDisable() => Total.UnregisterListener(this);

    private void UpdateStars()
    {
        // Rounded down, so a star lights when its fifth is complete: 0.5 gives 2.5 and lights two,
        // and 1 lights all five.
        int lit = Maths.FloorToInt(MathF.Min(Total.Value, 1) * StarCount);
        for (int i = 0; i < Stars.Length; i++)
        {
            if (i >= lit)
            {
                Stars[i].TurnOff(DisabledColor);
                continue;
            }

            // Checked before TurnOn, so the sound plays once when the last star lights and not on
            // later updates.
            if (i == StarCount - 1 && !Stars[i].IsTurnedOn)
                Service_Audio.Provider?.Play("Star 5");
            Stars[i].TurnOn(EnabledColor);
        }
    }
}
