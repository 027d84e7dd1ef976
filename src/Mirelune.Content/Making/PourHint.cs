namespace Mirelune.Content;

/// <summary>Says how to add an ingredient until all of it is in, and then how to go on.</summary>
internal sealed class PourHint : Update_Event<Slime_Ingredient>
{
    public required SceneObject Pouring { get; init; }
    public required SceneObject Done { get; init; }

    protected override void UpdateAction()
    {
        Pouring.SetActive(Source.Value < 1);
        Done.SetActive(Source.Value >= 1);
    }
}
