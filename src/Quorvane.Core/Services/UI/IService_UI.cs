namespace Quorvane.Core;

/// <summary>Where everything finds the scene's screen objects and the screen's geometry.</summary>
public interface IService_UI : IEvent<IServiceListener_UI>
{
    Config_UI Config { get; }
    Vector2Int CameraUISize_Pixels { get; set; }
    Padding SafeAreaSize_Pixels { get; set; }

    void SetUIScene(UI_Scene scene);

    UI_Scene? GetUIScene();

    /// <summary>Calls back once neither a window nor a screen is moving; within the call if none is.</summary>
    void WaitForUIAnimations(IListener_UIAnimations listener);

    /// <summary>Whether the screen is wider for its height than the reference resolution.</summary>
    bool IsIpadAspectRatio();

    /// <summary>The banner's share of the screen's height.</summary>
    float PercentHeightBanner();
}
