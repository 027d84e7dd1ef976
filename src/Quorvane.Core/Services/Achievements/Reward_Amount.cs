/*
 * Writes achievement.ValueGained() into an optional label with culture-independent formatting;
 * when there is no label, the amount is still read and logged.
 */
using System.Globalization;

namespace Quorvane.Core;

/// <summary>Shows how much was gained.</summary>
public sealed class Reward_Amount : Definition_Cell_Achievement_Reward
{
    public Label? Text { get; init; }

    public override void SetupRewardForAchivement(Definition_Achievement achievement)
    {
        int amount = achievement.ValueGained();
        DebugLog($"Setup Amount - {amount}");
        Text?.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
