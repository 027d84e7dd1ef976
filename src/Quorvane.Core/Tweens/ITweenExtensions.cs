/*
 * Gives a list the commands and questions of a single ITween. Commands go to the members in list
 * order, while a yes-or-no question stops at the first member that says yes. An empty list is
 * therefore not playing, not paused and without error, and it takes no time. The static lambdas
 * capture nothing; SetProgress and SetSpeed would have to capture their argument, so they write
 * out their own loops.
 */
namespace Quorvane.Core;

/// <summary>Treats a list of tweens as one. These run every frame, so they walk by index and allocate nothing.</summary>
public static class ITweenExtensions
{
    /// <summary>
    /// Members that start together last as long as the longest: 0.3, 0.5 and 0.2 seconds give 0.5.
    /// </summary>
    public static float TotalTimeInParallel(this IReadOnlyList<ITween> tweens)
    {
        float longest = 0;
        for (int i = 0; i < tweens.Count; i++)
            longest = MathF.Max(longest, tweens[i].TotalTime());
        return longest;
    }

    /// <summary>
    /// Members that follow one another add up: 0.3, 0.5 and 0.2 seconds give 1.
    /// </summary>
    public static float TotalTimeInSeries(this IReadOnlyList<ITween> tweens)
    {
        float sum = 0;
        for (int i = 0; i < tweens.Count; i++)
            sum += tweens[i].TotalTime();
        return sum;
    }

    public static void Stop(this IReadOnlyList<ITween> tweens) => Each(tweens, static tween => tween.Stop());

    public static void Pause(this IReadOnlyList<ITween> tweens) => Each(tweens, static tween => tween.Pause());

    public static void Unpause(this IReadOnlyList<ITween> tweens) => Each(tweens, static tween => tween.Unpause());

    public static void Update(this IReadOnlyList<ITween> tweens) => Each(tweens, static tween => tween.Update());

    /// <summary>
    /// Each member gets the fraction of its own time: at 0.5 a tween of one second shows its state
    /// at 0.5 seconds, and one of two seconds its state at 1.
    /// </summary>
    public static void SetProgress(this IReadOnlyList<ITween> tweens, float progress)
    {
        for (int i = 0; i < tweens.Count; i++)
            tweens[i].SetProgress(progress);
    }

    public static void SetSpeed(this IReadOnlyList<ITween> tweens, float speed)
    {
        for (int i = 0; i < tweens.Count; i++)
            tweens[i].SetSpeed(speed);
    }

    public static bool HasError(this IReadOnlyList<ITween> tweens) =>
        First(tweens, static tween => tween.HasError()) is not null;

    public static bool IsPaused(this IReadOnlyList<ITween> tweens) =>
        First(tweens, static tween => tween.IsPaused()) is not null;

    public static bool IsPlaying(this IReadOnlyList<ITween> tweens)
    {
        if (First(tweens, static tween => tween.IsPlaying()) is not { } playing)
            return false;
        // Names the first member that keeps the list busy, and only when that member is debugging.
        ITween.DebugLog(playing, "Tween Is Playing");
        return true;
    }

    private static void Each(IReadOnlyList<ITween> tweens, Action<ITween> action)
    {
        for (int i = 0; i < tweens.Count; i++)
            action(tweens[i]);
    }

    private static ITween? First(IReadOnlyList<ITween> tweens, Predicate<ITween> test)
    {
        for (int i = 0; i < tweens.Count; i++)
            if (test(tweens[i]))
                return tweens[i];
        return null;
    }
}
