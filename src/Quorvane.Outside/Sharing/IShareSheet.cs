namespace Quorvane.Outside;

/// <summary>Offers something to the player to pass on.</summary>
public interface IShareSheet
{
    void Share(ShareItem item);
}
