/*
 * Turns the engine's touches into MyInputPoint objects and keeps those that this layer takes.
 * InputPoints, and whatever is built on it, calls UpdateInput, which drops the points that had
 * ended, passes each touch through SetTouch and records the frame so that later calls return at
 * once. Create_InputPoint decides by Type when a finger begins; Update_InputPoint then finds the
 * point by finger ID and moves it. GetInput_Point, Remove_InputPoint and
 * TotalDistanceMovedInViewPort work on the list as the last sample left it.
 */
namespace Quorvane.Core;

/// <summary>One layer of touch input. The first question in a frame samples the touches for the whole frame.</summary>
public sealed class MyInput : CommonBehaviour
{
    private const float MarkerPixels = 16;
    private const int PointsKept = 16;

    private readonly MyInputFrame frame = new();
    private readonly Queue<MyInputPoint> madePoints = new(PointsKept);
    /// <summary>
    /// Enabling the layer or loading a test frame swaps in another list, so one held from an
    /// earlier InputPoints call can go stale.
    /// </summary>
    private List<MyInputPoint> inputPoints = [];
    private Vector3 worldPosition;
    private int lastFrame;
    private bool isTesting;

    public DetectionType Type { get; init; }

    /// <summary>While debugging, the topmost object under the first point.</summary>
    public SceneObject? TouchedByFirstPoint { get; private set; }

    /// <summary>The live list of points, in the order in which they began.</summary>
    public List<MyInputPoint> InputPoints()
    {
        UpdateInput();
        return inputPoints;
    }

    public MyInputPoint? FirstInputPoint() => InputPoints() is [var first, ..] ? first : null;

    public MyInputPoint? LastInputPoint() => InputPoints() is [.., var last] ? last : null;

    public string SaveFrame() => frame.SaveFrame(InputPoints());

    public List<MyInputPoint> LoadFrame(string? text) => frame.LoadFrame(text);

    /// <summary>Stands in for the touch screen until the next update has passed.</summary>
    public void Test_SetInputPointsFromFrame(string? text)
    {
        isTesting = true;
        inputPoints = LoadFrame(text);
    }

    public Camera? Camera() =>
        Service_UI.Provider?.GetUIScene() is { } scene
            ? Type == DetectionType.World
                ? scene.Camera_Game
                : scene.Camera_UI
            : null;

    public MyInputPoint? GetInput_Point(int fingerID)
    {
        foreach (MyInputPoint point in inputPoints)
            if (point.FingerID() == fingerID)
                return point;
        return null;
    }

    public void Remove_InputPoint(int fingerID)
    {
        if (GetInput_Point(fingerID) is { } point)
            inputPoints.Remove(point);
    }

    public SceneObject? TouchedSceneObject(MyInputPoint? point) =>
        point is null ? null : TouchedSceneObject(point.ScreenPosition.Current);

    public SceneObject? TouchedSceneObject(Vector2 screenPosition) => EventSystem.Current.TopObjectAt(screenPosition);

    public bool ShouldCreateInputPoint(SceneObject? touchedSceneObject) =>
        Type == DetectionType.Any || touchedSceneObject.SceneObjectIsInCanvas() == (Type == DetectionType.Canvas);

    /// <summary>
    /// The comparison yields only Canvas or World, so a layer of type Any answers false here,
    /// although it takes touches from both.
    /// </summary>
    public bool ShouldRegisterClick(int touchID) =>
        Type == (EventSystem.Current.IsPointerOver(touchID) ? DetectionType.Canvas : DetectionType.World);

    public float TotalDistanceMovedInViewPort()
    {
        if (Camera() is not { } camera)
            return 0;
        float distance = 0;
        foreach (MyInputPoint point in inputPoints)
            distance += point.ViewPortPointDistance(camera);
        return distance;
    }

    public void UpdateInput()
    {
        // Without a camera the frame is not recorded, so a later call in the same frame can still
        // sample.
        if (Camera() is not { } camera || lastFrame == Time.FrameCount)
            return;

        lastFrame = Time.FrameCount;
        // Ended points stay until the next sample, so readers in the same frame can see the lift.
        // They must go before new touches are read, or a finger ID that begins again would find
        // its old point and get no new one.
        RemoveEndedTouches();
        if (!isTesting)
            CheckFor_Touch(camera);
        isTesting = false;
        if (IsDebugging())
            TouchedByFirstPoint = TouchedSceneObject(inputPoints.FirstOrDefault());
    }

    protected override void OnEnable() => inputPoints = [];

    protected override void OnPause(bool paused) => inputPoints.Clear();

    private void RemoveEndedTouches() => inputPoints.RemoveAll(static point => point.TouchPhase() == TouchPhase.Ended);

    private void CheckFor_Touch(Camera camera)
    {
        foreach (Touch touch in Input.Touches)
            SetTouch(touch, camera);
        if (Input.Touches.IsEmpty)
            inputPoints.Clear();
    }

    private void SetTouch(Touch touch, Camera camera)
    {
        if (touch.Phase == TouchPhase.Began)
            Create_InputPoint(touch.FingerId, TouchedSceneObject(touch.Position));
        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Ended)
            Update_InputPoint(touch, camera);
    }

    private void Create_InputPoint(int fingerID, SceneObject? touchedSceneObject)
    {
        // A finger is judged only where it begins, so sliding onto or off a canvas later does not
        // change which layer follows it.
        if (ShouldCreateInputPoint(touchedSceneObject) && GetInput_Point(fingerID) is null)
            inputPoints.Add(NextPoint(fingerID));
    }

    /// <summary>Points serve again in turn, so one that has just ended is not mistaken for the next finger.</summary>
    private MyInputPoint NextPoint(int fingerID)
    {
        MyInputPoint point = madePoints.Count < PointsKept ? new(fingerID) : madePoints.Dequeue();
        // The oldest of the 16 may still be tracking a finger. It then leaves the queue but stays
        // in use, and a new point takes its turn, so two fingers never share one.
        if (inputPoints.Contains(point))
            point = new(fingerID);
        point.ResetWithFingerId(fingerID);
        madePoints.Enqueue(point);
        return point;
    }

    /// <summary>Relies on an orthographic camera that stands at x = y = 0 and looks along +z.</summary>
    private void Update_InputPoint(Touch touch, Camera camera)
    {
        // The viewport runs from 0 to 1, and the orthographic size is half the view's height. At
        // viewport (0.75, 0.5), aspect 0.5 and size 5, the offset (0.25, 0) becomes x = 0.25 * 0.5
        // * 5 * 2 = 1.25.
        Vector2 fromCenter = camera.ScreenToViewportPoint(touch.Position) - new Vector2(0.5f);
        Vector2 onViewPlane = fromCenter * new Vector2(camera.Aspect, 1) * camera.OrthographicSize * 2;
        var ray = new Ray(onViewPlane.WithZ(worldPosition.Z), Vector3.UnitZ);
        bool didHit = Physics.Raycast(ray, out RaycastHit hit);
        worldPosition = didHit ? hit.Point : onViewPlane.WithZ();

        // A finger that this layer did not take stops here, after its ray has already set
        // worldPosition.
        if (GetInput_Point(touch.FingerId) is not { } point)
            return;
        point.UpdatePosition(touch.Position, worldPosition, touch.Phase == TouchPhase.Ended);
        if (!IsDebugging())
            return;
        DebugLog(
            $"Frame - {Time.FrameCount} - Phase - {point.TouchPhase()} - Screen - {touch.Position} - Vieweport - {fromCenter} - World - {worldPosition}"
        );
        // The ray runs along the line of sight, so all that shows of it is a dot.
        Overlay.Mark(touch.Position, MarkerPixels, didHit ? new(1, 1, 0) : new(1, 0, 0));
    }
}
