namespace Mirelune.Content;

/// <summary>The player's videos.</summary>
internal static class VideosTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        VariableDefinition_Viewer videos = game.Global.Viewers.Videos.AsCollection();
        return tab.WithTop(160, () => Grids.Heading("My Videos", videos, game.Global.Variables.Int_MaxItems))
            .WithBody(() =>
                Grids.For(videos, EmptyNotice(Pictures.Video, "No videos yet", "Film a slime to win followers."))
            );
    }
}
