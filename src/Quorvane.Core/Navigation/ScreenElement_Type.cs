namespace Quorvane.Core;

/// <summary>What an element of a screen is made from.</summary>
public enum ScreenElement_Type
{
    /// <summary>The element's own template.</summary>
    Other,
    Header,
    Details,
    Spacer,
    ScrollView,
}
