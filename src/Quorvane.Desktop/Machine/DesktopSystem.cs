using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The desktop's clipboard, browser and console.</summary>
internal sealed class DesktopSystem : ISystem
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public bool OpenInBrowser(Uri address) =>
        address is { IsAbsoluteUri: true, Scheme: "http" or "https" } && SDL_OpenURL(address.AbsoluteUri);

    public void WriteLine(ConsoleLevel level, string message) =>
        (level == ConsoleLevel.Info ? Console.Out : Console.Error).WriteLine(message);
}
