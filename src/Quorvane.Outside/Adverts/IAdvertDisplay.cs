namespace Quorvane.Outside;

/// <summary>Where house adverts are drawn.</summary>
public interface IAdvertDisplay
{
    float BannerHeightInPixels { get; }
    void SetBannerVisible(bool visible);

    /// <summary>Puts the card up and runs its clock until it is over; false when the card is taken.</summary>
    bool Open(HouseAdvert advert);
}
