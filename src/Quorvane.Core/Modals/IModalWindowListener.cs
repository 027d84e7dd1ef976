namespace Quorvane.Core;

/// <summary>Hears that a window has finished sliding.</summary>
public interface IModalWindowListener
{
    void DidAnimate(Modal_Window window, Modal_Animation.PositionType type);
}
