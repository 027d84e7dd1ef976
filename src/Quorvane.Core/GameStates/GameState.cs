namespace Quorvane.Core;

/// <summary>One situation of the game, such as a screen, a tab or a step. It excludes the others of its group.</summary>
public class GameState : GenericAction, IComparable
{
    private GameState_Group? group;
    private bool active;

    /// <summary>The title that the player sees. Saves and analytics use the asset's name, which this is unless it has one.</summary>
    public new string Name
    {
        get;
        set => field = NameIfUnnamed(value);
    } = "";

    public void Enter()
    {
        DebugLog("Enter");
        active = true;
        group?.Enter(this);
    }

    public override void Fire() => Enter();

    public void Exit() => active = false;

    public bool IsActive() => active;

    public GameState_Group? GameStateGroup() => group;

    public void RegisterGroup(GameState_Group owner) => group = owner;

    public string LogName() => "GS - " + AssetName;

    public int CompareTo(object? other) =>
        other is GameState state ? string.CompareOrdinal(AssetName, state.AssetName) : 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        active = false;
    }
}
