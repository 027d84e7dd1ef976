/*
 * Converts between videos and followers by squaring and taking the root, with rewarded followers
 * added to the total.
 */
namespace Mirelune;

/// <summary>The follower arithmetic: posted videos bring their square in followers.</summary>
public static class Slime_Slimer_Followers
{
    public static int Followers_FromVideos(int videos) => Maths.CeilToInt((float)videos * videos);

    public static float Videos_FromFollowers(int followers) => MathF.Sqrt(followers);

    public static int Followers_Total(int videos_Posted, int followers_Rewarded) =>
        followers_Rewarded + Followers_FromVideos(videos_Posted);

    public static int Videos_Needed(int followers_Needed, int videos_Posted, int followers_Rewarded)
    {
        float reached = Videos_FromFollowers(Followers_Total(videos_Posted, followers_Rewarded));
        // With 100 needed, 6 posted and none rewarded, this is 10 - 6 = 4; a target already
        // reached gives 0.
        return Math.Max(0, Maths.CeilToInt(Videos_FromFollowers(followers_Needed) - reached));
    }
}
