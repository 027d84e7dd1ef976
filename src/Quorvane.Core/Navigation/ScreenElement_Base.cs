namespace Quorvane.Core;

/// <summary>A piece of a screen that fills the area it is listed for.</summary>
public class ScreenElement_Base
{
    public bool Show { get; set; } = true;
    public ScreenElement_Type ElementType { get; set; }

    /// <summary>For <see cref="ScreenElement_Type.Other"/>; its root is a rectangle.</summary>
    public Template? Prefab { get; set; }

    /// <summary>What a scroll view lists.</summary>
    public VariableDefinition_Viewer? Viewer { get; set; }

    /// <summary>The depth of a scroll view.</summary>
    public int ZPosition { get; set; } = 1000;
}
