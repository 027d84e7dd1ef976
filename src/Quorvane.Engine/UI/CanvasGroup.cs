namespace Quorvane.Engine;

/// <summary>Fades an object and all below it, and can take them out of the player's reach.</summary>
public sealed class CanvasGroup : SceneComponent, IDrawScope, IRaycastFilter
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Off, the controls below are disabled but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    DrawState IDrawScope.Narrow(DrawState outer, Camera camera) => outer with { Alpha = outer.Alpha * Alpha };

    bool IRaycastFilter.Admits(Vector2 pixel, Camera camera) => BlocksRaycasts;

    internal static bool AllowsInteraction(SceneObject? sceneObject)
    {
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
            if (sceneObject.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        return true;
    }
}
