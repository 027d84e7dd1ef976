namespace Quorvane.Engine;

/// <summary>
/// Sums the playing voices and keeps the playback clock. A device drives both from its own thread; without one the
/// frames drive the clock, so sounds start and end as they would aloud, and no sample is computed.
/// </summary>
public sealed class AudioMixer : IDisposable
{
    public const int SampleRate = 48_000;

    private readonly Lock gate = new();
    private readonly List<Playback> playing = [];
    private readonly Stack<Playback> spare = [];
    private IAudioOutput? output;
    private IAudioOutput? suspended;
    private GlidingGain master = new(1);
    private SoftLimiter limiter;
    private long samplesMixed;
    private double clock;

    public AudioMixer(IAudioOutput? output = null)
    {
        if (output is not null && output.Open(this))
            this.output = output;
    }

    /// <summary>Seconds of sound played so far. It ignores the time scale.</summary>
    public double Clock => Volatile.Read(ref clock);

    public bool HasDevice => output is not null;

    /// <summary>Silences the output; voices and the clock run on.</summary>
    public bool IsMuted { get; set; }

    private bool CanBeHeard => HasDevice || suspended is not null;

    /// <summary>Loads the clips marked for preloading, in order, on one background thread. Without a device, none.</summary>
    public void WarmUp(IEnumerable<AudioClip> clips)
    {
        if (!CanBeHeard)
            return;
        var wanted = clips.Where(clip => clip.Preload && clip.TryBeginLoading()).ToList();
        ThreadPool.QueueUserWorkItem(_ => wanted.ForEach(clip => clip.FinishLoading()));
    }

    /// <summary>Lets go of the device, which takes processor time even for silence.</summary>
    public void Suspend()
    {
        if (output is null)
            return;
        output.Close();
        (suspended, output) = (output, null);
    }

    /// <summary>Takes the device again after <see cref="Suspend"/>. If it has gone meanwhile, the mixer goes on without.</summary>
    public void Resume()
    {
        if (suspended is null)
            return;
        samplesMixed = (long)Math.Ceiling(clock * SampleRate);
        (output, suspended) = (suspended.Open(this) ? suspended : null, null);
    }

    /// <summary>Lets a frame's unscaled time pass. With a device, which keeps time itself, this does nothing.</summary>
    public void Advance(double seconds)
    {
        if (HasDevice)
            return;
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
                if (!playing[i].Skip(clock, clock + seconds))
                    Retire(i);
            clock += seconds;
        }
    }

    /// <summary>Fills <paramref name="block"/> with the next mono samples and moves the clock past them.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
                if (!playing[i].MixInto(block, clock))
                    Retire(i);

            var volume = IsMuted ? 0 : 1;
            foreach (ref var sample in block)
                sample = limiter.Limit(sample) * master.Step(volume);

            samplesMixed += block.Length;
            Volatile.Write(ref clock, (double)samplesMixed / SampleRate);
        }
    }

    public void Dispose()
    {
        output?.Close();
        output = suspended = null;
    }

    internal void Start(AudioVoice voice, AudioClip clip, double delay)
    {
        if (CanBeHeard)
            clip.Load();
        lock (gate)
        {
            var playback = spare.TryPop(out var reused) ? reused : new Playback();
            playback.Begin(voice, clip, delay > 0 ? clock + delay : clock);
            playing.Add(playback);
        }
    }

    internal void Release(AudioVoice voice)
    {
        lock (gate)
            voice.Playback?.Release();
    }

    private void Retire(int index)
    {
        playing[index].End();
        spare.Push(playing[index]);
        playing.RemoveAt(index);
    }
}
