namespace Mirelune;

/// <summary>The strip under the game. It changes its advert now and then, and its button offers the item shown.</summary>
public sealed class AdvertBanner : SceneComponent
{
    private const float SecondsPerAdvert = 20;

    private float secondsShown;

    public required HouseAdvertFace Face { get; init; }
    public required Button TryIt { get; init; }

    /// <summary>The viewer through which an item is offered.</summary>
    public VariableDefinition_Viewer? Store { get; init; }

    protected override void OnCreate() => TryIt.OnClick.Invoked += () => Store?.Raise_TrySelect(Face.Current?.Item);

    protected override void OnEnable() => ShowNext();

    protected override void OnUpdate()
    {
        secondsShown += Time.UnscaledDelta;
        if (secondsShown >= SecondsPerAdvert || Face.Current?.Item?.IsUnlocked() == true)
            ShowNext();
    }

    private void ShowNext()
    {
        secondsShown = 0;
        Face.ShowNext();
        TryIt.SceneObject.SetActive(Face.Current?.Item is not null);
    }
}
