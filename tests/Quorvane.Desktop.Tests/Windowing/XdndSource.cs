/*
 * Plays the source side of an XDND drag over its own X connection. Drop claims the selection,
 * sends enter and position messages, then runs the target frame by frame and reacts to what comes
 * back: an accepting status is answered with the drop, a selection request with the data through
 * Answer, and the finished message ends the loop. Tell and Answer fill raw event records by word
 * index, which works because a C long on Linux is as wide as nint.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// Another program on the X server, such as a browser or a file manager: it drags data of one type onto a window and
/// lets go, as the drag-and-drop protocol of X has it, and hands the data over when the window asks for it.
/// </summary>
internal sealed unsafe class XdndSource : IDisposable
{
    private const int SelectionRequest = 30;
    private const int SelectionNotify = 31;
    private const int ClientMessage = 33;
    private const int Version = 5;

    private readonly nint display;
    private readonly nuint window;

    public XdndSource()
    {
        // Null picks the server that the DISPLAY variable names; a zero result means that no
        // connection could be opened.
        display = XOpenDisplay(null);
        Assert.NotEqual(0, display);
        // The window is not mapped: it only owns the selection and receives the target's messages.
        window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
    }

    public void Dispose()
    {
        // The window is destroyed through the connection, so the connection has to be closed last.
        XDestroyWindow(display, window);
        XCloseDisplay(display);
    }

    /// <summary>Drags the data over a point of the target and drops it; runs the target's frames until it is done.</summary>
    public void Drop(nuint target, int x, int y, string type, string data, Action frame)
    {
        nuint selection = Atom("XdndSelection"),
            offered = Atom(type);
        // The target requests the data from the selection's owner, so ownership is claimed before
        // the first message goes out.
        XSetSelectionOwner(display, selection, window, 0);
        // XdndPosition carries root coordinates, x in the upper and y in the lower 16 bits: 300,
        // 200 becomes 300 * 65536 + 200 = 19661000.
        XTranslateCoordinates(display, target, XDefaultRootWindow(display), x, y, out int rootX, out int rootY, out _);
        // The protocol version sits in the top byte, 5 << 24; the clear lowest bit says that the
        // message itself lists the types, here just one.
        Tell(target, "XdndEnter", (nint)window, Version << 24, (nint)offered);
        Tell(target, "XdndPosition", (nint)window, 0, (rootX << 16) | rootY, 0, (nint)Atom("XdndActionCopy"));

        bool dropped = false;
        // An XEvent is 24 longs in size. It is allocated outside the loop because stackalloc
        // memory is only given back when the method returns.
        nint* happening = stackalloc nint[24];
        for (int frames = 0; ; frames++)
        {
            // Turns a target that never answers into a failed test instead of an endless loop.
            Assert.True(frames < 600, "The window never finished the drop.");
            frame();
            // XNextEvent blocks on an empty queue, and the target's frames run on this same
            // thread, so waiting there would stall both sides.
            while (XPending(display) > 0)
            {
                XNextEvent(display, happening);
                int kind = (int)happening[0];
                if (kind == SelectionRequest)
                    Answer(happening, offered, data);
                else if (kind == ClientMessage && (nuint)happening[5] == Atom("XdndFinished"))
                    return;
                else if (kind == ClientMessage && (nuint)happening[5] == Atom("XdndStatus") && !dropped)
                {
                    // Bit 0 of the second data word is the target's acceptance. The drop follows
                    // only after it, and the dropped flag keeps later status messages from sending
                    // a second one.
                    Assert.Equal(1, happening[8] & 1);
                    Tell(target, "XdndDrop", (nint)window, 0, 0);
                    dropped = true;
                }
            }
        }
    }

    private void Answer(nint* request, nuint offered, string data)
    {
        // Words of a selection request: 5 requestor, 6 selection, 7 wanted type, 8 property to
        // fill, 9 time.
        var (requestor, property) = ((nuint)request[5], (nuint)request[8]);
        bool served = (nuint)request[7] == offered;
        if (served)
        {
            byte[] bytes = Encoding.UTF8.GetBytes(data);
            // The data has to be in the property before the notice is sent, since the notice tells
            // the requestor to read it. Format 8 means bytes and mode 0 replaces what was there.
            fixed (byte* start = bytes)
                XChangeProperty(display, requestor, property, offered, 8, 0, start, bytes.Length);
        }

        nint* notice = stackalloc nint[24];
        new Span<nint>(notice, 24).Clear();
        // Selection, type and time are echoed from the request; a property of zero tells the
        // requestor that the type it asked for is refused.
        notice[0] = SelectionNotify;
        (notice[4], notice[5], notice[6]) = ((nint)requestor, request[6], request[7]);
        (notice[7], notice[8]) = (served ? (nint)property : 0, request[9]);
        // With an empty event mask the server delivers to the client that created the window.
        XSendEvent(display, requestor, 0, 0, notice);
        XFlush(display);
    }

    private void Tell(nuint target, string message, params ReadOnlySpan<nint> words)
    {
        nint* happening = stackalloc nint[24];
        new Span<nint>(happening, 24).Clear();
        happening[0] = ClientMessage;
        (happening[4], happening[5], happening[6]) = ((nint)target, (nint)Atom(message), 32);
        // A client message has room for five data words; more would make CopyTo throw, and those
        // not given stay zero from the Clear above. The 32 is the width of a data item in bits.
        words.CopyTo(new Span<nint>(happening + 7, 5));
        XSendEvent(display, target, 0, 0, happening);
        XFlush(display);
    }

    /// <summary>
    /// The zero lets the server create an atom that does not exist yet, so the order in which both
    /// sides first use a name does not matter.
    /// </summary>
    private nuint Atom(string name) => XInternAtom(display, name, 0);

    private const string X11 = "libX11.so.6";

    [DllImport(X11)]
    private static extern nint XOpenDisplay(byte* name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern nuint XCreateSimpleWindow(
        nint display,
        nuint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint border,
        nuint borderColor,
        nuint background
    );

    [DllImport(X11)]
    private static extern int XDestroyWindow(nint display, nuint window);

    [DllImport(X11)]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSetSelectionOwner(nint display, nuint selection, nuint owner, nuint time);

    [DllImport(X11)]
    private static extern int XTranslateCoordinates(
        nint display,
        nuint from,
        nuint to,
        int x,
        int y,
        out int toX,
        out int toY,
        out nuint child
    );

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nuint window, int propagate, nint mask, nint* happening);

    [DllImport(X11)]
    private static extern int XChangeProperty(
        nint display,
        nuint window,
        nuint property,
        nuint type,
        int format,
        int mode,
        byte* data,
        int count
    );

    [DllImport(X11)]
    private static extern int XPending(nint display);

    [DllImport(X11)]
    private static extern int XNextEvent(nint display, nint* happening);

    [DllImport(X11)]
    private static extern int XFlush(nint display);
}
