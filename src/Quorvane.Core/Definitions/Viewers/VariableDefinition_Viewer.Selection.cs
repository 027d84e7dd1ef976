using EventType = Quorvane.Core.IDefinitionViewerListener.EventType;

namespace Quorvane.Core;

// What the player has chosen, and what they are looking at.
public sealed partial class VariableDefinition_Viewer
{
    private readonly List<Definition> selected = [];
    private Definition? focused;

    public bool MultiSelect { get; set; }

    /// <summary>The most entries that a multiple selection holds; 0 for no limit.</summary>
    public int MultiSelectMax { get; set; }

    /// <summary>The entry that stands for nothing chosen: it is never selected together with another.</summary>
    public Definition? None { get; set; }

    public Definition? Focused() => focused;

    /// <summary>The entry chosen last. A single selection falls back on the first entry.</summary>
    public Definition? Selected_Definition()
    {
        SelectIfNeeded();
        return selected.LastOrDefault();
    }

    /// <summary>The selection itself, in the order chosen.</summary>
    public IReadOnlyList<Definition> Selected_Definitions()
    {
        SelectIfNeeded();
        return selected;
    }

    public bool IsSelected(Definition? definition)
    {
        SelectIfNeeded();
        return definition is not null && selected.Contains(definition);
    }

    public int Selected_Index() => Selected_Definition() is { } entry ? backingDefinitions.IndexOf(entry) : -1;

    /// <summary>Drops a selection that holds a destroyed entry, and fills an empty single one, without an event.</summary>
    public void SelectIfNeeded()
    {
        if (selected.Exists(static entry => entry.IsDestroyed))
            selected.Clear();
        if (selected.Count == 0 && !MultiSelect && FirstDefinition() is { } first)
            selected.Add(first);
    }

    public void ClearSelected()
    {
        DebugLog("Clear Selected");
        selected.Clear();
    }

    /// <summary>In a multiple selection this toggles the entry. Something that is not shown resets the selection.</summary>
    public void Select(Definition? definition, bool raise)
    {
        DebugLog($"Select - {definition}");
        if (definition is null || !backingDefinitions.Contains(definition))
        {
            selected.Clear();
            Definition? fallback = Selected_Definition();
            if (raise)
                Raise_DidSelect(fallback);
            return;
        }

        Choose(definition);
        if (!raise)
            return;
        DebugLog("Try Call Raise Did Select");
        Raise_DidSelect(definition);
    }

    public void ClearSelected_AndSelect_FirstDefinition()
    {
        DebugLog("Clear selected and select first definition");
        SelectOnly(FirstDefinition());
    }

    public void ClearSelected_AndSelect_LastDefinition()
    {
        DebugLog("Clear selected and select last definition");
        SelectOnly(backingDefinitions.LastOrDefault());
    }

    public void Deselect(Definition? definition)
    {
        DebugLog($"Deselect - {definition}");
        if (definition is not null && selected.Remove(definition))
            Raise_DidSelect(null);
    }

    /// <summary>A cell was tapped: an owned entry is selected, and a locked one is offered for unlocking.</summary>
    public void Raise_TrySelect(Definition? definition)
    {
        if (Service_Navigation.Provider?.IsAnimating() == true)
        {
            DebugLog($"Navigation Is Animating {definition}");
            return;
        }
        if (definition is null or { IsDisabled: true })
        {
            DebugLog($"Definition Is Null Or Disabled {definition}");
            return;
        }

        RaiseEvent(definition, EventType.TrySelect);
        Service_UnlockableModals.Provider?.ButtonClickedForDefinition(definition, this);
        if (definition.IsUnlocked())
            Select(definition, raise: true);
        else
            DebugLog($"Definition Is Locked {definition}");
    }

    public void Raise_DidFocus(Definition? definition)
    {
        focused = definition;
        RaiseEvent(definition, EventType.DidFocus);
    }

    public void Raise_DidSelect(Definition? definition)
    {
        focused = definition;
        RaiseEvent(definition, EventType.DidSelect);
    }

    private void SelectOnly(Definition? definition)
    {
        selected.Clear();
        if (definition is not null)
            Select(definition, raise: true);
    }

    private void Choose(Definition definition)
    {
        if (definition == None || !MultiSelect)
            selected.Clear();
        else if (None is not null)
            selected.Remove(None);

        if (selected.Remove(definition))
            DebugLog("Multiselect - Remove From Selected");
        else if (MultiSelectMax <= 0 || selected.Count < MultiSelectMax)
            selected.Add(definition);
    }
}
