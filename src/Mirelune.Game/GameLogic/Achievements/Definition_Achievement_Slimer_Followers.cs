/*
 * Words a follower goal whose remainder is counted in videos to post, not in followers.
 * StillNeeded reads the career's data at each call, so the text follows the videos posted and the
 * followers rewarded so far.
 */
namespace Mirelune;

/// <summary>A level of the career, reached with followers.</summary>
public sealed class Definition_Achievement_Slimer_Followers : Definition_Achievement_Goal
{
    public required Global_Properties Global { get; init; }

    protected override string Goal => $"Gain {Max} followers";
    protected override string Gain => "gained " + PluralString.WithPluralWord(ValueGained(), "follower");
    protected override string Remainder => "Post " + PluralString.WithPluralWord(StillNeeded(), "more video");

    /// <summary>The videos still to post.</summary>
    public int StillNeeded()
    {
        Data_Slimer career = Global.Slimer.Data;
        return Slime_Slimer_Followers.Videos_Needed(ValueMax(), career.Videos_Posted, career.Followers_Rewarded);
    }
}
