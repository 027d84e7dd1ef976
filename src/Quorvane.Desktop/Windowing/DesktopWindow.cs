/*
 * Sizes and shows an SDL window, and passes what happens in it to the game. Poll drains SDL's
 * queue and offers each event to the pointers, the keyboard and this class's own Report, which
 * handles resizing, focus, drops, low memory and quitting. Measure keeps Size and the pointers'
 * layout in step with the window, so both change together. Dropped text gathers over several
 * events and is handed on only when the drop completes.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The window as the game sees it: a centred column, and what the player does in it.</summary>
internal sealed unsafe class DesktopWindow : IWindow
{
    private const float ShareOfScreen = 0.9f;
    private const int HiddenPollMilliseconds = 250;
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly GlWindow window;
    private readonly float aspect;
    private readonly PointerInput pointers = new();

    /// <summary>SDL hands over a dropped text one line at a time. A dropped file is no text, and is left out.</summary>
    private readonly List<string> droppedLines = [];

    /// <summary>The characters dropped so far, with a line break between lines.</summary>
    private int droppedLength;

    /// <summary>The drop has brought more than any text that the game takes, and the rest of it is passed over.</summary>
    private bool isOverlong;

    public DesktopWindow(GlWindow window, WindowOptions options, IImageCodec images)
    {
        this.window = window;
        aspect = options.Aspect;
        // With this hint the click that brings the window to the front also reaches the game as a
        // click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Watching depends on the current video driver, so SDL's video must already be running, as
        // it is once a GlWindow exists.
        X11DroppedList.Watch();

        Vector2Int size = options.Size ?? FitScreen(options.Aspect);
        SDL_SetWindowSize(window.Handle, size.X, size.Y);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        if (options.Icon is not null)
            SetIcon(images.RasterizeSvg(options.Icon, new(128, 128)));
        SDL_ShowWindow(window.Handle);
        // Waits for the window system to act on the size and position asked for, so that Measure
        // reads the size the window really got.
        SDL_SyncWindow(window.Handle);
        Measure();
    }

    public Vector2Int Size { get; private set; }

    public Rect? SafeArea => null;

    public float Dpi => 96 * SDL_GetWindowDisplayScale(window.Handle);

    /// <summary>
    /// A window without area counts as hidden, as does one that is minimised or wholly covered.
    /// </summary>
    public bool IsVisible => Size is { X: > 0, Y: > 0 } && (SDL_GetWindowFlags(window.Handle) & OutOfSight) == 0;

    public bool AcceptsText
    {
        get => SDL_TextInputActive(window.Handle);
        set => _ = value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void Poll(HostEvents events)
    {
        // With no event buffer given, this waits for an event but leaves it in the queue for the
        // loop below. A hidden game thus idles up to 250 ms a poll and still wakes as soon as
        // something happens.
        if (!IsVisible)
            SDL_WaitEventTimeout(null, HiddenPollMilliseconds);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            pointers.Report(next, events.Input);
            KeyboardInput.Report(next, events.Input);
            Report(next, events);
        }
    }

    private void Report(in SDL_Event happening, HostEvents events)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                events.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                events.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_DROP_TEXT:
                Collect(happening.drop);
                break;
            case SDL_EventType.SDL_EVENT_DROP_COMPLETE:
                Dropped(events);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                events.ReportLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                events.RequestQuit();
                break;
        }
    }

    /// <summary>
    /// Adds one line, or gives up the whole drop once it exceeds the limit: a text is delivered
    /// complete or not at all.
    /// </summary>
    private void Collect(in SDL_DropEvent line)
    {
        // Counts the line break that Dropped puts before each line but the first, so the limit
        // holds for the joined text.
        int separator = droppedLines.Count > 0 ? 1 : 0;
        int room = HostEvents.MaxTextLength - droppedLength - separator;
        string? text = line.data is null ? "" : NativeText.Within(line.data, Math.Max(room, 0));
        if (isOverlong || text is null || text.Length > room)
        {
            // Stays set until the drop completes, so a later short line cannot start a new text.
            isOverlong = true;
            droppedLines.Clear();
            return;
        }
        droppedLength += separator + text.Length;
        droppedLines.Add(text);
    }

    private void Dropped(HostEvents events)
    {
        if (droppedLines.Count > 0)
            events.DropText(string.Join('\n', droppedLines));
        droppedLines.Clear();
        (droppedLength, isOverlong) = (0, false);
        // Take also empties the stored list, so it is called for each completed drop and nothing
        // is left over for the next.
        if (X11DroppedList.Take() is { } list && UriList.Addresses(list) is { Count: > 0 } addresses)
            events.DropAddresses(addresses);
    }

    private void Measure()
    {
        // A 1000 by 800 pixel window with aspect 0.5 gives a column 424 wide: 800 * 0.5 * 1.06.
        Vector2Int whole = window.PixelSize;
        Size = ColumnLayout.SizeIn(whole, aspect);
        pointers.Layout = new(whole, Size.X, SDL_GetWindowPixelDensity(window.Handle));
    }

    private static Vector2Int FitScreen(float aspect)
    {
        SDL_Rect usable;
        // Takes the largest height at which both sides fit. On a usable 1920 by 1040 with aspect
        // 0.5 that is 1040 * 0.9 = 936, so 468 by 936.
        float height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? MathF.Min(usable.h, usable.w / aspect) * ShareOfScreen
            : 720;
        return new(Maths.RoundToInt(height * aspect), Maths.RoundToInt(height));
    }

    private void SetIcon(Bitmap icon)
    {
        // The surface borrows these pixels instead of copying them, so they stay pinned until it
        // is destroyed.
        fixed (byte* pixels = SkiaBitmaps.ToStraightTopDown(icon))
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
