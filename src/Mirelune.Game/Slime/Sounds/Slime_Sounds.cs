namespace Mirelune;

/// <summary>Follows the fingers on the slime and has each of them heard, for as long as its state is on.</summary>
public sealed class Slime_Sounds : Update_State
{
    private readonly List<int> activeFingerIds = [];

    public required Slime_Sounds_Loader Loader { get; init; }
    public required Slime_Sounds_Player Player { get; init; }

    /// <summary>As many as may sound at once.</summary>
    public required Slime_Sounds_Finger[] Fingers { get; init; }

    /// <summary>Recorded points never say that they end, so in a video a finger ends by missing from the next frame.</summary>
    public static bool TouchPhaseEnded(MyInputPoint point, IReadOnlyList<MyInputPoint>? nextPoints)
    {
        bool ended = point.TouchPhase() == TouchPhase.Ended;
        for (int i = 0; i < nextPoints?.Count; i++)
            if (nextPoints[i].FingerID() == point.FingerID())
                return ended;
        return ended || nextPoints is not null;
    }

    /// <summary>One frame, given the points that touch the slime.</summary>
    public void PlaySound(
        IReadOnlyList<MyInputPoint> inputPoints,
        IReadOnlyList<MyInputPoint>? nextPoints,
        Definition_Slime? slime
    )
    {
        activeFingerIds.Clear();
        for (int i = 0; i < inputPoints.Count && IsOn(); i++)
        {
            MyInputPoint point = inputPoints[i];
            activeFingerIds.Add(point.FingerID());
            if (Finger(point) is { } finger)
                Player.PlayPoint(point, finger, TouchPhaseEnded(point, nextPoints), slime);
        }
        foreach (Slime_Sounds_Finger finger in Fingers)
            if (!activeFingerIds.Contains(finger.FingerID))
                finger.Deactivate();
        if (activeFingerIds.Count == 0)
            Player.StopLongSound();
    }

    /// <summary>The tracker that follows a point, or a free one that starts to; none when all are taken.</summary>
    public Slime_Sounds_Finger? Finger(MyInputPoint point)
    {
        foreach (Slime_Sounds_Finger finger in Fingers)
            if (finger.IsActive && finger.FingerID == point.FingerID())
                return finger;
        Slime_Sounds_Finger? free = Array.Find(Fingers, static finger => !finger.IsActive);
        free?.Activate(point);
        return free;
    }

    protected override void UpdateAction()
    {
        if (!IsOn())
            Player.StopAllSounds();
        Loader.LoadOrUnloadAudio(IsOn());
    }
}
