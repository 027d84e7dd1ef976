namespace Quorvane.Engine;

/// <summary>The two moments of a frame that belong to the user interface.</summary>
internal static class UserInterface
{
    public static void DeliverInput()
    {
        Stage.Local<CanvasSet>().Fit();
        EventSystem.Current.Process();
    }

    public static void PrepareToDraw()
    {
        Stage.Local<OverlayCanvas>().EndFrame();
        Stage.Local<CanvasSet>().Fit();
        Stage.Local<LayoutQueue>().Flush();
    }
}
