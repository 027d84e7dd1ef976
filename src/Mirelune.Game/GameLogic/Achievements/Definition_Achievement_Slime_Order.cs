namespace Mirelune;

/// <summary>The payout of an order, set up anew for each one with its coins as the goal.</summary>
public sealed class Definition_Achievement_Slime_Order : Definition_Achievement
{
    /// <summary>How many slimes are being paid for.</summary>
    public int MixerCapacity { get; set; } = 1;

    public override string Requirement() => "Ship " + PluralString.WithPluralWord(MixerCapacity, "slime");

    public override string Message(StatusType status) =>
        status switch
        {
            StatusType.ShowProgress when IsCompleteEvenIfNotCompleted() =>
                "Sale is complete.\n\nPress Continue to collect your reward.",
            StatusType.ShowProgress => "Press Continue to ship the rest of the slimes you made.",
            StatusType.ShowReward => $"You earned {PluralString.WithPluralWord(ValueGained(), "Coin")}!",
            _ => "",
        };
}
