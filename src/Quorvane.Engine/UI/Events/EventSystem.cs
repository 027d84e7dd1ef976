namespace Quorvane.Engine;

/// <summary>Finds what lies under a pointer and delivers events to it. Every stage has one.</summary>
public sealed class EventSystem
{
    private readonly List<PointerHit> scratch = [];
    private readonly FingerTracker fingers = new();
    private bool wasTyping;

    public static EventSystem Current => Stage.Local<EventSystem>();

    /// <summary>The text field that has the caret.</summary>
    public TextField? Focused { get; internal set; }

    /// <summary>Whether this frame's keys belong to a text field, even one that they have just closed.</summary>
    public bool IsTyping => wasTyping || Focused is not null;

    internal List<InputModule> Modules { get; } = [];

    /// <summary>The object itself or its nearest ancestor that has an enabled handler of a kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start)
        where T : class
    {
        for (; start is not null; start = start.Parent)
            foreach (SceneComponent component in start.Components)
                if (component is T && component.IsActiveAndEnabled)
                    return start;
        return null;
    }

    /// <summary>Calls every enabled handler of a kind on one object.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        for (int i = 0; target is not null && i < target.Components.Length; i++)
        {
            SceneComponent component = target.Components[i];
            try
            {
                if (component.IsActiveAndEnabled && component is T handler)
                    call(handler, pointer);
            }
            catch (Exception failure) when (Stage.Current.Survives(failure, component)) { }
        }
    }

    /// <summary>Clicks an object, or its nearest ancestor that takes clicks.</summary>
    public static void Click(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerClickHandler>(
            FindHandler<IPointerClickHandler>(target),
            pointer,
            static (handler, e) => handler.OnPointerClick(e)
        );

    /// <summary>Operates the controls on an object as if by keyboard.</summary>
    public static void Submit(SceneObject target) =>
        Send<ISubmitHandler>(target, new(), static (handler, _) => handler.OnSubmit());

    /// <summary>Sends the exit and enter events that follow from a pointer's <see cref="PointerEvent.CurrentHit"/>.</summary>
    public static void UpdateHover(PointerEvent pointer)
    {
        SceneObject? from = pointer.Hovered,
            to = pointer.CurrentHit?.SceneObject;
        pointer.Hovered = to;
        for (; from is not null && to?.Transform.IsChildOf(from.Transform) != true; from = from.Parent)
            Send<IPointerHoverHandler>(from, pointer, static (handler, e) => handler.OnPointerExit(e));
        for (; to is not null && to != from; to = to.Parent)
            Send<IPointerHoverHandler>(to, pointer, static (handler, e) => handler.OnPointerEnter(e));
    }

    /// <summary>Replaces the contents of a list with everything under a pointer, topmost first.</summary>
    public void RaycastAll(PointerEvent pointer, List<PointerHit> hits)
    {
        hits.Clear();
        Stage.Local<CanvasSet>().Raycast(pointer.Position, hits);
    }

    public PointerHit? TopHitAt(Vector2 pixel)
    {
        scratch.Clear();
        Stage.Local<CanvasSet>().Raycast(pixel, scratch);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    public SceneObject? TopObjectAt(Vector2 pixel) => TopHitAt(pixel)?.SceneObject;

    /// <summary>Whether a finger that is down lies on the user interface.</summary>
    public bool IsPointerOver(int fingerId) => fingers.Find(fingerId)?.CurrentHit is not null;

    internal void Process()
    {
        wasTyping = Focused is not null;
        if (Modules is not [.., var module])
        {
            fingers.Process(this);
            return;
        }
        fingers.CancelAll();
        try
        {
            module.Process();
        }
        catch (Exception failure) when (Stage.Current.Survives(failure, module)) { }
    }
}
