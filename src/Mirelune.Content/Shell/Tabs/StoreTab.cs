namespace Mirelune.Content;

/// <summary>Everything that can be unlocked, by section.</summary>
internal static class StoreTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        VariableDefinition_Viewer store = game
            .Global.Viewers.Store.AsGrid(3, 1.33f, Cells.Name, Cells.Lock)
            .WithHeaders();
        return tab.WithBody(() => Grids.For(store));
    }
}
