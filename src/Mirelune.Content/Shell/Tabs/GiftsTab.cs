namespace Mirelune.Content;

/// <summary>The gifts that the player has received.</summary>
internal static class GiftsTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        VariableDefinition_Viewer gifts = game.Global.Viewers.Gifts.AsCollection();
        return tab.WithTop(160, () => Grids.Heading("My Gifts", gifts, game.Global.Variables.Int_MaxItems))
            .WithBody(() => Grids.For(gifts, EmptyNotice(Pictures.Gift, "No gifts yet", "Swap slimes with a friend.")));
    }
}
