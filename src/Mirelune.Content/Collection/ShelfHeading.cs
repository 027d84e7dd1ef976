namespace Mirelune.Content;

/// <summary>The line above a collection: its title, how full it is, the choice of columns and the button that empties it.</summary>
internal static class ShelfHeading
{
    public const float Height = 156;

    public static SceneObject Build(
        GameContent game,
        string title,
        VariableDefinition_Viewer viewer,
        ButtonAction deleteAll
    ) =>
        Group(
            "Shelf Heading",
            Grids.Heading(title, viewer, game.Global.Variables.Int_MaxItems).Stretch(left: Metrics.Margin, right: 366),
            Buttons.For(game.Collection.Columns).Pin(Anchors.Right, -202),
            Buttons.For(deleteAll.AsDisc(Icons.Trash, size: Metrics.Touch)).Pin(Anchors.Right, -Metrics.Margin),
            new Update_Viewer_Active_Button_Interactable { Viewer = viewer, ButtonAction = deleteAll }
        );
}
