namespace Quorvane.Engine;

/// <summary>Counts frames and the game time that passes in them.</summary>
public sealed class FrameClock
{
    /// <summary>After a long stall the game loses time rather than leaping.</summary>
    private const double LongestFrame = 0.1;

    /// <summary>The seconds that every frame counts as, however long it really took.</summary>
    public double? FixedStep { get; set; }

    /// <summary>Frames a second; 0 runs as fast as the machine can.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How fast game time runs, from 0 to 100.</summary>
    public float Scale
    {
        get;
        set => field = Maths.Clamp(value, 0, 100);
    } = 1;

    public int FrameCount { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }

    internal void Advance(double realSeconds)
    {
        double seconds = FixedStep ?? Math.Clamp(realSeconds, 0, LongestFrame);
        FrameCount++;
        UnscaledDelta = (float)seconds;
        Delta = (float)(seconds * Scale);
        UnscaledElapsed += seconds;
        Elapsed += seconds * Scale;
    }
}
