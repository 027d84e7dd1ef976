using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The desktop's clipboard, browser and console.</summary>
internal sealed unsafe class DesktopSystem : ISystem
{
    /// <summary>Measured in SDL's copy, which is freed at once, so that a clipboard of any size is never held.</summary>
    public string? Paste(int most)
    {
        byte* text = GetClipboardText();
        try
        {
            return NativeText.Within(text, most);
        }
        finally
        {
            Free(text);
        }
    }

    public void Copy(string text) => SDL_SetClipboardText(text);

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public bool OpenInBrowser(Uri address) =>
        address is { IsAbsoluteUri: true, Scheme: "http" or "https" } && SDL_OpenURL(address.AbsoluteUri);

    public void WriteLine(ConsoleLevel level, string message) =>
        (level == ConsoleLevel.Info ? Console.Out : Console.Error).WriteLine(message);

    [DllImport("SDL3", EntryPoint = "SDL_GetClipboardText")]
    private static extern byte* GetClipboardText();

    [DllImport("SDL3", EntryPoint = "SDL_free")]
    private static extern void Free(void* memory);
}
