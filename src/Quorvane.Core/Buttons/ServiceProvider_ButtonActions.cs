/*
 * Keeps the shown actions in order of arrival, and fills the Service_ButtonActions slot from
 * MyEnable, which starts with an empty list, until it is disabled.
 */
namespace Quorvane.Core;

/// <summary>The list of the actions that are on screen.</summary>
public sealed class ServiceProvider_ButtonActions : ServiceBehaviour, IService_ButtonActions
{
    private readonly List<ButtonAction> active = [];

    public override void MyEnable()
    {
        active.Clear();
        Service_ButtonActions.Provider = this;
    }

    public void AddActive(ButtonAction action)
    {
        // A repeated add is ignored, so a single remove takes the action out.
        if (!active.Contains(action))
            active.Add(action);
    }

    public void RemoveActive(ButtonAction action) => active.Remove(action);

    public List<ButtonAction> ActiveButtons() => active;

    protected override void OnDisable() => Service_ButtonActions.Provider = null;
}
