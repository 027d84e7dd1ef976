namespace Quorvane.Engine;

/// <summary>The typeface's two weights.</summary>
public enum FontWeight
{
    Regular,
    Bold,
}
