using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Desktop;

/// <summary>
/// On X11, SDL keeps only the files of a dropped list of addresses, and so would lose a link dragged from a browser or
/// a chat. This reads the whole list as it arrives, before SDL takes its files out of it.
/// </summary>
internal static unsafe class X11DroppedList
{
    private const int SelectionNotify = 31;
    private const nint LongestList = 1 << 18;

    private static string? arrived;

    /// <summary>Watches SDL's X11 events from now on; elsewhere it does nothing.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux() && SDL.SDL3.SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Inspect, 0);
    }

    /// <summary>The list of the drop that has just completed, if it was one: SDL completes each list it reads.</summary>
    public static string? Take()
    {
        string? list = arrived;
        arrived = null;
        return list;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte Inspect(nint userdata, SelectionEvent* happening)
    {
        try
        {
            if (happening->Type == SelectionNotify && happening->Property != 0 && IsDroppedList(happening))
                arrived = Read(happening->Display, happening->Requestor, happening->Property);
        }
        catch (Exception failure)
        {
            // Nothing may be thrown back into SDL; the drop then goes on as SDL alone sees it.
            Console.Error.WriteLine($"A dropped list could not be read: {failure.Message}");
            arrived = null;
        }
        return 1;
    }

    private static bool IsDroppedList(SelectionEvent* happening) =>
        NameOf(happening->Display, happening->Selection) == "XdndSelection"
        && NameOf(happening->Display, happening->Target) == "text/uri-list";

    /// <summary>Leaves the property where it is, for SDL to read after this.</summary>
    private static string? Read(nint display, nuint window, nuint property)
    {
        if (
            XGetWindowProperty(
                display,
                window,
                property,
                0,
                LongestList,
                0,
                0,
                out _,
                out int format,
                out nuint count,
                out _,
                out nint data
            ) != 0
            || data == 0
        )
            return null;
        try
        {
            return format == 8 ? Encoding.UTF8.GetString((byte*)data, (int)count) : null;
        }
        finally
        {
            XFree(data);
        }
    }

    private static string? NameOf(nint display, nuint atom)
    {
        nint name = XGetAtomName(display, atom);
        if (name == 0)
            return null;
        try
        {
            return Marshal.PtrToStringUTF8(name);
        }
        finally
        {
            XFree(name);
        }
    }

    [DllImport("SDL3")]
    private static extern void SDL_SetX11EventHook(
        delegate* unmanaged[Cdecl]<nint, SelectionEvent*, byte> hook,
        nint userdata
    );

    [DllImport("libX11.so.6")]
    private static extern nint XGetAtomName(nint display, nuint atom);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        int delete,
        nuint type,
        out nuint actualType,
        out int actualFormat,
        out nuint count,
        out nuint bytesAfter,
        out nint data
    );

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    /// <summary>The start of X11's event, as a selection's answer has it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct SelectionEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Requestor;
        public nuint Selection;
        public nuint Target;
        public nuint Property;
        public nuint Time;
    }
}
