/*
 * Builds the two object trees of the main scene. Services makes the startup sequence, registers a
 * factory for each service by name, opens the store and then records the lists and viewers that
 * exist. Views makes the cameras, the nested areas of the canvas and the inputs, and hands them to
 * the components that need them, chiefly UI_Scene.
 */
namespace Mirelune.Content;

/// <summary>The services, and the cameras and the canvas through which the game is seen.</summary>
internal static class MainScene
{
    /// <summary>
    /// The loader asks for the scene by this constant, so the scene has to be registered under it.
    /// </summary>
    public const string Name = "Main";

    /// <summary>
    /// The order matters here: register the services, open the store, gather the lists and viewers,
    /// and add the player's adapters last.
    /// </summary>
    public static SceneObject Services(GameContent game)
    {
        // Config is the same object that the loader's SceneLoader holds, since Core keeps the
        // first one it makes.
        var startup = new StartupSequence { Config = game.Core.Startup, Adapters = game.Player.Adapters };
        SceneObject root = new SceneObject("Services").With(startup, new Common(), new Quality_Manager());
        // The dictionary begins as a copy of the player's providers, and the entries below are
        // then set by key. A key found in both takes the factory written here, without an error.
        // The values are functions, so a provider is made, and its Config read, only when its
        // function is called.
        startup.AddServices(
            new Dictionary<string, Func<ServiceBehaviour>>(game.Player.Providers())
            {
                ["DateTime"] = () => new ServiceProvider_DateTime { Config = game.Core.DateTime },
                ["Achievements"] = () => new ServiceProvider_Achievements { Config = game.Achievements.Config },
                ["Audio"] = () => new ServiceProvider_Audio { Config = game.Core.Audio },
                ["Coins"] = () => new ServiceProvider_Coins { Config = game.Props.Coins },
                ["GameStates"] = () => new ServiceProvider_GameStates { Config = game.Core.GameStates },
                ["ButtonActions"] = () => new ServiceProvider_ButtonActions(),
                ["LoadSave"] = () => new ServiceProvider_LoadSave { Config = game.Core.LoadSave },
                ["Modal"] = () => new ServiceProvider_Modal { Config = game.Shell.Modal },
                ["Navigation"] = () => new ServiceProvider_Navigation { Config = game.Shell.Navigation },
                ["Onboarding"] = () => new ServiceProvider_Onboarding { Config = game.Tutorials.Config },
                ["Pooling"] = () => new ServiceProvider_Pooling(),
                ["Preloader"] = () => new ServiceProvider_Preloader { Config = game.Core.Preloader },
                ["StartGame"] = () => new ServiceProvider_StartGame { Config = game.Core.StartGame },
                ["Tween"] = () => new ServiceProvider_Tween(),
                ["UI"] = () => new ServiceProvider_UI { Config = game.Core.UI },
            }
        );

        // Must come before the lists are gathered, because the store makes a new list for each
        // section that it shows.
        game.Economy.OpenTheStore();

        // The services' settings have brought every area's lists and viewers into being by now.
        startup.Lists = [.. Stage.Current.Assets.Alive.OfType<VariableDefinition_List>()];
        // Like Lists, this is an array taken at this moment; a viewer made later is not in it.
        startup.Viewers = [.. Stage.Current.Assets.Alive.OfType<VariableDefinition_Viewer>()];
        return root.With(game.Player.BuildAdapters());
    }

    /// <summary>
    /// Arguments are evaluated from top to bottom, so each "out var" must be filled above the place
    /// that uses it: the canvas needs uiCamera, and UI_Scene needs nearly everything before it. The
    /// game camera draws only the Default layer and the UI camera only UI and Modal, so an object
    /// on another layer is seen by neither. Screens lie inside Above Banner, beside the Banner
    /// Strip, and Ads_AdSize is given both of these. Windows lie outside the Safe Area and come
    /// after it, so they cover screens and banner alike. The full-screen adverts receive the same
    /// banner object as the strip.
    /// </summary>
    public static SceneObject Views(GameContent game) =>
        new SceneObject("Views").With(
            new SceneObject("Game Camera")
                .At(0, 0, -30)
                .With(
                    new Camera { Background = Palette.Mist, CullingMask = Layers.Mask(Layers.Default) }.As(
                        out var gameCamera
                    )
                ),
            new SceneObject("UI Camera")
                .At(0, 0, -50)
                .With(
                    new Camera { Depth = 1, CullingMask = Layers.Mask(Layers.UI, Layers.Modal) }.As(out var uiCamera)
                ),
            SceneObject
                .Rect("Canvas")
                .OnLayer(Layers.UI)
                .With(
                    new Canvas { Camera = uiCamera }.As(out var canvas),
                    new CanvasScaler().As(out var scaler),
                    SceneObject
                        .Rect("Safe Area")
                        .Stretch()
                        .With(
                            new UI_SafeArea(),
                            SceneObject
                                .Rect("Above Banner")
                                .Stretch()
                                .As(out var aboveBanner)
                                .With(
                                    SceneObject.Rect("Game Area").Stretch().As(out var gameArea),
                                    SceneObject.Rect("Screens").Stretch().As(out var screens)
                                ),
                            Group("Banner Strip", AdvertViews.Banner(game).As(out var banner))
                                .Pin(Anchors.Bottom)
                                .AtBottom(0)
                                .As(out var bannerStrip)
                        ),
                    SceneObject.Rect("Windows").Stretch().With(Windows.Backdrop()).As(out var windows)
                ),
            new SceneObject(Input_Particle_Player.GameInputName).With(
                new MyInput { Type = DetectionType.World }.As(out var gameInput)
            ),
            new MyInput { Type = DetectionType.Canvas }.As(out var uiInput),
            new UI_CenterWorld { ScreenFit = gameArea.RectTransform }.As(out var centerWorld),
            new UI_Scene
            {
                Camera_Game = gameCamera,
                Camera_UI = uiCamera,
                Canvas_UI = canvas,
                CanvasScaler_UI = scaler,
                ScreenParent = screens.RectTransform,
                ModalParent = windows.RectTransform,
                InputGame = gameInput,
                InputUI = uiInput,
                UICenterWorld = centerWorld,
            },
            new Ads_AdSize
            {
                RootCanvas = canvas,
                CanvasScaler = scaler,
                Game = aboveBanner.RectTransform,
                Ad = bannerStrip.RectTransform,
            },
            FrontLayer.Build(ConsentForm.Build(), ShareSheet.Build(), AdvertViews.FullScreen(game, banner, canvas))
        );
}
