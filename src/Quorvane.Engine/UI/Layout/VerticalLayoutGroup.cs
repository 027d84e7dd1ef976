namespace Quorvane.Engine;

/// <summary>A column, from top to bottom.</summary>
public sealed class VerticalLayoutGroup() : StackLayoutGroup(Axis.Vertical);
