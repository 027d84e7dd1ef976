namespace Quorvane.Core;

/// <summary>A delay that is polled once a frame: the second poll after arming answers true, once.</summary>
public sealed class WaitForOneFrame
{
    private bool waited;
    private bool shouldPerformAction;

    public void ResetWait()
    {
        waited = false;
        shouldPerformAction = true;
    }

    public bool Update()
    {
        if (!shouldPerformAction)
            return false;
        if (!waited)
        {
            waited = true;
            return false;
        }

        shouldPerformAction = false;
        return true;
    }
}
