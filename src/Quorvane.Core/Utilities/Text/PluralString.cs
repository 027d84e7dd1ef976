namespace Quorvane.Core;

/// <summary>English plurals of regular words.</summary>
public static class PluralString
{
    public static string WithPluralWord(int number, string word) =>
        FormattableString.Invariant($"{number} {PluralWord_Only(word, number)}");

    public static string PluralWord_Only(string word, int number) => number == 1 ? word : word + "s";
}
