namespace Mirelune;

/// <summary>What one house advert says: a tip with its picture, or a word for one of the game's items.</summary>
public sealed record HouseAdvertCopy(string Headline, string Detail)
{
    public Definition? Item { get; init; }
    public Sprite? Picture { get; init; }
}
