/*
 * Keeps a row of badges and two variables in step with a ladder of achievements. It listens from
 * creation to destruction, so changes also reach it while disabled, and each enabling refreshes it
 * as well.
 */
namespace Quorvane.Core;

/// <summary>Shows the badge, name and colour of the highest level that is complete.</summary>
public sealed class Definition_Achievement_Activator : CommonBehaviour, IGameEventListener
{
    /// <summary>From the lowest level to the highest.</summary>
    public required Achievement_SceneObject[] Achievements { get; init; }
    public required Variable_String Title { get; init; }
    public required Variable_Color Color { get; init; }

    public void GameEventResponse(GameEvent gameEvent) => Refresh();

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (Achievement_SceneObject entry in Achievements)
            entry.Achievement.RegisterListener(this);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        foreach (Achievement_SceneObject entry in Achievements)
            entry.Achievement.UnregisterListener(this);
    }

    private void Refresh()
    {
        // Takes the last complete entry and does not mind gaps: if the first and third are
        // complete, the third is shown. With none complete, the badges are hidden and the title is
        // emptied, but the colour keeps its former value.
        Definition_Achievement? level = Achievements
            .Select(entry => entry.Achievement)
            .LastOrDefault(achievement => achievement.Status() == Definition_Achievement.StatusType.IsComplete);
        foreach (Achievement_SceneObject entry in Achievements)
            entry.SceneObject?.SetActive(entry.Achievement == level);
        Title.Value = level?.Name ?? "";
        if (level is not null)
            Color.Value = level.Color;
    }
}
