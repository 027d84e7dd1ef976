namespace Quorvane.Core;

/// <summary>Turns an object to the angle that a variable holds.</summary>
public sealed class Spin_Manually : CommonBehaviour, IGameEventListener
{
    /// <summary>What is turned; the component's own object unless set.</summary>
    public SceneObject Go
    {
        get => field ?? SceneObject;
        set;
    }

    /// <summary>The angle, in whole turns.</summary>
    public required Variable_Float Rotation { get; set; }

    /// <summary>The share of the turn that goes to each Euler angle.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Euler angles added to the turn.</summary>
    public Vector3 Offset { get; set; }

    public void UpdateRotation() => Go.Transform.LocalEulerAngles = Direction * (Rotation.Value * 360) + Offset;

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == Rotation)
            UpdateRotation();
    }

    protected override void OnEnable()
    {
        Rotation.RegisterListener(this);
        UpdateRotation();
    }

    protected override void OnDisable() => Rotation.UnregisterListener(this);
}
