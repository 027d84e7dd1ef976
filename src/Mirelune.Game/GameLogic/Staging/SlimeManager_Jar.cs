/*
 * Fills every jar in Jars from the slime variable, at once on enabling and again on a trigger. The
 * trigger depends on IsForSnapshot: the snapshot's jars wait for Share_Hero_Prepare, which
 * SlimeManager_Playing raises a frame before its picture, and the others wait for the hero and
 * naming states.
 */
namespace Mirelune;

/// <summary>Puts the current slime in some jars when it is about to be named or shared.</summary>
public sealed class SlimeManager_Jar : CommonBehaviour, IGameEventListener, IGameStateGroupListener
{
    public required Global_Properties Global { get; init; }
    public required Definition_Cell[] Jars { get; init; }

    /// <summary>The jars are those of the shared picture.</summary>
    public bool IsForSnapshot { get; init; }

    /// <summary>
    /// Made on first use, since it needs this object and Global, and then kept, so that OnDisable
    /// unregisters the same group that OnEnable registered.
    /// </summary>
    private EventsGroup_GameState States =>
        field ??= new(this, Global.GameStates.Game_Hero, Global.Steps.Slime_Name.GameState);

    public void SetupJars()
    {
        foreach (Definition_Cell jar in Jars)
            jar.SetupCell(Global.Variables.Slime.Value, null);
    }

    public void GameEventResponse(GameEvent gameEvent) => SetupJars();

    public void GameStateDidEnter(GameState gameState)
    {
        if (States.Contains(gameState))
            SetupJars();
    }

    protected override void OnEnable()
    {
        if (IsForSnapshot)
            Global.GameEvents.Playing.Share_Hero_Prepare.RegisterListener(this);
        else
            States.RegisterAllGameStateGroups();
        SetupJars();
    }

    protected override void OnDisable()
    {
        if (IsForSnapshot)
            Global.GameEvents.Playing.Share_Hero_Prepare.UnregisterListener(this);
        else
            States.UnregisterAllGameStateGroups();
    }
}
