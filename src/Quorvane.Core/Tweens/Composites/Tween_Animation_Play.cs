namespace Quorvane.Core;

/// <summary>Makes one animation a part of another.</summary>
public sealed class Tween_Animation_Play(Tween_Animation animation) : ITween
{
    public Tween_Animation TweenAnimation => animation;

    /// <summary>Plays the nested animation against its parent's direction, and with no delay.</summary>
    public bool ShouldReverse { get; set; }
    public string Name { get; set; } = "";
    public bool Debug { get; set; }

    /// <summary>Plays the nested animation forward, whatever <see cref="ShouldReverse"/> says.</summary>
    public void Play()
    {
        ITween.DebugLog(this, "Play");
        animation.Play();
    }

    /// <summary>Plays the nested animation backward, whatever <see cref="ShouldReverse"/> says.</summary>
    public void PlayBackward() => animation.PlayBackward();

    public void Play(ITweenListener? listener) => Start(listener, Animation_Direction.Forward, 0);

    public void PlayBackward(ITweenListener? listener, float delay) =>
        Start(listener, Animation_Direction.Backward, delay);

    public void Stop() => animation.Stop();

    public void Pause() => animation.Pause();

    public void Unpause() => animation.Unpause();

    public void Update() => animation.Update();

    public void SetProgress(float progress) => animation.SetProgress(progress);

    public void SetSpeed(float speed) => animation.SetSpeed(speed);

    public bool IsPlaying() => animation.IsPlaying();

    public bool IsPaused() => animation.IsPaused();

    public bool HasError() => animation.HasError();

    public float TotalTime() => animation.TotalTime();

    public bool IsDebugging() => Debug;

    public string Description() => Name;

    private void Start(ITweenListener? listener, Animation_Direction direction, float delay) =>
        animation.Start_TweenAnimation(
            listener,
            ShouldReverse ? direction.Opposite() : direction,
            ShouldReverse ? 0 : delay
        );
}
