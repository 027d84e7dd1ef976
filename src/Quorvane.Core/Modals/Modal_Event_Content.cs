/*
 * Holds a window's pieces as plain data, which CopyTo writes over those of a given
 * Modal_Content_Items.
 */
namespace Quorvane.Core;

/// <summary>The older form of <see cref="Modal_Content_Items"/>, kept for conversion.</summary>
public sealed class Modal_Event_Content : Modal_Event
{
    public Sprite? Image { get; set; }
    public Template<Modal_Window>? Prefab { get; set; }
    public Definition? Definition { get; set; }
    public Template<Modal_AddOn>[] AddOns { get; set; } = [];
    public string? Title { get; set; }
    public string? Message { get; set; }
    public Vector2Int ImageSize { get; set; } = new(200, 200);
    public Vector2Int ContentSize { get; set; } = new(350, 350);
    public Variable_String? Input { get; set; }
    public Variable_Int? TiltAngle { get; set; }
    public float ContentScale { get; set; } = 1;
    public ButtonAction[] Actions { get; set; } = [];
    public Template? Other { get; set; }
    public bool IsFullScreen { get; set; }
    public bool ShowCloseButton { get; set; }
    public List<Modal_Content_Items> Migrated { get; } = [];

    /// <summary>Copies everything but the definition, the input and the full-screen switch.</summary>
    public void CopyTo(Modal_Content_Items items)
    {
        items.Image = Image;
        items.Prefab = Prefab;
        // Spreading builds a new list, so adding to or removing from the target's add-ons leaves
        // this array alone, while the templates in it are shared. An empty array gives an empty
        // list.
        items.AddOns = [.. AddOns];
        items.Title = Title;
        items.Message = Message;
        items.ImageSize = ImageSize;
        items.ContentSize = ContentSize;
        items.TiltAngle = TiltAngle;
        items.ContentScale = ContentScale;
        // Keeps the order, which is the order of the buttons: two actions here become entries 0
        // and 1 there.
        items.Actions = [.. Actions];
        items.Other = Other;
        items.ShowCloseButton = ShowCloseButton;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The list has no setter, so it is emptied in place and whoever holds it sees it empty
        // too.
        Migrated.Clear();
    }
}
