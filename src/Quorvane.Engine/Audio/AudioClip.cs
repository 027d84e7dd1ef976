namespace Quorvane.Engine;

/// <summary>A mono sound of known length whose samples are made when they are wanted and can be dropped again.</summary>
/// <param name="name">What the clip is called in the log.</param>
/// <param name="seconds">How long it is.</param>
/// <param name="synthesise">Fills a silent buffer at <see cref="AudioMixer.SampleRate"/>; may run on any thread.</param>
public sealed class AudioClip(string name, double seconds, Action<float[]> synthesise)
{
    private readonly Lock gate = new();
    private volatile float[]? samples;
    private volatile AudioClipState state;

    public string Name { get; } = name;

    public int SampleCount { get; } = Math.Max(1, (int)Math.Round(seconds * AudioMixer.SampleRate));

    /// <summary>Seconds at the natural pitch; known without loading.</summary>
    public double Length => (double)SampleCount / AudioMixer.SampleRate;

    /// <summary>Whether <see cref="AudioMixer.WarmUp"/> loads the clip ahead of its first use.</summary>
    public bool Preload { get; init; } = true;

    /// <summary>Whether <see cref="Load"/> returns at once and leaves the work to another thread.</summary>
    public bool LoadInBackground { get; init; } = true;

    public AudioClipState State => state;

    /// <summary>Why the clip is <see cref="AudioClipState.Failed"/>.</summary>
    public Exception? Failure { get; private set; }

    internal float[]? Samples => samples;

    /// <summary>Makes the samples unless they are there or on their way; false when the clip has failed.</summary>
    public bool Load()
    {
        if (TryBeginLoading())
        {
            if (LoadInBackground)
                ThreadPool.QueueUserWorkItem(static clip => clip.FinishLoading(), this, preferLocal: false);
            else
                FinishLoading();
        }
        return state != AudioClipState.Failed;
    }

    /// <summary>Drops the samples, or calls off their making. Voices that already sound the clip play on.</summary>
    public void Unload()
    {
        lock (gate)
        {
            samples = null;
            state = AudioClipState.Unloaded;
        }
    }

    /// <summary>Makes a fresh copy of the samples on this thread, whatever the state.</summary>
    public float[] Render()
    {
        var buffer = new float[SampleCount];
        synthesise(buffer);
        return buffer;
    }

    public override string ToString() => Name;

    internal bool TryBeginLoading()
    {
        lock (gate)
        {
            if (state != AudioClipState.Unloaded)
                return false;
            state = AudioClipState.Loading;
            return true;
        }
    }

    internal void FinishLoading()
    {
        if (state != AudioClipState.Loading)
            return;

        float[]? made = null;
        try
        {
            made = Render();
        }
        catch (Exception failure)
        {
            // Left to escape on a pool thread, it would end the process.
            Failure = failure;
        }

        lock (gate)
        {
            if (state != AudioClipState.Loading)
                return;
            samples = made;
            state = made is null ? AudioClipState.Failed : AudioClipState.Loaded;
        }
    }
}
