namespace Quorvane.Core;

/// <summary>Is called back after a number of frames.</summary>
public interface IServiceListener_DateTime
{
    void DidWaitForFrames();
}
