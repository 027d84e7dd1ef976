namespace Quorvane.Core;

/// <summary>One tracked finger, on the screen and in the world.</summary>
public sealed class MyInputPoint(int fingerID)
{
    private TouchPhase touchPhase;
    private bool isInitialized;

    public MyInputPosition ScreenPosition { get; } = new();
    public MyInputPosition WorldPosition { get; } = new();

    public int FingerID() => fingerID;

    /// <summary>Began, Moved or Ended: a finger at rest keeps the phase of its last change.</summary>
    public TouchPhase TouchPhase() => touchPhase;

    /// <summary>Makes the next update the start of a fresh touch.</summary>
    public void ResetWithFingerId(int id) => (fingerID, isInitialized) = (id, false);

    public void UpdatePosition(Vector2 screenPosition, Vector3 worldPosition, bool ended)
    {
        if (isInitialized)
        {
            WorldPosition.Update(worldPosition.XY());
            ScreenPosition.Update(screenPosition);
        }
        else
        {
            WorldPosition.Initialize(worldPosition.XY());
            ScreenPosition.Initialize(screenPosition);
        }
        touchPhase =
            ended ? Engine.TouchPhase.Ended
            : isInitialized ? Engine.TouchPhase.Moved
            : Engine.TouchPhase.Began;
        isInitialized = true;
    }

    public float WorldPointDistance() => Vector2.Distance(WorldPosition.Current, WorldPosition.Last);

    public float ScreenPointDistance() => Vector2.Distance(ScreenPosition.Current, ScreenPosition.Last);

    public float ViewPortPointDistance(Camera camera) =>
        Vector2.Distance(
            camera.ScreenToViewportPoint(ScreenPosition.Current),
            camera.ScreenToViewportPoint(ScreenPosition.Last)
        );

    public void SetPointToCanvasPosition(RectTransform parentRect, out Vector2 canvasPosition) =>
        parentRect.ScreenToLocalPoint(ScreenPosition.Current, Service_UI.Scene.Camera_UI, out canvasPosition);
}
