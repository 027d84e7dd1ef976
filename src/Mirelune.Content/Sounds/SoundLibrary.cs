/*
 * Gathers the game's sounds into one audio configuration, pairing each recipe with a name, a
 * length and playback settings. Three helpers cover the kinds of sound: Shot for one-off effects,
 * Loop for a single seamless take, and Chain for several takes that overlap while a finger drags.
 * Each passes its recipe to Recording, which seeds every take from the sound's name and number. A
 * name is thus both the key for playing a sound and the source of its randomness, so changing one
 * alters what is heard.
 */
namespace Mirelune.Content;

/// <summary>Every sound of the game under the name it is played by, with its place in the mix.</summary>
public static class SoundLibrary
{
    /// <summary>The name of the sound that a slime type makes under a dragging finger.</summary>
    public static string LongSound(string slimeType) => $"{slimeType} Long";

    /// <summary>The name of the sound that a slime type makes when it is tapped.</summary>
    public static string ShortSound(string slimeType) => $"{slimeType} Short";

    /// <summary>Builds the sound service's settings. No sample is made until a clip is loaded.</summary>
    /// <param name="soundIsOn">The player's switch, which silences everything while it is off.</param>
    public static Config_Audio Build(Variable_Bool? soundIsOn) =>
        new()
        {
            Name = "Config_Audio",
            SoundIsOn = soundIsOn,
            Sounds = [Button(), .. Making(), .. Packing(), .. Rewards(), .. Slimes()],
        };

    private static Basic_Audio_Sound Button() =>
        Shot("Button", InterfaceSounds.Button, seconds: 0.13f, takes: 3, volume: 72, spacing: 0.03f);

    /// <summary>
    /// Lengths must suit the recipe's rhythm, or the seam will be heard. Sprinkle shakes every 0.25
    /// seconds, so 2 seconds holds exactly eight shakes, and Mixer makes two turns a second, so 3
    /// seconds holds six.
    /// </summary>
    private static Basic_Audio_Sound[] Making() =>
        [
            Loop("Pour", MakingSounds.Pour, seconds: 3, volume: 90),
            Loop("Sprinkle", MakingSounds.Sprinkle, seconds: 2, volume: 66),
            Loop("Decorations", MakingSounds.Decorations, seconds: 3, volume: 78),
            Loop("Shave Foam", MakingSounds.ShaveFoam, seconds: 2, volume: 64),
            Loop("Mixer", MakingSounds.Mixer, seconds: 3, volume: 46, fadeIn: 0.4f),
        ];

    /// <summary>
    /// The last 15% of a shot is faded out, so the length has to leave room after the final event.
    /// The lid's click ends near 0.6 seconds, and the fade of its 0.72-second take starts at about
    /// 0.61.
    /// </summary>
    private static Basic_Audio_Sound[] Packing() =>
        [
            Shot("Put Slime In Jar", PackingSounds.PutSlimeInJar, seconds: 0.55f, takes: 2, volume: 100),
            Shot("Screw Lid On", PackingSounds.ScrewLidOn, seconds: 0.72f, takes: 2, volume: 70),
            Shot("Put Jar In Box", PackingSounds.PutJarInBox, seconds: 0.35f, takes: 2, volume: 100),
            Shot("Close Box Panel", PackingSounds.CloseBoxPanel, seconds: 0.25f, takes: 4),
            Shot("Apply Tape", PackingSounds.ApplyTape, seconds: 0.7f, takes: 2, volume: 70),
            Shot("Apply Labels", PackingSounds.ApplyLabels, seconds: 0.38f, takes: 2),
        ];

    private static Basic_Audio_Sound[] Rewards() =>
        [
            Shot("Coins", RewardSounds.Coin, seconds: 0.32f, takes: 5, volume: 52, semitones: 2, spacing: 0.025f),
            Shot("Collect Coins", RewardSounds.CollectCoins, seconds: 1),
            Shot("Achievement Progress", RewardSounds.AchievementProgress, seconds: 1.15f),
            Shot("Achievement Complete", RewardSounds.AchievementComplete, seconds: 1.3f),
            Shot("Achievement Reward", RewardSounds.AchievementReward, seconds: 2),
            Shot("Star 5", RewardSounds.FifthStar, seconds: 1.1f),
        ];

    /// <summary>
    /// Yields a long and a short sound for each timbre, named by the same helpers that callers use
    /// to look them up, so the two cannot drift apart.
    /// </summary>
    private static IEnumerable<Basic_Audio_Sound> Slimes()
    {
        foreach (var timbre in SlimeSounds.Timbres)
        {
            yield return Chain(LongSound(timbre.Type), timbre.Drag, seconds: 1.8f, takes: 3);
            yield return Shot(ShortSound(timbre.Type), timbre.Pop, seconds: 0.32f, takes: 5, volume: 96, semitones: 2);
        }
    }

    /// <summary>
    /// Variety comes from several takes, from semitones of random pitch and from a small random
    /// volume. The volume varies only when there is more than one take, so a single-take tune is
    /// always set to play at its given level.
    /// </summary>
    private static Basic_Audio_Sound Shot(
        string name,
        Action<Take> recipe,
        float seconds,
        int takes = 1,
        int volume = 85,
        int semitones = 0,
        float spacing = 0
    ) =>
        new()
        {
            Name = name,
            MaxInstanceCount = 10,
            MinTimeBetweenPlay = spacing,
            Clips =
            [
                .. Recording
                    .Shots(name, takes, seconds, recipe)
                    .Select(clip => new Basic_Audio_Clip
                    {
                        AudioClip = clip,
                        Volume = volume,
                        RandomVolume = takes > 1 ? 4 : 0,
                        RandomPitch = semitones,
                    }),
            ],
        };

    /// <summary>
    /// The recording itself has no fades, since its end must meet its start at full level. The
    /// fades set here belong to playback and soften only the start and stop of the whole loop.
    /// </summary>
    private static Basic_Audio_Sound Loop(
        string name,
        Action<Take> recipe,
        float seconds,
        int volume,
        float fadeIn = 0.05f
    ) =>
        new()
        {
            Name = name,
            LoopType = Basic_Audio_Sound.LoopTypeEnum.Loop,
            MaxInstanceCount = 1,
            Clips =
            [
                new()
                {
                    AudioClip = Recording.Loop(name, seconds, recipe),
                    Volume = volume,
                    FadeIn = fadeIn,
                    FadeOut = 0.15f,
                },
            ],
        };

    /// <summary>
    /// The overlap must equal the fade recorded into both ends of each take, hence the shared
    /// constant. The fades are quarter sines, whose squares add up to one, so power stays level
    /// while one take replaces another. A shorter overlap would leave a dip at each join. Volume is
    /// not set and keeps the clip's default.
    /// </summary>
    private static Basic_Audio_Sound Chain(string name, Action<Take> recipe, float seconds, int takes) =>
        new()
        {
            Name = name,
            LoopType = Basic_Audio_Sound.LoopTypeEnum.Loop,
            Overlap = Recording.Crossfade,
            Clips =
            [
                .. Recording
                    .Chain(name, takes, seconds, recipe)
                    .Select(clip => new Basic_Audio_Clip
                    {
                        AudioClip = clip,
                        RandomPitch = 1,
                        FadeOut = 0.12f,
                    }),
            ],
        };
}
