/*
 * Adds or subtracts a fixed step on the follow times of the dent and drag curves now in use, in
 * answer to four button events. The times are reached by reference, so a change goes straight into
 * the shared parameter assets. Entering a speed state writes the times of the curves then in use
 * to the two labels.
 */
using System.Globalization;

namespace Mirelune;

/// <summary>The developer's panel for tuning how fast dents and drags follow the finger.</summary>
public sealed class Slime_Parameters_Changer : CommonBehaviour, IGameStateGroupListener, IGameEventListener
{
    private EventsGroup<IGameEventListener> gameEvents = null!;

    public required Parameters_Group Hole { get; init; }
    public required Parameters_Group Stretch { get; init; }
    public required GameState_Group SlimeSpeed { get; init; }
    public required Global_Properties Global { get; init; }
    public float Increment { get; init; } = 0.025f;

    /// <summary>
    /// The curve is looked up again at each use, so the reference points at whichever set is active
    /// then, or at the clay bowl's curve during that step.
    /// </summary>
    private ref float HoleTime => ref Global.SlimeParameters.Hole(isClay: false).Values.Move.Time;
    private ref float StretchTime => ref Global.SlimeParameters.Stretch(isClay: false).Values.Move.Time;

    public void GameStateDidEnter(GameState gameState)
    {
        Hole.Text.Text = HoleTime.ToString("F3", CultureInfo.InvariantCulture);
        Stretch.Text.Text = StretchTime.ToString("F3", CultureInfo.InvariantCulture);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        Change(Hole, gameEvent, ref HoleTime);
        Change(Stretch, gameEvent, ref StretchTime);
    }

    protected override void OnCreate() =>
        gameEvents = new(this, [Hole.Increase, Hole.Decrease, Stretch.Increase, Stretch.Decrease]);

    protected override void OnEnable()
    {
        SlimeSpeed.RegisterListener(this);
        gameEvents.RegisterAllEvents();
    }

    protected override void OnDisable()
    {
        SlimeSpeed.UnregisterListener(this);
        gameEvents.UnregisterAllEvents();
    }

    private void Change(Parameters_Group group, GameEvent gameEvent, ref float time)
    {
        // Events of the other group match neither test. Lowering stops at 0, where the surface
        // covers the whole remaining way in one frame.
        if (gameEvent == group.Increase)
            time += Increment;
        if (gameEvent == group.Decrease)
            time = MathF.Max(0, time - Increment);
    }

    public sealed record Parameters_Group(Label Text, GameEvent Increase, GameEvent Decrease);
}
