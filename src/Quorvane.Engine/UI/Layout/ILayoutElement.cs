namespace Quorvane.Engine;

/// <summary>A component with a wish for the size of its rectangle.</summary>
public interface ILayoutElement
{
    /// <summary>Heights are asked for once the widths are settled. None has no wish.</summary>
    float? PreferredSize(Axis axis);
}
