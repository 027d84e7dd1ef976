namespace Mirelune.Content;

/// <summary>What is got ready before the player asks for it.</summary>
internal static class WarmUp
{
    /// <summary>The preloader's grid counts in hundredths. Its items come out a pixel or two wide, which is enough.</summary>
    private const float GridUnit = 0.01f;

    /// <summary>The items whose first showing takes longest, drawn once behind the block screen and then pooled.</summary>
    public static SceneObject Build(GameContent game) =>
        new SceneObject("Warm-Up").With(
            new SceneObject("Items").Scaled(GridUnit).As(out var items),
            new Definition_Preloader
            {
                Parent = items,
                Camera = Service_UI.Scene.Camera_Game,
                ViewersToPreload = [game.Global.Viewers.Mixers],
            }
        );

    /// <summary>Compiles the remaining shaders while the player looks at the first screen.</summary>
    public static ShaderWarmup Shaders() =>
        new()
        {
            ShaderVariantCollection = [Bottle.ContentsShader, Bottle.StreamShader, .. ShaderLibrary.All],
            OverIdleFrames = true,
        };
}
