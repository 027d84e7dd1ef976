namespace Mirelune.Content;

/// <summary>Says how to add an ingredient until all of it is in, and then how to go on.</summary>
internal sealed class PourHint : Update_Event<Slime_Ingredient>
{
    public required SceneObject Pouring { get; init; }

    /// <summary>Shown instead of <see cref="Pouring"/> once a step that can end early has enough.</summary>
    public SceneObject? More { get; init; }
    public required SceneObject Done { get; init; }

    protected override void UpdateAction()
    {
        bool enough = More is not null && Source.CanExitNow();
        Pouring.SetActive(Source.Value < 1 && !enough);
        More?.SetActive(Source.Value < 1 && enough);
        Done.SetActive(Source.Value >= 1);
    }
}
