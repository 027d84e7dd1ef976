namespace Mirelune.Content;

/// <summary>The day's orders.</summary>
internal static class OrdersTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        VariableDefinition_Viewer orders = game.Global.Viewers.Orders.AsGrid(1, 0.22f);
        return tab.WithBody(() =>
            Grids.For(orders, EmptyNotice(Pictures.Parcel, "No orders today", "Come back tomorrow for more."))
        );
    }
}
