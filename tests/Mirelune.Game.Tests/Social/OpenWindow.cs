namespace Mirelune.Tests;

/// <summary>What the tests of videos, gifts and pictures ask about the open window.</summary>
internal static class OpenWindow
{
    public static Modal_Content? Content => Service_Modal.Required.Active_ModalContent();

    public static void WaitFor(this TestGame game, Modal_Content window)
    {
        game.RunUntil(window.IsShowing, window.Name);
        game.Settle();
    }

    /// <summary>Everything that is offered on the share sheet from now on.</summary>
    public static List<ShareItem> Shared()
    {
        List<ShareItem> items = [];
        OutsideServices.Current.DesktopShareSheet.Offered += items.Add;
        return items;
    }
}
