namespace Quorvane.Engine;

/// <summary>Drives the user interface in place of the player's fingers for as long as it is enabled.</summary>
public abstract class InputModule : SceneComponent
{
    /// <summary>Runs once a frame, before the updates.</summary>
    public abstract void Process();

    protected override void OnEnable() => EventSystem.Current.Modules.Add(this);

    protected override void OnDisable() => EventSystem.Current.Modules.Remove(this);
}
