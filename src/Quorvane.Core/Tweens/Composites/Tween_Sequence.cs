/*
 * Chains tweens by listening to them. Each completion moves index one place in the current
 * direction and starts the tween found there; once index leaves the list, EndRun reports the end
 * or starts another run. StartSequence sets the index, direction and delay that the run works
 * with, so changing the list during a run alters which tween comes next. Time passes only through
 * Update, which the owner has to keep calling.
 */
namespace Quorvane.Core;

/// <summary>Plays tweens one after another. Its listener hears of starts, repeats and the end, not of changes.</summary>
public sealed class Tween_Sequence(params IEnumerable<Tween> tweens) : ITween, ITweenListener
{
    private ITweenListener? listener;
    private Animation_Direction direction;
    private int index;
    private float delay;

    public string Name { get; set; } = "";
    public bool Debug { get; set; }
    public Animation_Repeat Repeat { get; set; }
    public List<Tween> Tweens { get; init; } = [.. tweens];

    public void Play(ITweenListener? listener = null) => StartSequence(listener, Animation_Direction.Forward, 0);

    public void PlayBackward(ITweenListener? listener = null, float delay = 0) =>
        StartSequence(listener, Animation_Direction.Backward, delay);

    /// <summary>The delay applies to backward runs only.</summary>
    public void StartSequence(ITweenListener? listener, Animation_Direction direction, float delay)
    {
        if (Debug)
            ITween.DebugLog(this, $"Start Sequence Direction - {direction} - Delay - {delay}");
        // Ends what is left of an earlier run, whose tweens would otherwise play on and move the
        // new index when they complete.
        Stop();
        (this.listener, this.direction, this.delay) = (listener, direction, delay);
        // For an empty list this gives -1 backward and 0 forward; neither is a valid index, so the
        // run ends at once.
        index = direction == Animation_Direction.Backward ? Tweens.Count - 1 : 0;
        StartNextTween();
        Report(ITweenListener.EventType.DidStart);
    }

    public void Stop() => Tweens.Stop();

    public void Pause() => Tweens.Pause();

    public void Unpause() => Tweens.Unpause();

    public void Update() => Tweens.Update();

    /// <summary>Puts every tween at the same fraction of its own time.</summary>
    public void SetProgress(float progress) => Tweens.SetProgress(progress);

    public void SetSpeed(float speed) => Tweens.SetSpeed(speed);

    public bool IsPlaying() => Tweens.IsPlaying();

    public bool IsPaused() => Tweens.IsPaused();

    public bool HasError() => Tweens.HasError();

    public float TotalTime() => Tweens.TotalTimeInSeries();

    public bool IsDebugging() => Debug;

    public string Description() => Name;

    /// <summary>Names the tweens after their places, for the log.</summary>
    public void GetTweens()
    {
        for (int i = 0; i < Tweens.Count; i++)
            Tweens[i].Name = $"Sequence Tween - {Name} - {i}";
    }

    public void AddTween(Tween tween) => Tweens.Add(tween);

    /// <summary>Empties a sequence that was put together from pooled tweens, and gives them back.</summary>
    public void ReleaseAllTweens()
    {
        for (int i = Tweens.Count - 1; i >= 0; i--)
        {
            // A list element cannot be passed by ref, so a local stands in for it; the list itself
            // is emptied only after the loop.
            Tween? tween = Tweens[i];
            Service_Tween.Provider?.ReleaseTween(ref tween);
        }
        Tweens.Clear();
    }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        // A tween's repeat does not move the sequence on, so a tween that keeps repeating holds it
        // in place.
        if (eventType != ITweenListener.EventType.DidComplete)
            return;
        index += direction == Animation_Direction.Forward ? 1 : -1;
        StartNextTween();
    }

    private void StartNextTween()
    {
        ITween.DebugLog(this, "Start Next Tween");
        if (!Index.HasIndex(Tweens, index))
            EndRun();
        else if (direction == Animation_Direction.Forward)
            Tweens[index].Play(this);
        else if (index < Tweens.Count - 1)
            Tweens[index].PlayBackward(this);
        else
            OpenBackwardRun(Tweens[index]);
    }

    /// <summary>
    /// The last tween opens a backward run: it is put at its end first, so that it stands there
    /// during the delay. It alone is given the delay; the tweens that follow it are played without
    /// one.
    /// </summary>
    private void OpenBackwardRun(Tween last)
    {
        if (Debug)
            ITween.DebugLog(
                this,
                $"Play Tween Backward Delay - {delay} - TotalTime - {TotalTime()} - Absolute Time - {TotalTime()}"
            );
        last.SetProgress(1);
        last.PlayBackward(this, delay);
    }

    private void EndRun()
    {
        // A run that takes no time would repeat for ever within this call, so it plays once.
        if (Repeat == Animation_Repeat.Once || TotalTime() <= 0)
        {
            Report(ITweenListener.EventType.DidComplete);
            return;
        }
        // Yoyo turns round after every run, while Loop goes forward even if the first run went
        // backward. The delay is handed on, so a yoyo waits it out again in each backward run.
        StartSequence(
            listener,
            Repeat == Animation_Repeat.Yoyo ? direction.Opposite() : Animation_Direction.Forward,
            delay
        );
        // StartSequence has already reported DidStart, so the listener hears of a new start first
        // and then of the repeat.
        Report(ITweenListener.EventType.DidRepeat);
    }

    private void Report(ITweenListener.EventType eventType) => listener?.TweenResponse(this, eventType);
}
