namespace Mirelune;

/// <summary>The wording that the career's goals share: what is asked, what was just gained and what is left to do.</summary>
public abstract class Definition_Achievement_Goal : Definition_Achievement
{
    public string RewardMessage { get; init; } = "Congratulations!";

    /// <summary>Such as "Earn 100 coins".</summary>
    protected abstract string Goal { get; }

    /// <summary>Such as "earned 25 coins".</summary>
    protected abstract string Gain { get; }

    /// <summary>Such as "Earn 75 more coins".</summary>
    protected abstract string Remainder { get; }

    public override string Requirement() => IsCompleteEvenIfNotCompleted() ? Goal : $"{Goal}\n({Remainder})";

    public override string Message(StatusType status)
    {
        if (status == StatusType.ShowReward)
            return RewardMessage;
        string outlook = IsCompleteEvenIfNotCompleted()
            ? "You have completed this achievement."
            : $"{Remainder} to complete this achievement.";
        return status == StatusType.ShowProgress ? $"You just {Gain}!\n\n{outlook}" : outlook;
    }
}
