/*
 * Copies the two relax times of the active tension into the dent and drag curves that are selected
 * at that moment. This happens on enabling, for a state entered earlier, and again whenever a
 * state of the group is entered.
 */
namespace Mirelune;

/// <summary>Sets how fast the slime heals from whichever tension state is active.</summary>
public sealed class Slime_Spring_Tension : CommonBehaviour, IGameStateGroupListener
{
    public required SpringTension[] Tensions { get; init; }
    public required Global_Properties Global { get; init; }
    public required GameState_Group TensionsGroup { get; init; }

    public void GameStateDidEnter(GameState gameState) => ApplyTension();

    protected override void OnEnable()
    {
        TensionsGroup.RegisterListener(this);
        ApplyTension();
    }

    protected override void OnDisable() => TensionsGroup.UnregisterListener(this);

    private void ApplyTension()
    {
        // If several states are active the later entry wins; if none is, the times stay as they
        // are.
        if (Array.FindLast(Tensions, static tension => tension.GameState.IsActive()) is not { } active)
            return;
        Global.SlimeParameters.Hole(isClay: false).Values.Relax.Time = active.RelaxTime_Hole;
        Global.SlimeParameters.Stretch(isClay: false).Values.Relax.Time = active.RelaxTime_Stretch;
    }

    public sealed record SpringTension(GameState GameState, float RelaxTime_Hole, float RelaxTime_Stretch);
}
