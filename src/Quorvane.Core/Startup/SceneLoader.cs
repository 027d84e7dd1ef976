namespace Quorvane.Core;

/// <summary>Shows the block screen and loads the main scene behind it. The loader's canvas counts in pixels.</summary>
public sealed class SceneLoader : CommonBehaviour
{
    private int frame;
    private SceneLoad? scene;

    public required string SceneName { get; init; }
    public required SceneObject BlockScreen { get; init; }
    public required Config_Startup Config { get; init; }
    public ProgressBar? ProgressBar { get; init; }
    public required Image Image { get; init; }
    public bool Ended { get; private set; }

    protected override void OnStart() => Config.BlockScreen = BlockScreen;

    protected override void OnUpdate()
    {
        if (scene is null || Config.DebugView)
        {
            PlaceProgressBar();

            // The first frame only shows the block screen, so that the player is not left with an empty window.
            if (++frame == 2)
                scene = Application.Scenes.LoadAdditively(SceneName);
        }

        if (scene is { IsDone: false })
            ProgressBar?.Progress = scene.Progress;
        Ended = scene is { IsDone: true };

        if (Config.DebugView)
        {
            BlockScreen.SetActive(true);
            Image.SceneObject.SetActive(true);
        }
    }

    private void PlaceProgressBar()
    {
        if (ProgressBar is null)
            return;

        RectTransform bar = ProgressBar.RectTransform;
        RectCalculations.SetAnchorAndPivot_Center_Y(bar);
        RectCalculations.SetAnchorAndPivot_FullHeight(bar);
        bar.LocalScale = new(0.5f);
        bar.LocalPosition = new(0, Config.PogressBarPosition * Screen.Height, 0);
        bar.SetSize(Axis.Vertical, Config.PogressBarHeight * Screen.Height);
        ProgressBar.SceneObject.SetActive(Config.ShowProgressBar);
    }
}
