namespace Mirelune;

/// <summary>What the painter has chosen to paint with.</summary>
public sealed class BrushFactory : DataAsset
{
    public required Variable_Float Size { get; init; }
    public required VariableDefinition_Viewer Brushes { get; init; }
    public required VariableDefinition_Viewer Colors { get; init; }

    /// <summary>Whether a brush is chosen, rather than a decal.</summary>
    public bool IsBrush() => Brushes.Selected_Definition() is Definition_Brush brush && brush.IsBrush();
}
