/*
 * Joins a currency's word to the variable holding its balance, and words the balance for the
 * windows, adding the earning hint only when it is asked for and not empty.
 */
namespace Quorvane.Core;

/// <summary>A currency, and the player's balance of it.</summary>
public sealed class Unlockable_Bank : DataAsset
{
    public required string SingularName { get; init; }
    public string HowToEarnMore { get; init; } = "";
    public required Variable_Int Bank { get; init; }

    public string YouCurrentlyHave(bool showHowToEarnMore)
    {
        string balance = $"You currently have {PluralString.WithPluralWord(Bank.Value, SingularName)}.";
        return showHowToEarnMore && HowToEarnMore.Length > 0 ? $"{balance}\n\n{HowToEarnMore}" : balance;
    }
}
