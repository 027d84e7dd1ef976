namespace Mirelune.Content;

/// <summary>The player's collection.</summary>
internal static class SlimesTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        Global_ButtonActions actions = game.Global.ButtonActions;
        actions.Create.AsPill("Create", Palette.Pink, Icons.Plus, 650, 212);
        actions.AddRandomSlime.AsSoftPill("Random", Icons.Dice, 380, 156, Palette.Paper);
        actions.Delete_Slime_AllStart.AsDisc(Icons.Trash, size: Metrics.Touch);
        ButtonAction columns = new ButtonAction
        {
            Name = "Button_SlimeColumns",
            GenericAction = game.Global.Variables.Bool_ViewerColumnsIs2,
        }.AsDisc(Icons.Grid2, size: Metrics.Touch);
        columns.Image = new(Icons.Grid3, Icons.Grid2);
        VariableDefinition_Viewer slimes = game.Global.Viewers.Slimes_Play.AsCollection(
            Cells.Name,
            game.Props.SlimeBackground
        );
        SlimeWindows.Furnish(game);

        return tab.WithTop(
                280,
                () =>
                    Row(Metrics.Gap, Buttons.For(actions.Create), Buttons.For(actions.AddRandomSlime)).Stretch(top: 40)
            )
            .WithTop(156, () => Heading(game.Global, columns))
            .WithBody(() =>
                Grids.For(slimes, EmptyNotice(Pictures.EmptyJar, "No slimes yet", "Tap Create to mix your first one."))
            );
    }

    private static SceneObject Heading(Global_Properties global, ButtonAction columns) =>
        Group(
            "Shelf Heading",
            Grids
                .Heading("My Slimes", global.Viewers.Slimes_Play, global.Variables.Int_MaxItems)
                .Stretch(left: Metrics.Margin, right: 366),
            Buttons.For(columns).Pin(Anchors.Right, -202),
            Buttons.For(global.ButtonActions.Delete_Slime_AllStart).Pin(Anchors.Right, -Metrics.Margin),
            new Update_Viewer_Active_Button_Interactable
            {
                Viewer = global.Viewers.Slimes_Play,
                ButtonAction = global.ButtonActions.Delete_Slime_AllStart,
            }
        );
}
