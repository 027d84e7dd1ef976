namespace Quorvane.Core;

/// <summary>Plays sounds by name. A name or an id that is not playing is ignored.</summary>
public interface IService_Audio
{
    Config_Audio Config { get; }

    /// <summary>Returns the id of the new copy, or -1 when the sound is unknown or may not play now.</summary>
    int Play(string soundName, float volume = 1, float delay = 0);

    /// <summary>Takes back a sound object whose voices have both ended.</summary>
    void DidStop(Basic_Audio_Object audioObject);

    bool IsDebugging();

    bool IsPlaying(string soundName);

    void SetVolume(string soundName, float volume);

    void Stop(string soundName, bool fadeOut);

    bool IsPlaying(int id);

    void SetVolume(int id, float volume);

    void Stop(int id, bool fadeOut);
}
