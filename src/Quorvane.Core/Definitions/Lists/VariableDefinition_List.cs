using EventType = Quorvane.Core.IDefinitionListListener.EventType;

namespace Quorvane.Core;

/// <summary>An ordered list of definitions and of other lists: a catalogue, or the player's own things.</summary>
public sealed partial class VariableDefinition_List
    : Definition,
        IEvent<IDefinitionListListener>,
        IListenerGroupResponse<IDefinitionListListener>
{
    private List<Definition> allNestedDefinitions = [];
    private List<Definition> allNestedDefinitionsAndLists = [];
    private ListenerGroup<IDefinitionListListener> listListeners;
    private (Definition? Definition, EventType Type) announced;

    public VariableDefinition_List() => listListeners = new(this);

    /// <summary>Every entry that is made in play or read from the save file is a copy of this.</summary>
    public Definition? DefaultDefinition { get; set; }

    /// <summary>The direct entries. Once the game runs, change them only through this list's operations.</summary>
    public List<Definition> Definitions { get; set; } = [];

    /// <summary>Called by the start-up sequence, before any viewer's. Earlier listeners are dropped.</summary>
    public void MyEnable()
    {
        DropListeners();
        listListeners = new(this);
        Definitions.RemoveAll(entry => entry is null);
        allNestedDefinitions.Clear();
        allNestedDefinitionsAndLists.Clear();
        AddDefinitions(this, allNestedDefinitions, includeLists: false);
        AddDefinitions(this, allNestedDefinitionsAndLists, includeLists: true);
    }

    /// <summary>Every leaf, once, depth first.</summary>
    public IReadOnlyList<Definition> AllNestedDefinitions() => allNestedDefinitions;

    /// <summary>The leaves, with each nested list before its own.</summary>
    public IReadOnlyList<Definition> AllNestedDefinitionsAndLists() => allNestedDefinitionsAndLists;

    /// <summary>The number of leaves.</summary>
    public int Count() => allNestedDefinitions.Count;

    /// <summary>Whether it is a direct entry.</summary>
    public bool Contains(Definition? definition) => definition is not null && Definitions.Contains(definition);

    public Definition? Definition_Named(string? definitionName, bool firstIfNotFound) =>
        allNestedDefinitions.Named(definitionName, firstIfNotFound);

    public int TotalUnlocked() => allNestedDefinitions.Count(leaf => leaf.IsUnlocked());

    public Definition? RandomItem() => Index.RandomItem(allNestedDefinitions);

    /// <summary>Some of the leaves, in their order: at least one, and fewer than there are direct entries.</summary>
    public Definition[] RandomItems() =>
        Index.GetRandomlyDistributedItems_Count(allNestedDefinitions, Rng.Range(1, Definitions.Count));

    public void AddDefinition(Definition definition, bool raise)
    {
        DebugLog($"Add Definition {definition}");
        if (Contains(definition))
            EngineConsole.Error("CANNOT ADD DUPLICATE DEFINITION " + definition.Name);
        else
        {
            Definitions.Add(definition);
            allNestedDefinitions.Add(definition);
            allNestedDefinitionsAndLists.Add(definition);
        }

        if (raise)
            RaiseEvent(definition, EventType.Added);
    }

    /// <summary>Adds a copy of the default, without an event or a save.</summary>
    public Definition AddDefaultDefinition()
    {
        Definition copy =
            DefaultDefinition?.Copy() ?? throw new InvalidOperationException($"{this} has no default definition.");
        AddDefinition(copy, raise: false);
        return copy;
    }

    public void Delete(Definition? definition, bool destroy)
    {
        DebugLog($"Delete {definition}");
        if (definition is null || !Definitions.Remove(definition))
            return;

        if (destroy)
            definition.Destroy();
        allNestedDefinitions.Remove(definition);
        allNestedDefinitionsAndLists.Remove(definition);
        RaiseEvent(definition, EventType.Deleted);
    }

    public void Clear(bool destroy, bool raise)
    {
        DebugLog("Clear");
        Definition[] former = Empty();
        if (raise)
            RaiseForceReload();
        DebugLog($"Destroy Count {former.Length}");
        if (destroy)
            DestroyAll(former);
    }

    /// <summary>Empties the list and destroys its entries, without an event.</summary>
    public void DestroyDefinitions()
    {
        DebugLog("Destroy Definitions");
        DestroyAll(Empty());
    }

    public void RaiseAdd() => RaiseEvent(null, EventType.Add);

    public void RaiseDelete(Definition definition) => RaiseEvent(definition, EventType.Delete);

    /// <summary>Says that entries have changed in place, and saves.</summary>
    public void RaiseForceReload() => RaiseEvent(null, EventType.ForceReload);

    public void RegisterListener(IDefinitionListListener listener)
    {
        DebugLog("Register Listener " + (listener as EngineObject)?.Name);
        listListeners.Add(listener);
    }

    public void UnregisterListener(IDefinitionListListener listener)
    {
        DebugLog("Unregister Listener " + (listener as EngineObject)?.Name);
        listListeners.Remove(listener);
    }

    public void ListenerGroupResponse(IDefinitionListListener listener) =>
        listener.DefinitionListResponse(this, announced.Definition, announced.Type);

    protected override void OnCopied()
    {
        Definitions = [.. Definitions];
        allNestedDefinitions = [.. allNestedDefinitions];
        allNestedDefinitionsAndLists = [.. allNestedDefinitionsAndLists];
        listListeners = new(this);
    }

    private static void DestroyAll(Definition[] entries)
    {
        foreach (Definition entry in entries)
            entry.Destroy();
    }

    private Definition[] Empty()
    {
        Definition[] former = [.. Definitions.OfType<Definition>()];
        Definitions.Clear();
        allNestedDefinitions.Clear();
        allNestedDefinitionsAndLists.Clear();
        return former;
    }

    private void AddDefinitions(VariableDefinition_List fromList, List<Definition> toList, bool includeLists)
    {
        DebugLog("Add Definitions");
        foreach (Definition entry in fromList.Definitions)
        {
            if (entry is VariableDefinition_List nested)
            {
                DebugLog("Add Definition " + nested.Name);
                if (includeLists)
                    toList.Add(nested);
                AddDefinitions(nested, toList, includeLists);
            }
            else if (entry is not null && !toList.Contains(entry))
                toList.Add(entry);
        }
    }

    private void RaiseEvent(Definition? definition, EventType type)
    {
        if (IsDebugging())
            DebugLog($"Raise - {type} {definition}");

        // A listener may change the list; those after it must still hear the event that was under way.
        (Definition?, EventType) outer = announced;
        announced = (definition, type);
        listListeners.Iterate(this);
        announced = outer;

        if (type is EventType.Added or EventType.Deleted or EventType.ForceReload)
            Service_LoadSave.Provider?.SaveGameIfSaveable(this);
    }
}
