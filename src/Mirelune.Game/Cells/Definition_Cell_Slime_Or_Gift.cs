namespace Mirelune;

/// <summary>Shows a gift as its box until it has been opened, and then as the slime that was inside.</summary>
public sealed class Definition_Cell_Slime_Or_Gift : Definition_Cell
{
    private readonly PooledItems pooledItems = new();

    public required Template<Definition_Cell_Slime_Jar> JarPrefab { get; init; }
    public required Template<Definition_Cell_Gift> GiftPrefab { get; init; }

    protected override void OnEnable()
    {
        if (Definition is not Definition_Gift gift)
            return;
        SceneObject display = gift.IsOpened()
            ? pooledItems.GetDefinition(gift.Slime(), Viewer, JarPrefab)
            : pooledItems.GetDefinition(gift, Viewer, GiftPrefab);
        display.SetParent(SceneObject.Parent, setActive: true);
    }

    protected override void OnDisable() => pooledItems.ReleaseAll();
}
