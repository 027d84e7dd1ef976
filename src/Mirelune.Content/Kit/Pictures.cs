/*
 * Loads each drawing by name through Drawings.Load and keeps it in a static property, so that all
 * who ask for a picture share one sprite. The initialisers run together, at the latest when a
 * member is first used: asking for one picture brings in the whole set, and a load that throws
 * makes the entire class unusable with a TypeInitializationException. Numbered drawings come as
 * lists from Series.
 */
namespace Mirelune.Content;

/// <summary>Drawings in their own colours.</summary>
public static class Pictures
{
    public static Sprite Coin { get; } = Drawings.Load("picture-coin");
    public static Sprite CoinPile { get; } = Drawings.Load("picture-coin-pile");
    public static Sprite Consent { get; } = Drawings.Load("picture-consent");
    public static Sprite EmptyJar { get; } = Drawings.Load("picture-empty-jar");
    public static Sprite FullShelf { get; } = Drawings.Load("picture-full-shelf");
    public static Sprite Gift { get; } = Drawings.Load("picture-gift");
    public static Sprite Glue { get; } = Drawings.Load("picture-glue");
    public static Sprite Hand { get; } = Drawings.Load("picture-hand");
    public static Sprite HandPressed { get; } = Drawings.Load("picture-hand-pressed");
    public static Sprite HeaderBubbles { get; } = Drawings.Load("picture-header-bubbles");
    public static Sprite Logo { get; } = Drawings.Load("picture-logo");
    public static Sprite NoConnection { get; } = Drawings.Load("picture-no-connection");
    public static Sprite OutOfStorage { get; } = Drawings.Load("picture-out-of-storage");
    public static Sprite Parcel { get; } = Drawings.Load("picture-parcel");
    public static Sprite Review { get; } = Drawings.Load("picture-review");
    public static Sprite Star { get; } = Drawings.Load("picture-star");
    public static Sprite StarEmpty { get; } = Drawings.Load("picture-star-empty");
    public static Sprite Sunburst { get; } = Drawings.Load("picture-sunburst");
    public static Sprite Trophy { get; } = Drawings.Load("picture-trophy");
    public static Sprite Video { get; } = Drawings.Load("picture-video");

    /// <summary>One for each follower level, the lowest first.</summary>
    public static IReadOnlyList<Sprite> Badges { get; } = Series("picture-badge", 6);

    /// <summary>One for each coin goal, the lowest first.</summary>
    public static IReadOnlyList<Sprite> Goals { get; } = Series("picture-goal", 5);

    /// <summary>
    /// Names count from 1 but the list from 0: for "picture-badge" and 6 it loads picture-badge-1
    /// to picture-badge-6, and index 0 holds picture-badge-1. The spread fills the array at once,
    /// so reading the list later loads nothing.
    /// </summary>
    private static Sprite[] Series(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Drawings.Load($"{name}-{number}"))];
}
