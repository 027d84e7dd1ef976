namespace Quorvane.Core;

/// <summary>What a modal window shows.</summary>
public class Modal_Content : CommonObject
{
    /// <summary>The window to show it in; the standard one when there is none.</summary>
    public Template<Modal_Window>? Prefab { get; set; }

    public bool IsShowing() => Service_Modal.Provider?.IsShowing(this) == true;
}
