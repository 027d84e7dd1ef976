/*
 * Flattens a viewer's lists into sections and, in the same order, into one run of entries.
 * CreateSections walks the viewer's sections; a header gets a section of its own, and the items
 * after it share a headerless one. AddHeader and AddItem write to both collections together, which
 * keeps them in step. Section numbers and item indexes hold until the next CreateSections or
 * ClearData.
 */
namespace Quorvane.Core;

/// <summary>A viewer's lists as the headers and items of a scroll view.</summary>
public sealed class VirtualScrollView_Sections : IVirtualScrollView_GridLayout_Delegate
{
    private readonly List<VirtualScrollView_Section> sections = [];
    private readonly List<VirtualScrollView_Section_Item> items = [];

    /// <summary>Without headers between them, the lists run on as one grid.</summary>
    public void CreateSections(VariableDefinition_Viewer viewer)
    {
        ClearData();
        for (int i = 0; i < viewer.Sections.Count; i++)
        {
            if (viewer.IsDebugging())
                Logging.Log($"Add Section With Header - Section {i}");
            AddSectionWithHeader(viewer, viewer.Sections[i]);
        }
    }

    public void ClearData()
    {
        sections.Clear();
        // AllItems hands out this very list, so whoever holds it sees it emptied and refilled.
        items.Clear();
    }

    public VirtualScrollView_Section_Item? Header(int section) => sections[section].Header;

    public IReadOnlyList<VirtualScrollView_Section_Item> Items(int section) => sections[section].Items;

    public IReadOnlyList<VirtualScrollView_Section_Item> AllItems() => items;

    public int Section_Count() => sections.Count;

    public bool Section_HasHeader(int section) => Header(section) is not null;

    public int Item_Count(int section) => Items(section).Count;

    public VirtualScrollView_Section_Item Item(int index) => items[index];

    private void AddSectionWithHeader(VariableDefinition_Viewer viewer, VariableDefinition_Viewer.Section section)
    {
        VirtualScrollView_GridLayout_Settings settings = viewer.LayoutSettings();
        if (settings.ShowHeaders)
            AddHeader(new(viewer, section, section.List, ItemType.Header));
        // With both kinds of header shown, a walk that yields A, a nested list and B makes four
        // sections: header, A, sub header, B.
        foreach (Definition definition in section.List.AllNestedDefinitionsAndLists())
        {
            if (definition is not VariableDefinition_List)
            {
                AddItem(new(viewer, section, definition, ItemType.Item));
                continue;
            }
            if (viewer.IsDebugging())
                Logging.Log($"Add Section With Sub Header - Item {definition}");
            // Without sub headers a nested list leaves no entry, and its items join the section
            // that is open.
            if (settings.ShowSubHeaders)
                AddHeader(
                    new(viewer, section, definition, settings.ShowHeaders ? ItemType.SubHeader : ItemType.Header)
                );
        }
    }

    private void AddHeader(VirtualScrollView_Section_Item header)
    {
        sections.Add(new() { Header = header });
        items.Add(header);
    }

    private void AddItem(VirtualScrollView_Section_Item item)
    {
        // The pattern also fails on an empty list, so an item opens a section at the start as well
        // as after a header.
        if (sections is not [.., { Header: null }])
            sections.Add(new());
        sections[^1].Items.Add(item);
        items.Add(item);
    }
}
