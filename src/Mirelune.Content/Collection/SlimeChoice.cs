namespace Mirelune.Content;

/// <summary>The screen on which a slime of the collection is picked for a gift or a video.</summary>
internal static class SlimeChoice
{
    public static Screen_Content Screen(
        GameContent game,
        GameState state,
        VariableDefinition_Viewer slimes,
        string question
    )
    {
        slimes.AsCollection(Cells.Name, game.Props.SlimeBackground);
        return game.Shell.Page(state).WithDetails(question).WithBody(() => Grids.For(slimes, placeIcon: Icons.Slimes));
    }
}
