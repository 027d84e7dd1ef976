namespace Quorvane.Core;

/// <summary>Shows an object only before, or only after, an achievement is complete.</summary>
public sealed class Update_Event_Definition_Achievement_Activator : Update_Event<Definition_Achievement>
{
    public enum ActivationType
    {
        ActivateIfCompleted,
        ActivateIfNotCompleted,
    }

    public ActivationType Type { get; init; }
    public required SceneObject Go { get; init; }

    protected override void UpdateAction()
    {
        bool complete = Source.Status() == Definition_Achievement.StatusType.IsComplete;
        Go.SetActive(complete == (Type == ActivationType.ActivateIfCompleted));
    }
}
