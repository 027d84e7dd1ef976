namespace Quorvane.Core;

/// <summary>Shows the windows of the achievements whose variables have grown, one after another.</summary>
public interface IService_Achievements : IEvent<IAchievementsListener>
{
    /// <summary>Shows the next window that is due, or else tells the listeners that all have been shown.</summary>
    void ContinueAchievements();

    /// <summary>Counts everything reached so far as shown, without a window.</summary>
    void CollectAllAchievements();

    /// <summary>An achievement's report, which reaches the listeners a frame later.</summary>
    void DidShowStatus(Definition_Achievement achievement, Definition_Achievement.StatusType status, int gained);
}
