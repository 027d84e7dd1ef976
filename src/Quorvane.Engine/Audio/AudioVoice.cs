namespace Quorvane.Engine;

/// <summary>Plays one clip at a time through a mixer. Volume, pitch and looping may change while it sounds.</summary>
public sealed class AudioVoice(AudioMixer mixer)
{
    private const float LowestPitch = 1f / 16;
    private const float HighestPitch = 16;

    /// <summary>What the next <see cref="Play"/> sounds.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; what is not a number is silence.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, LowestPitch, HighestPitch);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>True from <see cref="Play"/>, through any delay, until the clip ends or is stopped.</summary>
    public bool IsPlaying => Playback is not null;

    internal Playback? Playback { get; set; }

    /// <summary>Starts the clip from its beginning, <paramref name="delay"/> seconds from now on the playback clock.</summary>
    public void Play(double delay = 0)
    {
        Stop();
        if (Clip is not null)
            mixer.Start(this, Clip, delay);
    }

    /// <summary>Frees the voice at once; the sound dies away over a few milliseconds so that it does not click.</summary>
    public void Stop() => mixer.Release(this);
}
