/*
 * Handles sequences, timelines and nested animations alike as parts, and puts itself between them
 * and its own listener. Start_TweenAnimation plays the parts with this object as their listener,
 * and TweenResponse holds back the starts and completions that do not stand for the whole. Most
 * other calls are handed to the parts list, which is empty until OnEnable has run. OnUpdate moves
 * the parts on; a nested animation may be updated by its parent as well, which the clocks allow
 * for by counting each frame once.
 */
namespace Quorvane.Core;

/// <summary>
/// Plays sequences, timelines and other animations side by side, and reports when all of them have finished. The
/// parts are collected when it is enabled, so a nested animation must be enabled before its parent plays.
/// </summary>
public sealed class Tween_Animation : CommonBehaviour, ITween, ITweenListener
{
    private readonly List<ITween> parts = [];
    private ITweenListener? listener;
    private bool allAnimationsStarted;

    /// <summary>The animation's name in the log; one scene object may carry several.</summary>
    public new string Name { get; set; } = "";
    public bool PlayOnEnable { get; set; }

    /// <summary>Handed to every part at each play.</summary>
    public float Speed { get; set; } = 1;
    public List<SceneObject> OnPlaySetActive { get; init; } = [];
    public List<SceneObject> OnPlaySetInactive { get; init; } = [];
    public List<Tween_Animation_Play> TweenAnimations { get; init; } = [];
    public List<Tween_Sequence> TweenSequences { get; init; } = [];
    public List<Animation_Timeline> AnimationTimelines { get; init; } = [];

    public void Play(ITweenListener? listener = null) => Start_TweenAnimation(listener, Animation_Direction.Forward, 0);

    public void PlayBackward(ITweenListener? listener = null, float delay = 0) =>
        Start_TweenAnimation(listener, Animation_Direction.Backward, delay);

    /// <summary>Forward, all parts start together; backward, they all finish together.</summary>
    public void Start_TweenAnimation(ITweenListener? listener, Animation_Direction direction, float delay)
    {
        if (IsDebugging())
            DebugLog($"Start Tweens - {Name} - Direction - {direction} - Delay - {delay}");
        // Has to come before the parts are played, since a timeline reads its speed only when it
        // starts.
        SetSpeed(Speed);
        this.listener = listener;
        OnPlaySetActive.ForEach(static shown => shown.SetActive(true));
        OnPlaySetInactive.ForEach(static hidden => hidden.SetActive(false));
        // Shorter parts start later in a backward play, so their tweens are put at the end
        // beforehand and do not wait in some other state.
        if (direction == Animation_Direction.Backward)
            SetProgress(1);
        for (int i = 0; i < parts.Count; i++)
        {
            // Turns true just before the last part is played, because its DidStart can arrive
            // within that call. With three parts, the first two starts are held back and the third
            // is passed on.
            allAnimationsStarted = i == parts.Count - 1;
            if (direction == Animation_Direction.Forward)
                parts[i].Play(this);
            else
                PlayPartBackward(parts[i], delay);
        }
    }

    public void Stop() => parts.Stop();

    public void Pause() => parts.Pause();

    public void Unpause() => parts.Unpause();

    public void Update() => parts.Update();

    public void SetProgress(float progress) => parts.SetProgress(progress);

    public bool IsPlaying() => parts.IsPlaying();

    public bool IsPaused() => parts.IsPaused();

    public float TotalTime() => parts.TotalTimeInParallel();

    public string Description() => Name;

    public void SetSpeed(float speed)
    {
        Speed = speed;
        parts.SetSpeed(speed);
    }

    public bool HasError() => TweenAnimations.Exists(IsBroken) || TweenSequences.HasError();

    /// <summary>Whether another animation is nested in this one, at any depth.</summary>
    public bool ContainsAnimation(Tween_Animation animation) => Contains(animation, visited: []);

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        // Events that match no case, such as a part's repeat, go on to the listener unchanged.
        switch (eventType)
        {
            case ITweenListener.EventType.DidStart when !allAnimationsStarted:
            // A completion counts only when no part plays any more, so it is the last one to
            // finish that ends the whole.
            case ITweenListener.EventType.DidComplete when !allAnimationsStarted || IsPlaying():
                return;
            case ITweenListener.EventType.DidComplete:
                // Cleared before the report, since the listener may well play this animation again.
                allAnimationsStarted = false;
                break;
        }
        listener?.TweenResponse(this, eventType);
    }

    protected override void OnEnable()
    {
        parts.Clear();
        TweenSequences.ForEach(static sequence => sequence.GetTweens());
        // A faulty setup leaves the list empty, so a play starts no part and a circular reference
        // cannot send calls round without end.
        if (!HasError())
            parts.AddRange([.. TweenAnimations, .. TweenSequences, .. AnimationTimelines]);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnUpdate() => Update();

    private void PlayPartBackward(ITween part, float delay)
    {
        if (IsDebugging())
            DebugLog($"Delay - {delay} - Total Time - {TotalTime()} - Tween Total Time - {part.TotalTime()}");
        // With a delay of 1, a total of 3 and a part of 2 seconds, the part waits 1 + 3 - 2 = 2
        // seconds and ends at 4, together with the longest part.
        part.PlayBackward(this, delay + TotalTime() - part.TotalTime());
    }

    /// <summary>
    /// The order matters: the nested animation is asked for its own errors only after a null, a
    /// self reference and a loop are ruled out, because that question follows the nesting further
    /// down.
    /// </summary>
    private bool IsBroken(Tween_Animation_Play? entry)
    {
        if (entry?.TweenAnimation is not { } nested || nested == this)
            Logging.Log(this, "Animation Cannot Be Null Or Reference Itself", Logging.LogType.Warning);
        else if (nested.ContainsAnimation(this))
            Logging.Log(this, "Animation Cannot Reference Self - Circular Reference Detected", Logging.LogType.Error);
        else
            return nested.HasError();
        return true;
    }

    /// <summary>
    /// The visited set ends the search in a loop that does not include the animation sought. An
    /// animation met a second time answers false, as its parts are already being searched or have
    /// been.
    /// </summary>
    private bool Contains(Tween_Animation animation, HashSet<Tween_Animation> visited) =>
        visited.Add(this)
        && TweenAnimations.Exists(entry =>
            entry?.TweenAnimation is { } nested && (nested == animation || nested.Contains(animation, visited))
        );
}
