namespace Quorvane.Core;

/// <summary>Slides a panel in while on, and out again.</summary>
public sealed class Update_State_Modal_Activator : Update_State
{
    public Modal? Modal { get; init; }

    protected override void UpdateAction()
    {
        if (IsOn())
            Modal?.ShowModal(animated: true, animateChildren: true, null);
        else
            Modal?.HideModal(animated: true, animateChildren: true, null);
    }
}
