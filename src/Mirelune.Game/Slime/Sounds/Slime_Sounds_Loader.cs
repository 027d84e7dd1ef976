/*
 * Loads the clips of the current slime's material and unloads those of the other materials.
 * LoadOrUnloadAudio first notes the two wanted sound names, then walks the materials of the slime
 * type viewer, and LoadSoundNamed compares names with those two fields to decide between loading
 * and unloading. A direct call to LoadSoundNamed therefore depends on what the last
 * LoadOrUnloadAudio left in the fields.
 */
namespace Mirelune;

/// <summary>Keeps the current slime's two sounds in memory, and no other slime's.</summary>
public sealed class Slime_Sounds_Loader : CommonBehaviour
{
    private string soundLong = "";
    private string soundShort = "";

    public required Global_Properties Global { get; init; }

    public void LoadOrUnloadAudio(bool isOn)
    {
        DebugLog($"Load Or Unload Audio - {isOn}");
        Definition_Slime_Material? current = isOn ? Global.Variables.Slime.Value?.Appearance.Slime_Material : null;
        (soundLong, soundShort) = (current?.Sound_Long ?? "", current?.Sound_Short ?? "");
        foreach (
            Definition_Slime_Material material in Global
                .Viewers.Slime_Type.Definitions()
                .OfType<Definition_Slime_Material>()
        )
            LoadOrUnloadMaterial(material);
    }

    public void LoadOrUnloadMaterial(Definition_Slime_Material material)
    {
        LoadSoundNamed(material.Sound_Long);
        LoadSoundNamed(material.Sound_Short);
    }

    public void LoadSoundNamed(string soundName)
    {
        // Names are compared, not materials, so a sound that the current material shares with
        // another stays loaded whichever of them is visited later.
        bool wanted = soundName == soundLong || soundName == soundShort;
        foreach (AudioClip clip in ClipsOf(soundName))
        {
            // A clip already in the wanted state is left alone, so a repeated call does not load
            // it again.
            if (clip.State == (wanted ? AudioClipState.Loaded : AudioClipState.Unloaded))
                continue;
            DebugLog($"{(wanted ? "Load" : "Unload")} Audio - {clip.State} - {soundName} - {clip.Name}");
            if (!wanted)
                clip.Unload();
            else if (!clip.Load())
                EngineConsole.Error($"Audio Load Failed! - {soundName} - {clip.Name}");
        }
    }

    /// <summary>A developer's check that a sound's clips can be swapped in without stalling a frame.</summary>
    public void CheckSoundNamed(string soundName)
    {
        bool passed = true;
        foreach (AudioClip clip in ClipsOf(soundName))
        {
            // The single & runs both checks even when the first fails, so that both failures are
            // logged.
            passed &=
                Require(clip, clip.Preload, "Is Not Preloaded")
                & Require(clip, clip.LoadInBackground, "Is Not Load In Background");
            if (passed && IsDebugging())
                Logging.Log(this, $"Clip Is Ok - {clip.Name}", Logging.LogType.Success);
        }
    }

    private static IEnumerable<AudioClip> ClipsOf(string soundName)
    {
        // Without an audio service the callers simply loop over no clips; an unknown name ends the
        // same way, but is logged.
        if (Service_Audio.Provider is not { } audio)
            return [];
        if (audio.Config.AudioSoundNamed(soundName) is { } sound)
            return sound.Clips.Select(clip => clip.AudioClip);
        EngineConsole.Error($"Audio Sound Not Found! {soundName}");
        return [];
    }

    private bool Require(AudioClip clip, bool isMet, string requirement)
    {
        if (!isMet)
            Logging.Log(this, $"Clip Failed Requirement - {requirement} - {clip.Name}", Logging.LogType.Error);
        return isMet;
    }
}
