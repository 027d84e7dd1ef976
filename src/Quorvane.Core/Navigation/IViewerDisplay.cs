namespace Quorvane.Core;

/// <summary>The root of a list that a screen can point at a viewer.</summary>
public interface IViewerDisplay
{
    VariableDefinition_Viewer? Viewer { get; set; }
}
