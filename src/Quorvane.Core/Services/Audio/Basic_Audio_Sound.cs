namespace Quorvane.Core;

/// <summary>A sound that is played by its name: its clips, how they take turns, and how often it may be heard.</summary>
public sealed class Basic_Audio_Sound : CommonObject
{
    private readonly List<Basic_Audio_Object> active = [];
    private int currentIndex = -1;

    public enum LoopTypeEnum
    {
        DoNotLoop,
        Loop,
    }

    public enum PickTypeEnum
    {
        Sequence,
        RandomDontRepeat,
    }

    public LoopTypeEnum LoopType { get; init; }

    public PickTypeEnum PickType { get; init; } = PickTypeEnum.RandomDontRepeat;

    /// <summary>In a loop of several clips, how many seconds before one ends the next begins.</summary>
    public float Overlap { get; init; }

    /// <summary>A play is refused while a copy younger than this many seconds is playing.</summary>
    public float MinTimeBetweenPlay { get; init; }

    /// <summary>A play is refused while this many copies are playing; 0 for no limit.</summary>
    public int MaxInstanceCount { get; init; }

    public required Basic_Audio_Clip[] Clips { get; init; }

    /// <summary>Whether the sound is a single clip that repeats, rather than a chain of clips or a one-off.</summary>
    public bool ShouldLoopClip() => LoopType == LoopTypeEnum.Loop && Clips.Length == 1;

    public int GetNextIndex(int current) => current < 0 || current >= Clips.Length - 1 ? 0 : current + 1;

    public void PlayBasic() => Service_Audio.Provider?.Play(Name);

    public void StopBasic() => Service_Audio.Provider?.Stop(Name, fadeOut: true);

    public bool CanPlay()
    {
        if (MaxInstanceCount > 0 && active.Count >= MaxInstanceCount)
        {
            if (IsDebugging())
                DebugLog($"Cannot Play - Too Many Instances - {active.Count}");
            return false;
        }

        foreach (var copy in active)
        {
            if (copy.TimeElapsed() >= MinTimeBetweenPlay)
                continue;
            if (IsDebugging())
                DebugLog($"Cannot Play - Too Soon - {copy.TimeElapsed()}");
            return false;
        }
        return true;
    }

    /// <summary>Picks the clip to play next.</summary>
    public Basic_Audio_Clip GetClip() => Clips[GetClipIndex()];

    public int GetClipIndex()
    {
        var index = PickType == PickTypeEnum.Sequence ? GetNextIndex(currentIndex) : RandomIndex();
        currentIndex = index == currentIndex ? GetNextIndex(index) : index;
        if (IsDebugging())
            DebugLog($"Current Index {currentIndex}");
        return currentIndex;
    }

    internal void AddActive(Basic_Audio_Object copy) => active.Add(copy);

    internal void RemoveActive(Basic_Audio_Object copy) => active.Remove(copy);

    protected override void OnEnable()
    {
        base.OnEnable();
        currentIndex = -1;
        active.Clear();
    }

    private int RandomIndex()
    {
        var total = 0;
        foreach (var clip in Clips)
            total += clip.Probability;
        if (total <= 0)
            total = 100;

        var draw = Rng.Range(0, total);
        var index = IndexAt(draw);
        if (IsDebugging())
        {
            DebugLog($"Total Probability {total}");
            DebugLog($"Random Index {index}");
            DebugLog($"Random - {draw} - Index - {index}");
        }
        return index;
    }

    private int IndexAt(int draw)
    {
        for (var i = 0; i < Clips.Length; i++)
        {
            draw -= Clips[i].Probability;
            if (draw < 0)
                return i;
        }
        DebugLog("Did Not Find Index");
        return Clips.Length - 1;
    }
}
