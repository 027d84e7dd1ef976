namespace Quorvane.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
    RectChanged,
    ChildrenChanged,
}
