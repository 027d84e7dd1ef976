namespace Quorvane.Core;

/// <summary>Waits for windows and screens to come to rest.</summary>
public interface IListener_UIAnimations
{
    void UIAnimationsDidFinish();
}
