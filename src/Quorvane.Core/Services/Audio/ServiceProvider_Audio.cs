/*
 * Looks a sound up by name, asks it whether it may play, and runs it on an object from the pool.
 * Play moves an object into active; when its voices have ended it calls DidStop through
 * Service_Audio.Provider, which moves it to inactive for reuse. Callers can address all copies of
 * a sound by name or a single copy by the id that Play returned. Losing focus, pausing and
 * disabling stop everything at once.
 */
namespace Quorvane.Core;

/// <summary>Plays sounds on a pool of sound objects, which only grows.</summary>
public sealed class ServiceProvider_Audio : ServiceBehaviour<Config_Audio>, IService_Audio
{
    /// <summary>
    /// In order of starting, oldest first. An object is in either this list or inactive, not both.
    /// </summary>
    private readonly List<Basic_Audio_Object> active = [];
    private readonly Stack<Basic_Audio_Object> inactive = [];
    private readonly Template<Basic_Audio_Object> prefab = new("Basic Audio Object", BuildAudioObject);
    /// <summary>
    /// Goes up with each copy, so an id kept after its copy has ended does not match a later one on
    /// the same pooled object.
    /// </summary>
    private int currentId;

    public override string ConfigNameSuffix() => "Audio";

    public override void MyEnable()
    {
        // Stopping comes first because it pushes objects onto inactive; the pool is then emptied,
        // since its objects are among the children destroyed below.
        StopAll();
        inactive.Clear();
        foreach (var child in Transform.Children)
            child.SceneObject.Destroy();
        Service_Audio.Provider = this;
        Stage.Current.Mixer.WarmUp(Config.Sounds.SelectMany(sound => sound.Clips).Select(clip => clip.AudioClip));
    }

    public int Play(string soundName, float volume = 1, float delay = 0)
    {
        if (IsDebugging())
            DebugLog($"Play - {soundName}");
        // The length test keeps GetClip from indexing an empty array. A refusal takes no object
        // from the pool and uses up no id.
        if (Config.AudioSoundNamed(soundName) is not { Clips.Length: > 0 } sound || !sound.CanPlay())
            return -1;

        // Applied here as well as on each update, so a sound does not start under an outdated
        // switch.
        ObeySoundSwitch();
        var audioObject = TakeAudioObject();
        audioObject.Play(sound, volume, delay, currentId++);
        active.Add(audioObject);
        return audioObject.Id;
    }

    public void DidStop(Basic_Audio_Object audioObject)
    {
        // Lets an object into the pool only once; pushed twice, it could be handed to two plays at
        // the same time.
        if (!active.Remove(audioObject))
            return;
        DebugLog("Did Stop - Start");
        inactive.Push(audioObject);
        audioObject.Name = "Inactive";
        audioObject.SceneObject.SetActive(false);
        DebugLog("Did Stop - Stop");
    }

    /// <summary>The oldest playing copy of a sound.</summary>
    public Basic_Audio_Object? Active(string soundName)
    {
        foreach (var audioObject in active)
            if (audioObject.BasicAudioSound?.Name == soundName)
                return audioObject;
        return null;
    }

    public Basic_Audio_Object? Active(int id)
    {
        // Ids are unique among playing copies, so searching from the newest changes only the
        // speed, not the result.
        for (var i = active.Count - 1; i >= 0; i--)
            if (active[i].Id == id)
                return active[i];
        return null;
    }

    public bool IsPlaying(string soundName) => Active(soundName) is not null;

    public bool IsPlaying(int id) => Active(id) is not null;

    public void SetVolume(string soundName, float volume)
    {
        // Changing the volume takes nothing off the list, so a plain loop will do here.
        foreach (var audioObject in active)
            if (audioObject.BasicAudioSound?.Name == soundName)
                audioObject.SetVolume(volume);
    }

    public void SetVolume(int id, float volume) => Active(id)?.SetVolume(volume);

    public void Stop(string soundName, bool fadeOut)
    {
        // Backwards, because an object that stops at once takes itself off the list.
        for (var i = active.Count - 1; i >= 0; i--)
            if (active[i].BasicAudioSound?.Name == soundName)
                active[i].Stop(fadeOut);
    }

    public void Stop(int id, bool fadeOut) => Active(id)?.Stop(fadeOut);

    public void StopAll()
    {
        for (var i = active.Count - 1; i >= 0; i--)
            active[i].Stop(fadeOut: false);
    }

    protected override void OnUpdate() => ObeySoundSwitch();

    /// <summary>
    /// Copies are ended, not suspended, so nothing resumes when focus returns; a loop has to be
    /// played again.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused)
            StopAll();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            StopAll();
    }

    protected override void OnDisable()
    {
        // Copies left playing would count against their sounds' limits for ever.
        StopAll();
        // Cleared last, because the copies stopped above report back through this slot and would
        // otherwise stay in active.
        Service_Audio.Provider = null;
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so both voices exist by the time the sound
    /// object is built from them.
    /// </summary>
    private static SceneObject BuildAudioObject() =>
        new SceneObject("Basic Audio Object").With(
            BuildVoice("Source 1", out var source1),
            BuildVoice("Source 2", out var source2),
            new Basic_Audio_Object(source1, source2)
        );

    private static SceneObject BuildVoice(string name, out Basic_Audio_Object_Source voice) =>
        new SceneObject(name)
            .With(new AudioSource().As(out var source), new Basic_Audio_Object_Source(source).As(out voice))
            .Inactive();

    /// <summary>
    /// Without a configured switch the mixer is left unmuted.
    /// </summary>
    private void ObeySoundSwitch() => Stage.Current.Mixer.IsMuted = Config.SoundIsOn is { Value: false };

    private Basic_Audio_Object TakeAudioObject()
    {
        if (IsDebugging())
        {
            var verb = inactive.Count == 0 ? "Create" : "Get";
            DebugLog($"{verb} Audio Object - Inactive - {inactive.Count} - Active - {active.Count}");
        }
        if (!inactive.TryPop(out var audioObject))
            return prefab.Instantiate(SceneObject);
        audioObject.SceneObject.SetActive(true);
        return audioObject;
    }
}
