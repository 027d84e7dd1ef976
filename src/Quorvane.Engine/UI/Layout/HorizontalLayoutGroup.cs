namespace Quorvane.Engine;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayoutGroup() : StackLayoutGroup(Axis.Horizontal);
