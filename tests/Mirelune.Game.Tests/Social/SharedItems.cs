namespace Mirelune.Tests;

internal static class SharedItems
{
    /// <summary>Everything that is offered on the share sheet from now on.</summary>
    public static List<ShareItem> Watch()
    {
        List<ShareItem> items = [];
        OutsideServices.Current.DesktopShareSheet.Offered += items.Add;
        return items;
    }
}
