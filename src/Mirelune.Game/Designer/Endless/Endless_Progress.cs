/*
 * Adds each frame's share of five seconds to the bar while there is a touch: a frame of 0.05
 * seconds adds 0.01. Without a touch the bar keeps its level, and it stops at exactly 1.
 */
namespace Mirelune;

/// <summary>Fills the endless mode's bar while the slime is being touched.</summary>
public sealed class Endless_Progress : CommonBehaviour, IGameEventListener
{
    private const float SecondsToFill = 5;

    public required Variable_Float Progress { get; init; }

    /// <summary>Empties the bar.</summary>
    public required GameEvent Restart { get; init; }

    /// <summary>
    /// Restart is the only event registered, so it is not checked.
    /// </summary>
    public void GameEventResponse(GameEvent gameEvent) => Progress.Value = 0;

    protected override void OnEnable() => Restart.RegisterListener(this);

    protected override void OnUpdate()
    {
        if (Service_UI.Scene.InputGame.FirstInputPoint() is not null)
            Progress.Value = MathF.Min(1, Progress.Value + Time.Delta / SecondsToFill);
    }

    protected override void OnDisable() => Restart.UnregisterListener(this);
}
