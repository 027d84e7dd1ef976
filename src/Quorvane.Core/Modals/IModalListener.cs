namespace Quorvane.Core;

/// <summary>Hears that a panel and all of its parts have finished sliding.</summary>
public interface IModalListener
{
    void DidAnimate(Modal modal, Modal_Animation.PositionType type);
}
