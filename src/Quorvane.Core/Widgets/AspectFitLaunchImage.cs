/*
 * Chooses one of three sets of fitting settings by platform and screen shape, and hands it to the
 * shared aspect calculation. The base class calls Resize when the parent's rectangle changes.
 * Resize asks Settings afresh each time, so settings replaced in between show at the next fit.
 */
namespace Quorvane.Core;

/// <summary>Fits the launch picture as the platform's own splash screen does.</summary>
public sealed class AspectFitLaunchImage : AspectFitter
{
    public SplashSettings Ipad { get; set; } = new(0.75f, AspectMode: AspectMode.AspectFill);
    public SplashSettings Iphone { get; set; } = new();
    public SplashSettings Android { get; set; } = new(OnlyScaleDown: true);

    public SplashSettings Settings()
    {
        // Without a UI service the comparison with true fails, and iOS gets the Iphone settings.
        if (Platform.Type() == PlatformType.Ios)
            return Service_UI.Provider?.IsIpadAspectRatio() == true ? Ipad : Iphone;
        DebugLog("Android");
        return Android;
    }

    public override void Resize()
    {
        DebugLog("Aspect Fit");
        SplashSettings settings = Settings();
        RectCalculations.AspectFit(
            Image,
            settings.AspectMode,
            settings.FillPercent,
            settings.OnlyScaleDown,
            IsDebugging()
        );
    }

    public sealed record SplashSettings(
        float FillPercent = 1,
        bool OnlyScaleDown = false,
        AspectMode AspectMode = AspectMode.AspectFit
    );
}
