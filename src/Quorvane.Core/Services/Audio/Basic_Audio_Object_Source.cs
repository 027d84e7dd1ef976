/*
 * Runs one clip at a time for its owner, timed by the mixer's clock. Play picks a clip and fixes
 * its pitch, level and length; the owner then calls UpdateVoice on each of its updates, which
 * reapplies the fade, asks the owner for the next clip when it is due, and resets the voice at the
 * end. A non-null current marks the voice as playing, and the timing fields mean something only
 * then.
 */
namespace Quorvane.Core;

/// <summary>One voice of a sound object: plays a clip, fades it, and says when the next is due. Shown only while it plays.</summary>
public sealed class Basic_Audio_Object_Source(AudioSource audioSource) : CommonBehaviour
{
    private Performance? current;
    private double startTime;
    private double calculatedTime;
    private float calculatedVolume;
    private float userVolume;
    private bool didTriggerNextClip;

    public bool IsPlaying => current is not null;

    private double TimeElapsed => Stage.Current.Mixer.Clock - startTime;

    private double TimeRemaining => Math.Max(0, calculatedTime - TimeElapsed);

    public override bool IsDebugging() => base.IsDebugging() || current?.Sound.IsDebugging() == true;

    internal void Play(Basic_Audio_Object owner, Basic_Audio_Sound sound, float volume, float delay)
    {
        Reset();
        SceneObject.SetActive(true);

        var clip = sound.GetClip();
        var pitch = clip.CalculatePitch();
        current = new Performance(owner, sound, clip);
        calculatedVolume = clip.CalculateVolume();
        // Pitch changes the duration: a 4-second clip raised by 12 semitones has pitch 2 and lasts
        // 2 seconds. A repeating clip has no end until FadeOut sets one.
        calculatedTime = sound.ShouldLoopClip() ? double.MaxValue : clip.CalculateLength(pitch);
        // Lies in the future when there is a delay, so TimeElapsed is negative until the clip
        // begins.
        startTime = Stage.Current.Mixer.Clock + delay;

        audioSource.Clip = clip.AudioClip;
        audioSource.Pitch = pitch;
        audioSource.Loop = sound.ShouldLoopClip();
        // Needs current and both times set: without current it does nothing, and Fade reads the
        // times.
        SetVolume(volume);
        audioSource.Play(delay);
        if (IsDebugging())
            DebugLog($"Pitch - {pitch}");
    }

    internal void SetVolume(float volume)
    {
        if (current is not { } playing)
            return;
        userVolume = volume;
        audioSource.Volume = userVolume * calculatedVolume * Fade(playing);
        if (IsDebugging())
            DebugLog($"Set Volume - {audioSource.Volume}");
    }

    /// <summary>Brings the end forward to one fade from now. A looping clip keeps repeating until then.</summary>
    internal void FadeOut()
    {
        // With 10 seconds planned, 3 elapsed and a 2-second fade, the end moves to 5. A clip
        // already within its fade keeps its end.
        if (current is { } playing && TimeRemaining > playing.Clip.FadeOut)
            calculatedTime = TimeElapsed + playing.Clip.FadeOut;
    }

    internal void Reset()
    {
        current = null;
        didTriggerNextClip = false;
        audioSource.Stop();
    }

    internal void UpdateVoice()
    {
        if (current is { } playing)
            Advance(playing);
        if (SceneObject.ActiveSelf == IsPlaying)
            return;
        SceneObject.SetActive(IsPlaying);
        if (IsDebugging())
            DebugLog($"Set Active - {IsPlaying}");
    }

    private void Advance(Performance playing)
    {
        SetVolume(userVolume);
        var remaining = TimeRemaining;
        // The flag limits this to once per clip, as the condition holds on every update of the
        // overlap. With an overlap of 0.5, a 4-second clip triggers at 3.5.
        if (!didTriggerNextClip && (remaining == 0 || remaining <= playing.Sound.Overlap))
        {
            didTriggerNextClip = true;
            if (IsDebugging())
                DebugLog($"Trigger Next Clip - {remaining}");
            playing.Owner.TriggerNextClip();
        }

        if (remaining > 0)
            return;
        if (IsDebugging())
            DebugLog($"Reset - {remaining}");
        // Follows the trigger, so a loop's next voice is already playing when the owner checks
        // whether both have ended. Reset must precede SourceDidStop, or this voice would still
        // count as playing.
        Reset();
        playing.Owner.SourceDidStop();
    }

    private float Fade(Performance playing)
    {
        var (owner, _, clip) = playing;
        // Tested first, so on a clip short enough for both fades to overlap, the fade-out decides
        // the level.
        if (owner.ShouldFadeOut && clip.FadeOut > 0 && TimeRemaining <= clip.FadeOut)
            return FadeFactor("Fade Out", TimeRemaining / clip.FadeOut);
        if (owner.ShouldFadeIn && clip.FadeIn > 0 && TimeElapsed <= clip.FadeIn)
            return FadeFactor("Fade In", TimeElapsed / clip.FadeIn);
        return 1;
    }

    private float FadeFactor(string kind, double share)
    {
        // During a delay the share is negative: -0.5 of a 2-second fade-in is -0.25, held at 0.
        var fade = (float)Math.Clamp(share, 0, 1);
        if (IsDebugging())
            DebugLog($"{kind} - {fade}");
        return fade;
    }

    private readonly record struct Performance(
        Basic_Audio_Object Owner,
        Basic_Audio_Sound Sound,
        Basic_Audio_Clip Clip
    );
}
