/*
 * Builds the texts from the item, its price and its currency. Each body starts with NameBlock, and
 * Verb picks the word that suits a consumable or a lasting item.
 */
namespace Quorvane.Core;

/// <summary>The wording of the unlock windows.</summary>
internal static class UnlockMessages
{
    public static string Owned(Definition item) => $"{NameBlock(item)}Congratulations! You own this item.";

    /// <summary>
    /// The count of 2 only serves to get the plural form; the title shows no number.
    /// </summary>
    public static string MoreNeededTitle(Unlockable_Bank bank) =>
        $"More {PluralString.PluralWord_Only(bank.SingularName, 2)} Needed";

    public static string MoreNeeded(Definition item, Unlockable price, Unlockable_Bank bank)
    {
        // The word follows the missing amount, not the whole price: a price of 100 with 99 held
        // asks for 1 more, in the singular.
        int needed = price.BankNeeded();
        string word = PluralString.PluralWord_Only(bank.SingularName, needed);
        return $"{NameBlock(item)}You need {needed} more {word} to {Verb(price)} this item.";
    }

    public static string Offer(Definition item, Unlockable price, Unlockable_Bank bank)
    {
        string cost = PluralString.WithPluralWord(price.NumberToPay, bank.SingularName);
        string balance = bank.YouCurrentlyHave(showHowToEarnMore: false);
        return $"{NameBlock(item)}Would you like to {Verb(price)} this item for {cost}?\n\n{balance}";
    }

    /// <summary>
    /// Names the videos still to watch: a price of 3 with 1 watched says 2.
    /// </summary>
    public static string WatchVideos(Definition item, Unlockable price) =>
        $"{NameBlock(item)}Watch {PluralString.WithPluralWord(price.VideosNeeded(item), "video")} to unlock this item.";

    private static string Verb(Unlockable price) => price.IsConsumable() ? "get" : "unlock";

    private static string NameBlock(Definition item)
    {
        // The name is escaped so that its characters are not read as markup inside the tags. Each
        // part ends in a blank line, and an empty description adds none.
        string name = $"<size=60><b><color=white>{Markup.Escape(item.DisplayName())}</color></b></size>\n\n";
        return item.Unlockable?.PurchaseDescription is { Length: > 0 } description ? $"{name}{description}\n\n" : name;
    }
}
