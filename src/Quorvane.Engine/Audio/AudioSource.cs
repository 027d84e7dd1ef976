namespace Quorvane.Engine;

/// <summary>A voice of the stage's mixer that belongs to a scene object, and is silent while that is inactive.</summary>
public sealed class AudioSource : SceneComponent
{
    private readonly AudioVoice voice = new(Stage.Current.Mixer);

    /// <inheritdoc cref="AudioVoice.Clip"/>
    public AudioClip? Clip
    {
        get => voice.Clip;
        set => voice.Clip = value;
    }

    /// <inheritdoc cref="AudioVoice.Volume"/>
    public float Volume
    {
        get => voice.Volume;
        set => voice.Volume = value;
    }

    /// <inheritdoc cref="AudioVoice.Pitch"/>
    public float Pitch
    {
        get => voice.Pitch;
        set => voice.Pitch = value;
    }

    public bool Loop
    {
        get => voice.Loop;
        set => voice.Loop = value;
    }

    /// <inheritdoc cref="AudioVoice.IsPlaying"/>
    public bool IsPlaying => voice.IsPlaying;

    /// <inheritdoc cref="AudioVoice.Play"/>
    public void Play(double delay = 0)
    {
        if (IsActiveAndEnabled)
            voice.Play(delay);
    }

    /// <inheritdoc cref="AudioVoice.Stop"/>
    public void Stop() => voice.Stop();

    protected override void OnDisable() => voice.Stop();
}
