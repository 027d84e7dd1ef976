namespace Mirelune.Content;

/// <summary>The game's own managers and its world, created once the services stand and before the save is read.</summary>
internal static class GameRoot
{
    public static SceneObject Build(GameContent game) =>
        new SceneObject("Game").With(
            game.Economy.BuildExperiments(),
            game.Player.Build(),
            game.Collection.Build(),
            game.Making.Build(),
            game.Orders.Build(),
            game.Gifts.Build(),
            Sharing.Build(game),
            game.Tutorials.Build(),
            game.MainSlime.Build(),
            game.Workshop.Build(),
            // Last, when the others have asked for their shaders.
            WarmUp.Shaders()
        );
}
