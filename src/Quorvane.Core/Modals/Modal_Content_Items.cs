namespace Quorvane.Core;

/// <summary>The pieces of a standard window. It is shared: a setup holds for every display until the next setup.</summary>
public class Modal_Content_Items : Modal_Content
{
    public string? Title { get; set; }
    public string? Message { get; set; }

    /// <summary>Whether code writes the title and the message before each display.</summary>
    public bool Dynamic { get; set; }

    public Sprite? Image { get; set; }
    public Vector2Int ImageSize { get; set; } = new(200, 200);

    /// <summary>An item, shown as its cell or as its spinning model.</summary>
    public Definition? Definition { get; set; }

    public Vector2Int ContentSize { get; set; } = new(350, 350);
    public float ContentScale { get; set; } = 1;

    /// <summary>Of a model, in degrees about x.</summary>
    public Variable_Int? TiltAngle { get; set; }

    /// <summary>Goes into the window's extra slot.</summary>
    public Template? Other { get; set; }

    /// <summary>One button each, in this order.</summary>
    public List<ButtonAction?> Actions { get; set; } = [];

    public List<Template<Modal_AddOn>> AddOns { get; set; } = [];
    public bool ShowCloseButton { get; set; }

    public void Display_ModalWindow() => Service_Modal.Required.Display_ModalContent(this);

    public void Dismiss_ModalWindow() => Service_Modal.Required.Dismiss_ModalContent(this);

    public void Setup_ModalWindow_Static(Definition? definition)
    {
        if (Dynamic)
            Logging.Log(this, "Should Be Set To Not Dynamic", Logging.LogType.Error);
        Definition = definition;
    }

    public void Display_ModalWindow_Static(Definition? definition)
    {
        Setup_ModalWindow_Static(definition);
        Display_ModalWindow();
    }

    public void Setup_ModalWindow_Dynamic(Definition? definition, string? title, string? message)
    {
        if (!Dynamic)
            Logging.Log(this, "Should Be Set To Dynamic", Logging.LogType.Error);
        Definition = definition;
        Title = title;
        Message = message;
    }

    public void Display_ModalWindow_Dynamic(Definition? definition, string? title, string? message)
    {
        Setup_ModalWindow_Dynamic(definition, title, message);
        Display_ModalWindow();
    }
}
