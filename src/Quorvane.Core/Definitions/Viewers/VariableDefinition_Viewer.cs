using EventType = Quorvane.Core.IDefinitionViewerListener.EventType;

namespace Quorvane.Core;

/// <summary>Lists of definitions shown as one, with a selection and a focus. Nothing of it is saved.</summary>
public sealed partial class VariableDefinition_Viewer
    : CommonObject,
        IComparable,
        IDefinitionListListener,
        IEvent<IDefinitionViewerListener>,
        IListenerGroupResponse<IDefinitionViewerListener>
{
    private readonly List<Definition> backingDefinitions = [];
    private readonly List<Definition> unlockedList = [];
    private ListenerGroup<IDefinitionViewerListener> listeners;
    private (Definition? Definition, EventType Type) announced;

    public VariableDefinition_Viewer() => listeners = new(this);

    public List<Section> Sections { get; init; } = [];

    /// <summary>Keeps the scroll views that show this viewer from being dragged.</summary>
    public bool ScrollDisabled { get; set; }

    /// <summary>Called by the start-up sequence, after every list's.</summary>
    public void MyEnable()
    {
        ClearSelected();
        CreateBacking();
        foreach (Section section in Sections)
            section.List.RegisterListener(this);
    }

    /// <summary>Shows a list as it is now; its later changes are not followed.</summary>
    public void InsertSection(int index, Section section)
    {
        Sections.Insert(index, section);
        CreateBacking();
        Raise_ForceReload();
    }

    public void RemoveSectionsNamed(string sectionName)
    {
        Sections.RemoveAll(section => section.List.Name == sectionName);
        CreateBacking();
        Raise_ForceReload();
    }

    /// <summary>The leaves of every section, in order; one that is in two sections is here twice.</summary>
    public IReadOnlyList<Definition> Definitions() => backingDefinitions;

    public int Count() => backingDefinitions.Count;

    public Definition? FirstDefinition() => backingDefinitions.FirstOrDefault();

    public Definition? Definition_Named(string? definitionName, bool firstIfNotFound) =>
        backingDefinitions.Named(definitionName, firstIfNotFound);

    public bool HasDefinitionNamed(string? definitionName) => Definition_Named(definitionName, false) is not null;

    /// <summary>The first unlocked entry of each name. The next call reuses the list.</summary>
    public IReadOnlyList<Definition> UnlockedDefinitionsNoDuplicates()
    {
        unlockedList.Clear();
        unlockedList.AddRange(backingDefinitions.Where(entry => entry.IsUnlocked()).DistinctBy(entry => entry.Name));
        return unlockedList;
    }

    public Definition? RandomItem(bool onlyUnlocked) => Index.RandomItem(Source(onlyUnlocked));

    /// <summary>So many entries, in their order; for a count of 0, any number from one to all.</summary>
    public List<Definition> RandomItems(bool onlyUnlocked, int randomCount)
    {
        IReadOnlyList<Definition> source = Source(onlyUnlocked);
        int count = randomCount > 0 ? randomCount : Rng.Range(1, source.Count + 1);
        return [.. Index.GetRandomlyDistributedItems_Count(source, Math.Min(count, source.Count))];
    }

    /// <summary>The neighbour of an entry, round the ends; the first entry for one that is not shown.</summary>
    public Definition? GetItem(Definition? current, bool onlyUnlocked, DirectionType direction)
    {
        IReadOnlyList<Definition> source = Source(onlyUnlocked);
        return current is not null && source.Contains(current)
            ? source[Index.GetIndex(source, current, wrap: true, direction)]
            : source.FirstOrDefault();
    }

    public void Raise_DidAdd(Definition? definition) => RaiseEvent(definition, EventType.DidAdd);

    public void Raise_DidDelete(Definition? definition) => RaiseEvent(definition, EventType.DidDelete);

    public void Raise_TryDelete(Definition? definition) => RaiseEvent(definition, EventType.TryDelete);

    /// <summary>Says that entries have changed in place.</summary>
    public void Raise_ForceReload() => RaiseEvent(null, EventType.ForceReload);

    public void DefinitionListResponse(
        VariableDefinition_List list,
        Definition? definition,
        IDefinitionListListener.EventType type
    )
    {
        DebugLog($"List Response {type}");
        switch (type)
        {
            case IDefinitionListListener.EventType.Added:
                DebugLog("List Did Add");
                CreateBacking();
                Raise_DidAdd(definition);
                break;
            case IDefinitionListListener.EventType.Deleted:
                DebugLog("List Did Delete");
                selected.RemoveAll(entry => entry == definition);
                CreateBacking();
                Raise_DidDelete(definition);
                break;
            case IDefinitionListListener.EventType.ForceReload:
                DebugLog("List Force Reload");
                CreateBacking();
                Raise_ForceReload();
                break;
        }
    }

    public void RegisterListener(IDefinitionViewerListener listener) => listeners.Add(listener);

    public void UnregisterListener(IDefinitionViewerListener listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(IDefinitionViewerListener listener) =>
        listener.DefinitionViewerResponse(this, announced.Definition, announced.Type);

    public int CompareTo(object? other) =>
        other is VariableDefinition_Viewer viewer ? string.CompareOrdinal(Name, viewer.Name) : 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        listeners = new(this);
        ScrollDisabled = false;
    }

    private IReadOnlyList<Definition> Source(bool onlyUnlocked) =>
        onlyUnlocked ? UnlockedDefinitionsNoDuplicates() : backingDefinitions;

    private void CreateBacking()
    {
        backingDefinitions.Clear();
        foreach (Section section in Sections)
            backingDefinitions.AddRange(section.List.AllNestedDefinitions());
        selected.RemoveAll(entry => !backingDefinitions.Contains(entry));
        DebugLog($"Backing Created - Count - {backingDefinitions.Count}");
    }

    private void RaiseEvent(Definition? definition, EventType type)
    {
        if (IsDebugging())
            DebugLog($"Raise - {type} {definition}");

        // A listener may select; those after it must still hear the event that was under way.
        (Definition?, EventType) outer = announced;
        announced = (definition, type);
        listeners.Iterate(this);
        announced = outer;
    }

    /// <summary>One of the lists that a viewer shows.</summary>
    public sealed class Section
    {
        public required VariableDefinition_List List { get; init; }

        /// <summary>Whether scroll views head the section with a count.</summary>
        public bool ShowCount { get; init; }
    }
}
