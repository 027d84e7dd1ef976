namespace Quorvane.Core;

/// <summary>Hears when the UI scene or the screen's geometry is published.</summary>
public interface IServiceListener_UI
{
    enum EventType
    {
        UIScene,
        CameraUISize_Pixels,
        SafeAreaSize_Pixels,
    }

    void DidChange(EventType eventType);
}
