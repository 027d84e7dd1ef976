/*
 * Converts the canvas rectangle of ScreenFit into game-world coordinates, from which the edges,
 * size and centre are derived anew on each call. The conversion needs a registered UI scene, since
 * Service_UI.Scene throws without one. The game event, listened to from creation until
 * destruction, moves the listed objects to the centre.
 */
namespace Quorvane.Core;

/// <summary>The game area: a rectangle of the canvas, mapped onto a plane that leans back 45 degrees in the world.</summary>
public sealed class UI_CenterWorld : CommonBehaviour, IGameEventListener
{
    /// <summary>How much the lean shortens the plane as the camera sees it.</summary>
    public const float Foreshortening = 0.70710677f;

    public GameEvent? GameEvent_CenterWorld { get; init; }
    public List<SceneObject> ObjectsToCenter { get; init; } = [];
    public required RectTransform ScreenFit { get; init; }

    public Rect GetWorldCoordinates_Game()
    {
        UI_Scene scene = Service_UI.Scene;
        // The ratio of the two cameras' sizes turns UI units into game units, and the height is
        // stretched to make up for the lean. With sizes 10 and 5, x is multiplied by 2 and y by
        // about 2.83.
        Vector2 scale =
            new Vector2(1, 1 / Foreshortening)
            * (scene.Camera_Game.OrthographicSize / scene.Camera_UI.OrthographicSize);
        Rect area = ScreenFit.WorldSpace();
        return Rect.FromMinMax(area.Min * scale, area.Max * scale);
    }

    public Vector2 GameSize() => GetWorldCoordinates_Game().Size;

    public float Top() => GetWorldCoordinates_Game().YMax;

    public float Bottom() => GetWorldCoordinates_Game().YMin;

    public float Side_Top() => Top();

    public float Side_Bottom() => Bottom();

    public float Side_Left() => -Side_Right();

    /// <summary>
    /// Half the width measured from x = 0, not the rectangle's own edge as Top and Bottom use;
    /// Side_Left mirrors it.
    /// </summary>
    public float Side_Right() => GameSize().X / 2;

    public Vector3[] WorldCorners_ScreenFit()
    {
        var corners = new Vector3[4];
        ScreenFit.GetWorldCorners(corners);
        return corners;
    }

    public void CenterGame()
    {
        Vector3 center = GetWorldCoordinates_Game().Center.WithZ();
        foreach (SceneObject sceneObject in ObjectsToCenter)
            sceneObject.Transform.Position = center;
    }

    public void GameEventResponse(GameEvent gameEvent) => CenterGame();

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvent_CenterWorld?.RegisterListener(this);
    }

    protected override void OnDestroy() => GameEvent_CenterWorld?.UnregisterListener(this);
}
