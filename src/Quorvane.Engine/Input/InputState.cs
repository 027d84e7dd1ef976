/*
 * Queues input as the host reports it and turns it into one steady picture per frame. The stage
 * polls the window first, which fills the pending lists, and then calls BeginFrame, which moves
 * them into what the game reads. Reports that arrive after that call wait for the next one.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Collects what the host reports and deals it out frame by frame.</summary>
public sealed class InputState
{
    private readonly List<(int Finger, Vector2 Position, TouchPhase Phase)> reports = [];
    private readonly List<int> waitingFingers = [];
    private readonly List<Touch> touches = [];
    private List<KeyStroke> strokes = [],
        reportedStrokes = [];
    private Vector2 reportedWheel;

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    public ReadOnlySpan<KeyStroke> Strokes => CollectionsMarshal.AsSpan(strokes);

    /// <summary>This frame's notches of the wheel; +y is away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>Where the mouse is, pressed or not.</summary>
    public Vector2 MousePosition { get; set; }

    public void FingerDown(int finger, Vector2 position) => reports.Add((finger, position, TouchPhase.Began));

    public void FingerMove(int finger, Vector2 position) => reports.Add((finger, position, TouchPhase.Moved));

    public void FingerUp(int finger, Vector2 position) => reports.Add((finger, position, TouchPhase.Ended));

    public void FingerCancel(int finger, Vector2 position) => reports.Add((finger, position, TouchPhase.Canceled));

    public void Scroll(Vector2 notches) => reportedWheel += notches;

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None, bool isRepeat = false) =>
        reportedStrokes.Add(new(key, true, modifiers, isRepeat));

    public void KeyUp(Key key) => reportedStrokes.Add(new(key, false));

    public void Type(string text) => reportedStrokes.Add(new(null, true, Text: text));

    /// <summary>
    /// Drops what is pending and queues a cancel for each current touch, so the touches change only
    /// at the next BeginFrame. One that has already lifted is removed there first, and its cancel
    /// is then ignored.
    /// </summary>
    internal void CancelTouches()
    {
        reports.Clear();
        foreach (Touch touch in touches)
            FingerCancel(touch.FingerId, touch.Position);
    }

    internal void BeginFrame()
    {
        (Wheel, reportedWheel) = (reportedWheel, Vector2.Zero);
        (strokes, reportedStrokes) = (reportedStrokes, strokes);
        // After the swap this list holds last frame's strokes, so it must be emptied before new
        // ones arrive.
        reportedStrokes.Clear();

        // Lifted touches stay for one frame so that the game can see them end.
        touches.RemoveAll(static touch => touch.HasLifted);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        // A tap quicker than a frame must still be seen to begin and to end, so what follows either waits its turn.
        waitingFingers.Clear();
        // Reports held back are packed to the front in their order; kept never passes i, so no
        // unread report is overwritten. With down, up, down from one finger in one poll, the three
        // are dealt out over three frames.
        int kept = 0;
        for (int i = 0; i < reports.Count; i++)
        {
            var (finger, position, phase) = reports[i];
            if (waitingFingers.Contains(finger))
                reports[kept++] = reports[i];
            else if (Apply(finger, position, phase) && phase != TouchPhase.Moved)
                waitingFingers.Add(finger);
        }
        reports.RemoveRange(kept, reports.Count - kept);
    }

    /// <summary>
    /// Returns false for a finger that is not down, unless it begins now, so stray moves and lifts
    /// are dropped.
    /// </summary>
    private bool Apply(int finger, Vector2 position, TouchPhase phase)
    {
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.FingerId != finger)
                continue;
            // Deltas add up within a frame: from 10 through 13 to 18 gives 3, then 8. A second
            // Began for a held finger counts as a move.
            touch = new(
                finger,
                position,
                touch.Delta + position - touch.Position,
                phase == TouchPhase.Began ? TouchPhase.Moved : phase
            );
            return true;
        }

        if (phase == TouchPhase.Began)
            touches.Add(new(finger, position, Vector2.Zero, phase));
        return phase == TouchPhase.Began;
    }
}
