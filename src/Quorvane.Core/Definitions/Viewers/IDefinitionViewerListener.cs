namespace Quorvane.Core;

/// <summary>Hears what happens to a viewer's entries, selection and focus.</summary>
public interface IDefinitionViewerListener
{
    enum EventType
    {
        DidAdd,
        DidFocus,
        DidDelete,
        DidSelect,
        TryDelete,
        TrySelect,
        ForceReload,
    }

    void DefinitionViewerResponse(VariableDefinition_Viewer viewer, Definition? definition, EventType type);
}
