namespace Quorvane.Core;

/// <summary>Hears the changes of a definition list.</summary>
public interface IDefinitionListListener
{
    enum EventType
    {
        /// <summary>A request; <see cref="Added"/> is the fact.</summary>
        Add,
        Added,

        /// <summary>A request; <see cref="Deleted"/> is the fact.</summary>
        Delete,
        Deleted,
        ForceReload,
    }

    void DefinitionListResponse(VariableDefinition_List list, Definition? definition, EventType type);
}
