/*
 * Holds two queues of actions, each stamped with the first frame in which it may run. The stage
 * drains one after the updates and the other once the frame is drawn.
 */
namespace Quorvane.Engine;

/// <summary>Work that components have put off until the next frame or the end of this one.</summary>
internal sealed class RoutineQueue
{
    private readonly Queue<Routine> nextFrame = [];
    private readonly Queue<Routine> endOfFrame = [];

    public void NextFrame(SceneComponent owner, Action action) =>
        nextFrame.Enqueue(new(owner, action, Time.FrameCount + 1));

    public void AtEndOfFrame(SceneComponent owner, Action action) =>
        endOfFrame.Enqueue(new(owner, action, Time.FrameCount));

    public void RunNextFrame() => RunDue(nextFrame);

    public void RunEndOfFrame() => RunDue(endOfFrame);

    private static void RunDue(Queue<Routine> queue)
    {
        // Stamps never decrease along a queue, so the first one not yet due ends the loop.
        // Counting beforehand leaves actions added meanwhile for a later call.
        for (int left = queue.Count; left > 0 && queue.Peek().Frame <= Time.FrameCount; left--)
        {
            Routine routine = queue.Dequeue();
            try
            {
                // An action whose owner is inactive by now is dropped, not postponed.
                if (routine.Owner.IsActiveAndEnabled)
                    routine.Action();
            }
            catch (Exception failure) when (Stage.Current.Survives(failure, routine.Owner)) { }
        }
    }

    private readonly record struct Routine(SceneComponent Owner, Action Action, int Frame);
}
