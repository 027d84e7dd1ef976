namespace Mirelune;

/// <summary>Shows house adverts in turn, passing over the items that the player already owns.</summary>
public sealed class HouseAdvertFace : SceneComponent
{
    private readonly PooledItems pooledItems = new();
    private readonly Dictionary<Definition, SceneObject> models = [];
    private int index = -1;

    /// <summary>At least one is a tip, so that there is always something to show.</summary>
    public required IReadOnlyList<HouseAdvertCopy> Adverts { get; init; }
    public required Label Headline { get; init; }
    public Label? Detail { get; init; }
    public required Image Picture { get; init; }

    /// <summary>Holds an item's model, whose radius is 1.</summary>
    public required SceneObject ModelHolder { get; init; }

    public HouseAdvertCopy? Current => index < 0 ? null : Adverts[index];

    public void ShowNext()
    {
        for (int tried = 0; tried < Adverts.Count; tried++)
        {
            index = (index + 1) % Adverts.Count;
            if (Adverts[index].Item?.IsUnlocked() != true)
                break;
        }

        HouseAdvertCopy advert = Adverts[index];
        Headline.Text = advert.Headline;
        Detail?.Text = advert.Detail;
        Picture.Sprite = advert.Picture;
        Picture.SceneObject.SetActive(advert.Picture is not null);
        pooledItems.SetAllInactive();
        if (advert.Item is { Prefab: not null } item)
            ModelOf(item).SetActive(true);
    }

    protected override void OnDisable()
    {
        pooledItems.ReleaseAll();
        models.Clear();
    }

    /// <summary>Kept for its next turn, so that adverts can take turns for hours without making garbage.</summary>
    private SceneObject ModelOf(Definition item)
    {
        if (models.TryGetValue(item, out SceneObject? model))
            return model;
        model = models[item] = pooledItems.GetDefinition(item, null, null);
        model.SetParent(ModelHolder, setActive: true);
        return model;
    }
}
