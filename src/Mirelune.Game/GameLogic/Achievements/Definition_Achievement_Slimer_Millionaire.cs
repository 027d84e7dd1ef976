/*
 * Words a coin goal: the goal text shows Max, while gain and remainder are worked out afresh at
 * each reading.
 */
namespace Mirelune;

/// <summary>A goal of so many coins.</summary>
public sealed class Definition_Achievement_Slimer_Millionaire : Definition_Achievement_Goal
{
    protected override string Goal => $"Earn {Max} coins";
    protected override string Gain => "earned " + PluralString.WithPluralWord(ValueGained(), "coin");
    protected override string Remainder => "Earn " + PluralString.WithPluralWord(ValueNeeded(), "more coin");
}
