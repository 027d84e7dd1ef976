/*
 * Lays out the page shown while an order is shipped, with a card for the customer along its
 * bottom. The card joins a portrait, two lines of text and a model of the jar, then hands portrait
 * and jar to the component that works on both.
 */
namespace Mirelune.Content;

/// <summary>What frames the packing of an order. It has no way back: the parcel is always paid for.</summary>
internal static class ShippingScreen
{
    public static Screen_Content Build(GameContent game) =>
        game
            .Shell.Page(game.Global.GameStates.Game_Orders_Ship)
            .Announcing(Icons.Truck, Palette.Violet)
            .WithBottom(330, () => Customer(game).Stretch(Metrics.Margin, 20, Metrics.Margin, 50));

    /// <summary>
    /// The portrait ends at 28 + 204 = 232, so text starting at 264 leaves a gap of 32. The jar
    /// hangs from a rect of no size, 130 in from the right edge, and its stand scales one model
    /// unit to 100 canvas units.
    /// </summary>
    private static SceneObject Customer(GameContent game) =>
        Card(
            Faces.Portrait(game.Global.AvatarManager, out Avatar_Image face).Pin(Anchors.Left, 28).Sized(204, 204),
            Column(
                    4,
                    Heading("On its way!").Aligned(Anchors.Left),
                    Body("Can't wait to poke it!").Aligned(Anchors.Left)
                )
                .Filled()
                .Stretch(left: 264, right: 232),
            SceneObject
                .Rect("Jar")
                .Pin(Anchors.Right, -130)
                .Sized(0, 0)
                .With(
                    new SceneObject("Stand")
                        .Rotated(Metrics.ModelTilt, 0, 0)
                        .Scaled(100)
                        .With(game.Props.Jar.Build().Get(out Definition_Cell_Slime_Jar jar))
                ),
            new Slime_AvatarAndJar
            {
                Global = game.Global,
                Jar = jar,
                Avatar = face,
            }
        );
}
