namespace Mirelune.Content;

/// <summary>Has cameras see more of the world in a narrow window, so that the slime is never cut off at the sides.</summary>
internal sealed class WorldFit(params Camera[] cameras) : SceneComponent
{
    private const float HalfHeight = 5;
    private const float HalfWidth = HalfHeight * Metrics.CanvasWidth / Metrics.CanvasHeight;

    protected override void OnUpdate()
    {
        foreach (Camera camera in cameras)
            camera.OrthographicSize = MathF.Max(HalfHeight, HalfWidth * Screen.Height / Screen.Width);
    }
}
