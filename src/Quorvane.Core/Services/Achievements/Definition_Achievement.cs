namespace Quorvane.Core;

/// <summary>
/// A goal on an integer variable. Growth is shown as progress, and reaching the goal as a reward. Nothing is saved:
/// the state follows from the variable at every load.
/// </summary>
public abstract class Definition_Achievement : Definition
{
    /// <summary>The value as last shown.</summary>
    private int current;

    /// <summary>The value from which the next gain is counted.</summary>
    private int last;
    private bool isComplete;

    public enum StatusType
    {
        NoUpdateNeeded,
        ShowProgress,
        ShowReward,
        IsComplete,
    }

    public required Variable_Int Variable { get; init; }

    /// <summary>Shows the reward in the achievement's cell.</summary>
    public Template? Reward { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The value at which progress starts to be shown.</summary>
    public int Min { get; set; }

    /// <summary>The goal.</summary>
    public int Max { get; set; }

    private int Value => Variable.Value;

    /// <summary>The goal in words.</summary>
    public abstract string Requirement();

    /// <summary>The text of the window for a status.</summary>
    public abstract string Message(StatusType status);

    public StatusType Status() =>
        isComplete ? StatusType.IsComplete
        : current < Value && current < Max && Value >= Min ? StatusType.ShowProgress
        : current == Value && current >= Max ? StatusType.ShowReward
        : StatusType.NoUpdateNeeded;

    public float PercentStart() => ShareOfGoal(current);

    public float PercentFinish() => ShareOfGoal(ValueFinish());

    public int ValueStart() => last;

    public int ValueFinish() => Math.Min(Value, Max);

    public int ValueNeeded() => Math.Max(Max - Value, 0);

    public int ValueGained() => Value - last;

    public int ValueMax() => Max;

    /// <summary>Whether the goal is reached, even if its reward has not been shown.</summary>
    public bool IsCompleteEvenIfNotCompleted() => Value >= Max;

    public string Progress() => $"{ValueFinish()} / {Max}";

    public string AchievementMessage() => Message(Status());

    /// <summary>Counts the present value as shown. A gain that reaches the goal is kept for the reward.</summary>
    public void CompleteProgress()
    {
        DebugLog("Compete Progress");
        current = Value;
        if (Status() == StatusType.ShowReward)
        {
            DebugLog("Dont Update Last - Show Reward Next");
            return;
        }
        DebugLog("Update Last - Reward Not Earned Yet");
        last = current;
    }

    public void CompleteReward()
    {
        DebugLog("Compete Reward");
        isComplete = current >= Max;
        last = current;
    }

    /// <summary>A cell has shown the achievement: it moves on, and the service hears what was shown.</summary>
    public void DidShow()
    {
        (StatusType status, int gained) = (Status(), ValueGained());
        if (status is StatusType.ShowProgress or StatusType.ShowReward)
            CompleteProgress();
        if (status is StatusType.ShowReward)
            CompleteReward();
        DebugLog($"Did Show - Old Status {status} New Status {Status()} Gained {gained}");
        Service_Achievements.Provider?.DidShowStatus(this, status, gained);
        AnnounceIfChanged(status == StatusType.IsComplete);
    }

    public void LoadData()
    {
        DebugLog($"Load Data - Variable Value - {Value}");
        Collect();
    }

    /// <summary>Counts everything reached so far as shown, the reward included.</summary>
    public void Collect()
    {
        bool wasComplete = isComplete;
        CompleteProgress();
        CompleteReward();
        AnnounceIfChanged(wasComplete);
    }

    public void SetupAsNewAchievement(int min, int max)
    {
        (Min, Max) = (min, max);
        (current, last, isComplete) = (0, 0, false);
    }

    public void FinishShowingUpdates() => last = current;

    protected override void OnEnable()
    {
        base.OnEnable();
        CompleteProgress();
        CompleteReward();
    }

    private float ShareOfGoal(int value) => Max == 0 || Max == Min ? 1 : (float)value / Max;

    // Badges that are on screen listen to the achievement, and would otherwise stay a level behind.
    private void AnnounceIfChanged(bool wasComplete)
    {
        if (isComplete != wasComplete)
            Raise();
    }
}
