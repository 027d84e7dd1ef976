/*
 * Fills the jar and the avatar from the order that is selected in the orders viewer, once on being
 * enabled and again at each selection. The viewer's current selection is the source both times,
 * not the definition passed to the listener.
 */
namespace Mirelune;

/// <summary>Shows the customer of the selected order, and the slime that they asked for.</summary>
public sealed class Slime_AvatarAndJar : CommonBehaviour, IDefinitionViewerListener
{
    public required Global_Properties Global { get; init; }
    public required Definition_Cell_Slime_Jar Jar { get; init; }
    public required Avatar_Image Avatar { get; init; }

    public void SetupAvatarAndJar()
    {
        // With no order selected, or an order without an avatar, the jar and the avatar stay as
        // they were.
        if (Global.Viewers.Orders.Selected_Definition() is not Definition_Slime_Order { Avatar: { } customer } order)
            return;
        Jar.SetupCell(order.Slime, null);
        Avatar.Setup(customer);
    }

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        if (type == IDefinitionViewerListener.EventType.DidSelect)
            SetupAvatarAndJar();
    }

    protected override void OnEnable()
    {
        Global.Viewers.Orders.RegisterListener(this);
        // A selection made while this was disabled was not reported here, so it is read now.
        SetupAvatarAndJar();
    }

    protected override void OnDisable() => Global.Viewers.Orders.UnregisterListener(this);
}
