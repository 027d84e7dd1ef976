namespace Mirelune.Content;

/// <summary>The frame around every other area of the game: its windows, its screens and the way between them.</summary>
public sealed class Shell
{
    public Config_Modal Modal =>
        field ??= new()
        {
            Name = "Config_Modal",
            PrefabModal = Windows.Standard(Close),
            Prefab4x1 = Buttons.InWindow(),
        };

    public Config_Navigation Navigation => field ??= new() { Name = "Config_Navigation" };

    /// <inheritdoc cref="Windows.Offer"/>
    public Template<Modal_Window> OfferWindow => field ??= Windows.Offer(Close);

    private ButtonAction Close =>
        field ??= new ButtonAction { Name = "Close Window" }.AsDisc(Icons.Close, Palette.Coral);
}
