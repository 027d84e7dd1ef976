namespace Mirelune;

/// <summary>Shows an order: the customer, and the slime that was asked for.</summary>
public sealed class Definition_Cell_Order : Definition_Cell
{
    public Definition_Cell_Slime_Jar? Jar { get; init; }
    public Image? SlimeBackground { get; init; }
    public Avatar_Image? Avatar { get; init; }
    public Label? Title { get; init; }

    /// <summary>Shown only for a bonus order.</summary>
    public SceneObject? Bonus { get; init; }

    protected override void OnEnable()
    {
        if (Definition is not Definition_Slime_Order order)
            return;
        Jar?.SetupCell(order.Slime, Viewer);
        if (order.Slime is { } slime)
            SlimeBackground?.Color = slime.Appearance.Background_Color_Slime();
        if (order.Avatar is { } face)
            Avatar?.Setup(face);
        Bonus?.SetActive(order.IsBonusOrder);
        Title?.Text = "Slime Order";
    }

    protected override void OnDisable() { }
}
