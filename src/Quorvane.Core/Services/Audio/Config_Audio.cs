namespace Quorvane.Core;

/// <summary>The sound service's settings: every sound that can be played.</summary>
public sealed class Config_Audio : CommonObject
{
    public Basic_Audio_Sound[] Sounds { get; set; } = [];

    /// <summary>Fills <see cref="Sounds"/> with every sound that has been authored so far.</summary>
    public void GetSounds() => Sounds = Assets.GetAssetsOfType<Basic_Audio_Sound>(name: null);

    public Basic_Audio_Sound? AudioSoundNamed(string name)
    {
        foreach (var sound in Sounds)
            if (sound.Name == name)
                return sound;
        return null;
    }
}
