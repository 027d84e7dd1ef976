namespace Quorvane.Core;

/// <summary>Lends out tweens, and steps those that are playing.</summary>
public interface IService_Tween
{
    bool IsDebugging();

    /// <summary>Whether every tween writes its debug lines.</summary>
    bool IsDebuggingTween();

    Tween GetTween();

    /// <summary>Stops a tween, takes it back and clears the holder's reference. Ignores none.</summary>
    void ReleaseTween(ref Tween? tween);
}
