namespace Quorvane.Core;

/// <summary>The platforms for which a setting can differ.</summary>
public enum PlatformType
{
    Undefined,
    Android,
    Ios,
}
