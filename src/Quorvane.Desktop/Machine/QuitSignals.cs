using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>
/// Makes Ctrl+C and a request to terminate close the window, so that the game saves. A second one ends it at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;
    private bool asked;

    public QuitSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !asked && SDL_PushEvent(&quit);
        asked = true;
    }
}
