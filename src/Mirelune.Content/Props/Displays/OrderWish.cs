namespace Mirelune.Content;

/// <summary>Puts the slime in an order's jar into words, and tints the tile behind it as in the collection.</summary>
internal sealed class OrderWish : SceneComponent
{
    private Definition? described;

    public required Definition_Cell_Slime_Jar Jar { get; init; }
    public required Label Text { get; init; }
    public required Image Tile { get; init; }

    protected override void OnLateUpdate()
    {
        if (Jar.Definition is not Definition_Slime slime)
            return;
        Tile.Color = CellBackdrop.ColorFor(slime);
        if (slime != described)
            (described, Text.Text) = (slime, $"{slime.Data.Color1} {slime.Data.Material}");
    }
}
