namespace Mirelune.Content;

/// <summary>Puts the slime in an order's jar into words, and tints what lies behind the jar and the customer.</summary>
internal sealed class OrderWish : SceneComponent
{
    private Definition? described;

    public required Definition_Cell_Slime_Jar Jar { get; init; }
    public required Avatar_Image Face { get; init; }
    public required Image Disc { get; init; }
    public required Label Text { get; init; }
    public required Image Tile { get; init; }

    protected override void OnLateUpdate()
    {
        if (Jar.Definition is not Definition_Slime slime)
            return;
        Tile.Color = CellBackdrop.ColorFor(slime);
        if (slime == described)
            return;
        described = slime;
        Text.Text = $"{slime.Data.Color1} {slime.Data.Material}";
        if (Face.Avatar?.Component(Avatar_Item_Type.Shirt) is { } shirt)
            Disc.Color = Color.Lerp(Palette.Paper, shirt.Color.Color, 0.24f);
    }
}
