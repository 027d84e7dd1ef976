namespace Quorvane.Core;

/// <summary>Spins an object while enabled. The angle follows from the time alone, so equal spinners agree.</summary>
public sealed class Spin_Automatically : SceneComponent
{
    private Quaternion baseRotation = Quaternion.Identity;
    private float startTime;

    /// <summary>What is spun; the component's own object unless set.</summary>
    public SceneObject Go
    {
        get => field ?? SceneObject;
        set;
    }

    public Spin_Parameters Parameters { get; set; } = new();

    /// <summary>Spins on from the rotation that the object had, and the time it was, when this was enabled.</summary>
    public bool RotateFromBase { get; set; }

    public void TurnOn() => Enabled = true;

    public void TurnOff()
    {
        Enabled = false;
        ResetRotation();
    }

    public void ResetRotation() => Go.Transform.LocalRotation = baseRotation = Quaternion.Identity;

    public float RotationTime() => RotateFromBase ? Time.Elapsed - startTime : Time.Elapsed;

    /// <summary>The Euler angles after some seconds.</summary>
    public Vector3 RotationAmount(float time)
    {
        Vector3 angles = Parameters.Spin * (Parameters.RPM * 360 / 60 * time);
        return new(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }

    public void SetRotation(Vector3 angles) =>
        Go.Transform.LocalRotation = RotateFromBase ? Rotations.Euler(angles) * baseRotation : Rotations.Euler(angles);

    protected override void OnEnable()
    {
        startTime = Time.Elapsed;
        baseRotation = Go.Transform.LocalRotation;
        OnLateUpdate();
    }

    protected override void OnLateUpdate() => SetRotation(RotationAmount(RotationTime()));
}
