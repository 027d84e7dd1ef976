/*
 * Keeps one pooled display object under Rotate and listens to the definition that it shows.
 * Enabling applies the stored transform, registers as a listener and shows the object; disabling
 * unregisters and releases it. Raising the definition replaces the object.
 */
namespace Quorvane.Core;

/// <summary>Shows a definition's display object at a fixed tilt and spin, and again whenever it is raised.</summary>
public sealed class Definition_Creator : CommonBehaviour, IGameEventListener
{
    private readonly PooledItems pooledItems = new();
    private Vector3 tiltAngle = new(-30, 0, 0),
        spinAngle = new(0, 45, 0);
    private float scale = 0.5f;

    public required SceneObject Tilt { get; init; }

    /// <summary>Under <see cref="Tilt"/>; the parent of the display object.</summary>
    public required SceneObject Rotate { get; init; }

    public Definition? Definition
    {
        get;
        set
        {
            // This must come before the assignment: it unregisters from the former definition,
            // which is out of reach afterwards.
            OnDisable();
            field = value;
            if (IsActiveAndEnabled)
                OnEnable();
        }
    }

    public float Scale
    {
        get => scale;
        set => SetTransform(value, tiltAngle, spinAngle);
    }
    public Vector3 TiltAngle
    {
        get => tiltAngle;
        set => SetTransform(scale, value, spinAngle);
    }
    public Vector3 SpinAngle
    {
        get => spinAngle;
        set => SetTransform(scale, tiltAngle, value);
    }

    public void SetTransform(float scale, Vector3 tiltAngle, Vector3 spinAngle)
    {
        (this.scale, this.tiltAngle, this.spinAngle) = (scale, tiltAngle, spinAngle);
        // While inactive the values are only stored, and OnEnable passes them in again to apply
        // them.
        if (!IsActiveAndEnabled)
            return;
        Tilt.Transform.LocalEulerAngles = tiltAngle;
        Rotate.Transform.LocalEulerAngles = spinAngle;
        Rotate.Scaled(scale);
    }

    public void GameEventResponse(GameEvent gameEvent) => Show();

    protected override void OnEnable()
    {
        SetTransform(scale, tiltAngle, spinAngle);
        Definition?.RegisterListener(this);
        Show();
    }

    protected override void OnDisable()
    {
        Definition?.UnregisterListener(this);
        pooledItems.ReleaseAll();
    }

    private void Show()
    {
        // Releasing first keeps a repeated raise from stacking objects. With no definition, the
        // release is all that happens.
        pooledItems.ReleaseAll();
        if (IsActiveAndEnabled && Definition is not null)
            pooledItems.GetDefinition(Definition, null, null).SetParent(Rotate, setActive: true);
    }
}
