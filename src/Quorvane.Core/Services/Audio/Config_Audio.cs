namespace Quorvane.Core;

/// <summary>The sound service's settings: every sound that can be played.</summary>
public sealed class Config_Audio : CommonObject
{
    public Basic_Audio_Sound[] Sounds { get; set; } = [];

    /// <summary>The player's switch. While it is off, sounds run their course unheard.</summary>
    public Variable_Bool? SoundIsOn { get; set; }

    /// <summary>For development: fills <see cref="Sounds"/> with every sound authored so far.</summary>
    public void GetSounds() => Sounds = Assets.GetAssetsOfType<Basic_Audio_Sound>(name: null);

    public Basic_Audio_Sound? AudioSoundNamed(string name)
    {
        foreach (var sound in Sounds)
            if (sound.Name == name)
                return sound;
        return null;
    }
}
