namespace Quorvane.Core;

/// <summary>An extra piece that a content places in its window.</summary>
public class Modal_AddOn : CommonBehaviour
{
    /// <summary>Runs before the piece is placed in the window and activated.</summary>
    public virtual void SetupInWindow(Modal_Window window) { }
}
