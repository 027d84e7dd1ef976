/*
 * Borrows a tween at the first pop, reuses it for later ones and gives it back on disable; each
 * pop starts at the peak scale and eases down to one.
 */
namespace Quorvane.Core;

/// <summary>Makes its object jump to a larger scale and settle back.</summary>
public sealed class Pop : CommonBehaviour, IGameEventListener
{
    private Tween? tween;

    /// <summary>The object pops each time this is raised.</summary>
    public GameEvent? GameEvent { get; set; }
    public Vector3 Scale { get; set; } = new(1.5f);
    public float Duration { get; set; } = 0.5f;

    public void PopToScale()
    {
        tween ??= Service_Tween.Required.GetTween();
        tween.SetupAs_TransformLocalScale(SceneObject, Scale, Vector3.One);
        // The setup puts the duration back to zero, so this has to follow it.
        tween.Duration = Duration;
        tween.Play();
    }

    public void ResetPop()
    {
        tween?.ResetTween();
        // Resetting the tween leaves the scale where the pop had got to, so it is put right here.
        Transform.LocalScale = Vector3.One;
    }

    public void GameEventResponse(GameEvent gameEvent) => PopToScale();

    protected override void OnEnable() => GameEvent?.RegisterListener(this);

    protected override void OnDisable()
    {
        ResetPop();
        Service_Tween.Provider?.ReleaseTween(ref tween);
        GameEvent?.UnregisterListener(this);
    }
}
