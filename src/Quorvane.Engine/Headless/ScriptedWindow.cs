/*
 * Input methods only queue a report, and nothing reaches the game's events until Poll runs the
 * reports in the order they were queued. Size, safe area and the other properties bypass the queue
 * and change at once.
 */
namespace Quorvane.Engine;

/// <summary>A window whose size and input a script decides. What is queued arrives in the next frame.</summary>
public sealed class ScriptedWindow : IWindow
{
    private readonly Queue<Action<HostEvents>> queued = [];

    public Vector2Int Size { get; set; } = new(540, 1096);
    public Rect? SafeArea { get; set; }
    public float Dpi { get; set; } = 96;
    public bool IsVisible { get; set; } = true;
    public bool AcceptsText { get; set; }

    public void Queue(Action<HostEvents> report) => queued.Enqueue(report);

    public void Press(Vector2 position, int finger = 0) => Queue(events => events.Input.FingerDown(finger, position));

    public void Move(Vector2 position, int finger = 0) => Queue(events => events.Input.FingerMove(finger, position));

    public void Release(Vector2 position, int finger = 0) => Queue(events => events.Input.FingerUp(finger, position));

    /// <summary>Takes two frames: one to come down and one to lift.</summary>
    public void Tap(Vector2 position, int finger = 0)
    {
        // Both reports go out in the same Poll if none comes between, the press first.
        Press(position, finger);
        Release(position, finger);
    }

    public void Scroll(Vector2 position, float notches) =>
        Queue(events =>
        {
            // The scroll itself carries only the notches, so the pointer is placed first.
            events.Input.MousePosition = position;
            events.Input.Scroll(new(0, notches));
        });

    public void Stroke(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Queue(events =>
        {
            // One report holds both halves, so no other queued report can fall between them.
            events.Input.KeyDown(key, modifiers);
            events.Input.KeyUp(key);
        });

    public void Type(string text) => Queue(events => events.Input.Type(text));

    public void Poll(HostEvents events)
    {
        // Each report leaves the queue before it runs, so one that throws is not repeated, and one
        // queued by a running report still arrives in this call.
        while (queued.TryDequeue(out Action<HostEvents>? report))
            report(events);
    }
}
