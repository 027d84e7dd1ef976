namespace Quorvane.Engine;

/// <summary>How a stage runs.</summary>
public sealed record StageOptions
{
    /// <summary>A strict, repeatable run at sixty frames a second, as tests and scripted runs want it.</summary>
    public static StageOptions Scripted { get; } =
        new()
        {
            Strict = true,
            Seed = 1,
            FixedStep = 1 / 60.0,
        };

    /// <summary>Switches on the log on the console and the development behaviour.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>A failing component ends the run instead of being reported.</summary>
    public bool Strict { get; init; }

    /// <summary>Makes all randomness repeatable; without one the clock decides.</summary>
    public int? Seed { get; init; }

    /// <inheritdoc cref="FrameClock.FixedStep"/>
    public double? FixedStep { get; init; }
}
