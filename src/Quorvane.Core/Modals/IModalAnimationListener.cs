namespace Quorvane.Core;

/// <summary>Hears that one rectangle has finished sliding.</summary>
public interface IModalAnimationListener
{
    void DidAnimate(Modal_Animation animation, Modal_Animation.PositionType type);
}
