/*
 * Builds the opening scene: a camera, a block screen with its picture and progress bar, and a
 * SceneLoader that is told to load the main scene.
 */
namespace Mirelune.Content;

/// <summary>The scene that the game opens in. Its block screen covers the main scene until that is ready.</summary>
internal static class LoaderScene
{
    public const string Name = "Loader";

    /// <summary>
    /// The camera's depth of 10 is above the 1 of the main scene's UI camera, so the block screen
    /// is drawn over it. The screen is built before the SceneLoader, which needs its image and bar.
    /// </summary>
    public static SceneObject Build(GameContent game) =>
        new SceneObject(Name).With(
            new SceneObject("Camera")
                .At(0, 0, -50)
                .With(new Camera { Depth = 10, CullingMask = Layers.Mask(Layers.UI) }.As(out var camera)),
            SceneObject
                .Rect("Block Screen")
                .OnLayer(Layers.UI)
                .As(out var blockScreen)
                .With(new Canvas { Camera = camera }, BlockScreen.Build(out Image image, out ProgressBar bar)),
            new SceneLoader
            {
                SceneName = MainScene.Name,
                Config = game.Core.Startup,
                BlockScreen = blockScreen,
                Image = image,
                ProgressBar = bar,
            }
        );
}
