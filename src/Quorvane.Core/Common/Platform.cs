namespace Quorvane.Core;

/// <summary>Which platform's settings apply.</summary>
public static class Platform
{
    /// <summary>The desktop takes the Android value of every setting.</summary>
    public static PlatformType Type() => PlatformType.Android;
}
