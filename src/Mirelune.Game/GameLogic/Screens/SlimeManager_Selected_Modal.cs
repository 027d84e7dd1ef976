/*
 * Listens to the modal service and switches a shared layer name: to the UI layer just before an
 * offer is displayed, and back to the modal layer just before it is dismissed. Windows that are
 * not offers leave the name alone.
 */
namespace Mirelune;

/// <summary>Takes the selected slime off the windows' layer while an offer is shown over it.</summary>
public sealed class SlimeManager_Selected_Modal : CommonBehaviour, IServiceListener_Modal
{
    private const string ModalLayer = "Modal";
    private const string UiLayer = "UI";

    public required Variable_String LayerName { get; init; }

    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        if (window.ModalContent() is not { } content || !IsOffer(content))
            return;
        if (type == IServiceListener_Modal.EventType.WillDisplay)
            LayerName.Value = UiLayer;
        else if (type == IServiceListener_Modal.EventType.WillDismiss)
            LayerName.Value = ModalLayer;
    }

    protected override void OnEnable() => Service_Modal.Provider?.RegisterListener(this);

    /// <summary>
    /// Sets the resting value, which holds until the first offer.
    /// </summary>
    protected override void OnStart() => LayerName.Value = ModalLayer;

    protected override void OnDisable() => Service_Modal.Provider?.UnregisterListener(this);

    /// <summary>
    /// A service that is absent gives null here, which cannot match, since the caller has already
    /// ruled out null content.
    /// </summary>
    private static bool IsOffer(Modal_Content content) =>
        content == Service_Rewarded.Provider?.Config.Rewarded
        || content == Service_UnlockableModals.Provider?.Config.PurchaseModal;
}
