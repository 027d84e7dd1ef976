namespace Quorvane.Engine;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Starts pulling <see cref="AudioMixer.Mix"/>, from any thread; false when there is no device.</summary>
    bool Open(AudioMixer mixer);

    /// <summary>Stops pulling. No call reaches the mixer after this returns.</summary>
    void Close();
}
