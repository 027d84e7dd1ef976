namespace Quorvane.Core;

/// <summary>Calls to make at a time in a timeline.</summary>
public sealed class Animation_Timeline_Event
{
    private bool triggered;

    public Animation_Timeline_Event(float time = 0, params ReadOnlySpan<Action> calls)
    {
        Time = time;
        foreach (Action call in calls)
            Action.Add(call);
    }

    public bool Debug { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Seconds from the start of the timeline.</summary>
    public float Time { get; set; }
    public CallbackList Action { get; } = [];

    public void ResetEvent() => triggered = false;

    /// <summary>Makes the calls if their time has come, unless they have been made in this play.</summary>
    public void TriggerEvent(Animation_Direction direction, float elapsed, float totalTime)
    {
        float threshold = direction == Animation_Direction.Forward ? Time : totalTime - Time;
        if (triggered || elapsed < threshold)
            return;
        if (Debug)
            Logging.Log($"Triggered Action - {Name} - At Elapsed Time - {elapsed}");
        triggered = true;
        Action.Invoke();
    }
}
