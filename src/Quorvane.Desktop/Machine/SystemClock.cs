using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The machine's own time.</summary>
internal sealed class SystemClock : IClock
{
    private const ulong Second = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    public DateTime Now => DateTime.Now;

    public double WaitForFrame(int framesPerSecond)
    {
        // Frames fall due on a steady beat, so oversleeping does not add up; after a slow one the beat starts afresh.
        ulong now = SDL_GetTicksNS();
        due = framesPerSecond > 0 ? Math.Max(due + Second / (ulong)framesPerSecond, now) : now;
        if (due > now)
            SDL_DelayNS(due - now);

        now = SDL_GetTicksNS();
        double seconds = (double)(now - lastFrame) / Second;
        lastFrame = now;
        return seconds;
    }
}
