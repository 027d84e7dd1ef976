namespace Quorvane.Core;

/// <summary>Hears which achievements were shown. Whoever pays a reward does so here.</summary>
public interface IAchievementsListener
{
    enum EventType
    {
        DidShowAchievement,
        DidShowStatus,
        DidFinishShowingAchievements,
    }

    /// <summary>An achievement's window has slid in.</summary>
    void DidShowAchievement(Definition_Achievement? achievement);

    /// <summary>Its cell has shown this status, with this much gained.</summary>
    void DidShowStatus(Definition_Achievement achievement, Definition_Achievement.StatusType status, int gained);

    /// <summary>No achievement needs a window.</summary>
    void DidFinishShowingAchievements();
}
