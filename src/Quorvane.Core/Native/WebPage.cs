namespace Quorvane.Core;

/// <summary>The one way out to the browser.</summary>
public static class WebPage
{
    /// <summary>Opens an http or https address. Any other could start a program, and is refused.</summary>
    public static bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? page)
        && page.Scheme is "http" or "https"
        && Application.System.OpenInBrowser(page);
}
