namespace Quorvane.Core;

/// <summary>Anything that plays over time: a tween, a sequence, a timeline or a whole animation.</summary>
public interface ITween
{
    static void DebugLog(ITween tween, string message)
    {
        if (tween.IsDebugging())
            Logging.Log($"{tween.Description()} - {message}");
    }

    /// <summary>Whether it lacks something that it needs to play.</summary>
    bool HasError();

    bool IsPlaying();

    bool IsPaused();

    void Stop();

    /// <summary>Takes this frame's step, unless it has been taken.</summary>
    void Update();

    void Play(ITweenListener? listener = null);

    void PlayBackward(ITweenListener? listener = null, float delay = 0);

    void Pause();

    void Unpause();

    /// <summary>Takes effect at the next start.</summary>
    void SetSpeed(float speed);

    /// <summary>Shows the state at a fraction of the total time, without touching the clock.</summary>
    void SetProgress(float progress);

    float TotalTime();

    bool IsDebugging();

    string Description();
}
