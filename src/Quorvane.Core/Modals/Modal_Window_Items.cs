/*
 * Turns a Modal_Content_Items into visible pieces each time the window's object is enabled. The
 * content must be given through Setup_ModalWindow before the show activates the object, because
 * OnEnable reads it just once; later changes to it wait for the next enabling. Each setup step
 * fills one holder, and what it takes from the pools goes through pooledItems, which OnDisable
 * gives back in one go.
 */
namespace Quorvane.Core;

/// <summary>The standard window: fills itself from the pools when enabled, and skips any holder that it lacks.</summary>
public sealed class Modal_Window_Items : Modal_Window
{
    private readonly PooledItems pooledItems = new();

    public Label? Title { get; init; }
    public Label? Message { get; init; }
    public Image? Background { get; init; }
    public Image? Image { get; init; }

    /// <summary>Holds a definition's cell, and <see cref="Spin_Parent"/>.</summary>
    public SceneObject? Content_Parent { get; init; }

    /// <summary>Holds <see cref="Tilt"/>, which holds <see cref="Spin"/>, which holds a definition's model.</summary>
    public SceneObject? Spin_Parent { get; init; }

    public SceneObject? Tilt { get; init; }
    public SceneObject? Spin { get; init; }
    public SceneObject? Buttons_Vertical { get; init; }
    public SceneObject? Other { get; init; }
    public SceneObject? CloseButton { get; init; }

    protected override void OnEnable()
    {
        // Any other kind of content, or none, leaves the window as it stands.
        if (ModalContent() is not Modal_Content_Items content)
            return;

        Title?.ShowText(content.Title);
        Message?.ShowText(content.Message);
        Setup_Image(content);
        Setup_Definition(content);
        Setup_Other(content);
        CreateButtons(content);
        CreateAddOns(content);
        CloseButton?.SetActive(content.ShowCloseButton);
        // Comes last, because it depends on whether the steps above left a cell or Spin_Parent
        // active inside.
        Content_Parent?.SetActiveIfHasActiveChildren();
    }

    protected override void OnDisable() => pooledItems.ReleaseAll();

    private void Setup_Image(Modal_Content_Items content)
    {
        // Switched off without a sprite, so that a picture from an earlier display does not stay.
        Image?.SceneObject.SetActive(content.Image is not null);
        if (Image is null || content.Image is null)
            return;
        Image.Sprite = content.Image;
        Image.RectTransform.SetSize(content.ImageSize);
    }

    private void Setup_Definition(Modal_Content_Items content)
    {
        // A definition without a prefab has nothing to show and counts as none.
        Definition? definition = content.Definition is { Prefab: not null } shown ? shown : null;
        // On for a model only: with no definition the comparison is null == false, which is false.
        Spin_Parent?.SetActive(definition?.IsRect() == false);
        if (definition is null)
            return;

        SceneObject? holder = definition.IsRect() ? Content_Parent : Setup_Spin(content, definition);
        // Leaves before anything is taken from the pool, as there is nowhere to put it.
        if (holder is null)
            return;
        Content_Parent?.RectTransform.SetSize(content.ContentSize);
        pooledItems.GetDefinition(definition, null, null).SetParent(holder, setActive: true);
    }

    private SceneObject? Setup_Spin(Modal_Content_Items content, Definition definition)
    {
        if (Spin_Parent is null || Spin is null)
            return null;

        // An inactive child is an earlier model that still belongs to its pool.
        foreach (SceneObject child in Spin.GetChildren(onlyIfChildIsActiveSelf: true))
            child.Destroy();

        DebugLog("Setup Content As Spin");
        Tilt?.Transform.LocalRotation = Rotations.Euler(content.TiltAngle?.Value ?? 0, 0, 0);
        Spin.Layer = Layers.Modal;
        Spin.SetActive(true);
        // Half the shorter side, times the content's scale, on all axes: 300 by 200 at 1.5 gives
        // 150. Multiplying by the float first keeps the halving from truncating, so 351 at 1 gives
        // 175.5.
        Spin.Transform.LocalScale = new(
            content.ContentScale * Math.Min(content.ContentSize.X, content.ContentSize.Y) / 2
        );

        Spin_Automatically? spinner = Spin.GetComponent<Spin_Automatically>();
        // Both cases are set, because the spinner stays with the window and would otherwise keep
        // its state from the previous model.
        if (definition.ShouldSpin())
            spinner?.TurnOn();
        else
            spinner?.TurnOff();
        return Spin;
    }

    private void Setup_Other(Modal_Content_Items content)
    {
        if (Other is null)
            return;
        if (content.Other is not null)
            pooledItems.GetPrefab(content.Other).SetParent(Other, setActive: true);
        Other.SetActive(content.Other is not null);
    }

    private void CreateButtons(Modal_Content_Items content)
    {
        if (Buttons_Vertical is null)
            return;
        // OfType drops null entries, so a list of three with a null in the middle makes two
        // buttons.
        foreach (ButtonAction action in content.Actions.OfType<ButtonAction>())
        {
            DebugLog($"Create Button - {action.Name}");
            Button_Click_Simple button = pooledItems.GetPrefab(Service_Modal.Required.Config.Prefab4x1);
            // Set before the button is activated, so that it has its action by the time it is
            // enabled.
            button.ButtonAction = action;
            button.SceneObject.SetParent(Buttons_Vertical, setActive: true);
        }
    }

    private void CreateAddOns(Modal_Content_Items content)
    {
        foreach (Template<Modal_AddOn> template in content.AddOns)
        {
            Modal_AddOn addOn = pooledItems.GetPrefab(template);
            addOn.SetupInWindow(this);
            // Goes under the window's own object, not into a slot, and so slides along with it.
            addOn.SceneObject.SetParent(SceneObject, setActive: true);
        }
    }
}
