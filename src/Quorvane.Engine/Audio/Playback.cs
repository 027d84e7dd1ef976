namespace Quorvane.Engine;

/// <summary>One run through a clip. It outlives a stop by its short fade, so its voice can start again at once.</summary>
internal sealed class Playback
{
    private AudioVoice? voice;
    private AudioClip? clip;
    private float[]? samples;
    private double startTime;
    private double position;
    private float pitch;
    private bool loop;
    private bool hasSounded;
    private GlidingGain gain;

    public void Begin(AudioVoice owner, AudioClip played, double time)
    {
        (voice, clip, samples) = (owner, played, played.Samples);
        (startTime, position, hasSounded) = (time, 0, false);
        owner.Playback = this;
    }

    public void Release()
    {
        voice?.Playback = null;
        voice = null;
    }

    public void End()
    {
        Release();
        (clip, samples) = (null, null);
    }

    /// <summary>Moves on without sounding; false when the playback is over.</summary>
    public bool Skip(double from, double to)
    {
        if (voice is null)
            return false;
        position += Math.Max(0, to - Math.Max(from, startTime)) * AudioMixer.SampleRate * voice.Pitch;
        if (!voice.Loop)
            return position < clip!.SampleCount;
        position %= clip!.SampleCount;
        return true;
    }

    /// <summary>Adds its share to the block that begins at <paramref name="time"/>; false when the playback is over.</summary>
    public bool MixInto(Span<float> block, double time)
    {
        if (voice is null && (!hasSounded || gain.Value == 0))
            return false;

        // A clip still being made is waited for, since a late sound is better than one without its attack.
        // Its state is read first: it may be finished between the two reads, and must not look dropped then.
        bool isOnItsWay = clip!.State == AudioClipState.Loading;
        samples ??= clip.Samples;
        if (samples is null)
            return isOnItsWay;

        var wait = Math.Round((startTime - time) * AudioMixer.SampleRate);
        if (wait >= block.Length)
            return true;

        var volume = voice?.Volume ?? 0;
        if (voice is not null)
            (pitch, loop) = (voice.Pitch, voice.Loop);
        if (!hasSounded)
        {
            // A loop begins in the middle of a wave and has to glide in; anything else keeps its attack.
            gain = new GlidingGain(loop ? 0 : volume);
            hasSounded = true;
        }
        return Resample(samples, block[(int)Math.Max(0, wait)..], volume);
    }

    private bool Resample(float[] source, Span<float> block, float volume)
    {
        foreach (ref var output in block)
        {
            var index = (int)position;
            var next =
                index + 1 < source.Length ? source[index + 1]
                : loop ? source[0]
                : 0;
            output += float.Lerp(source[index], next, (float)(position - index)) * gain.Step(volume);

            position += pitch;
            if (position < source.Length)
                continue;
            if (!loop)
                return false;
            position %= source.Length;
        }
        return true;
    }
}
