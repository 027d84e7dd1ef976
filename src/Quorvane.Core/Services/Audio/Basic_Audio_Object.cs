/*
 * Plays a sound on two voices that take turns. Play starts the first voice; when a voice reports
 * that its clip is nearly over, TriggerNextClip starts the other if the sound loops. Each voice
 * calls SourceDidStop as it ends, and once both are silent the object leaves its sound's active
 * list and goes back to the service. The voices read ShouldFadeIn and ShouldFadeOut from here.
 */
namespace Quorvane.Core;

/// <summary>One playing copy of a sound. It has two voices, so that the clips of a loop can overlap.</summary>
public sealed class Basic_Audio_Object(Basic_Audio_Object_Source source1, Basic_Audio_Object_Source source2)
    : CommonBehaviour
{
    private Basic_Audio_Object_Source? currentObjectSource;
    private double startTime;
    private float volume;
    private bool isStopping;

    public Basic_Audio_Sound? BasicAudioSound { get; private set; }

    public int Id { get; private set; }

    internal bool ShouldFadeIn { get; private set; }

    internal bool ShouldFadeOut { get; private set; }

    public override bool IsDebugging() =>
        base.IsDebugging() || BasicAudioSound?.IsDebugging() == true || Service_Audio.Provider?.IsDebugging() == true;

    /// <summary>Seconds of playback since the request, a delay included.</summary>
    public double TimeElapsed() => Stage.Current.Mixer.Clock - startTime;

    public bool IsPlaying() => source1.IsPlaying || source2.IsPlaying;

    public void Play(Basic_Audio_Sound sound, float volume, float delay, int id)
    {
        (BasicAudioSound, Id, this.volume) = (sound, id, volume);
        Name = sound.Name;
        startTime = Stage.Current.Mixer.Clock;
        source1.Reset();
        source2.Reset();
        currentObjectSource = null;
        isStopping = false;
        // Set before the voice starts, because its first volume already depends on these flags.
        // Only the first clip of a loop fades in, and none fades out until Stop asks for it.
        ShouldFadeIn = true;
        ShouldFadeOut = sound.LoopType == Basic_Audio_Sound.LoopTypeEnum.DoNotLoop;
        NextSource().Play(this, sound, volume, delay);
        sound.AddActive(this);
    }

    public void SetVolume(float volume)
    {
        this.volume = volume;
        source1.SetVolume(volume);
        source2.SetVolume(volume);
    }

    public void Stop(bool fadeOut)
    {
        if (fadeOut)
        {
            // isStopping keeps a voice that reaches its end during the fade from starting another
            // clip.
            ShouldFadeOut = isStopping = true;
            source1.FadeOut();
            source2.FadeOut();
            return;
        }
        source1.Reset();
        source2.Reset();
        SourceDidStop();
    }

    internal void TriggerNextClip()
    {
        if (isStopping || BasicAudioSound is not { LoopType: Basic_Audio_Sound.LoopTypeEnum.Loop } sound)
            return;
        ShouldFadeIn = false;
        NextSource().Play(this, sound, volume, delay: 0);
    }

    internal void SourceDidStop()
    {
        // In a loop the other voice has usually taken over by now, so the object is still in use.
        if (IsPlaying())
            return;
        DebugLog("Did Stop");
        BasicAudioSound?.RemoveActive(this);
        Service_Audio.Provider?.DidStop(this);
    }

    protected override void OnUpdate()
    {
        source1.UpdateVoice();
        source2.UpdateVoice();
    }

    /// <summary>
    /// After Play has cleared the current voice this gives source1, then source2, source1 and so
    /// on.
    /// </summary>
    private Basic_Audio_Object_Source NextSource() =>
        currentObjectSource = currentObjectSource == source1 ? source2 : source1;
}
