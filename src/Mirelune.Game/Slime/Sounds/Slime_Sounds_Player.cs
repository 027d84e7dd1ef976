/*
 * Turns the movement of followed fingers into sound. PlayPoint adds the frame's move to the
 * finger, then steers the loop while the finger is down, or adds a pop when it lifts after a short
 * way. One loop handle serves all the fingers, while pops are kept in a list so that they can be
 * stopped early. ClearInactive forgets the handles that have finished.
 */
namespace Mirelune;

/// <summary>Plays one loop that swells with the speed of a drag, and a pop for each tap.</summary>
public sealed class Slime_Sounds_Player : CommonBehaviour
{
    private const float MinSpeed = 0.1f;
    private const float MaxSpeed = 10;
    private const float MinDistanceForLongSound = 0.1f;
    private const float MaxDistanceForShortPop = 0.5f;
    private const int NoSound = -1;

    private readonly List<int> shortSounds = [];
    private int longSound = NoSound;

    public void PlayPoint(MyInputPoint point, Slime_Sounds_Finger finger, bool phaseEnded, Definition_Slime? slime)
    {
        if (Service_Audio.Provider is not { } audio || slime?.Appearance.Slime_Material is not { } material)
            return;
        // The move is counted first, so that the limits below see this frame too. A finger that
        // lifts after moving 0.3 is past the 0.1 for the loop and still within the 0.5 for a pop.
        finger.Follow(point);
        if (!phaseEnded)
            PlayDrag(audio, finger, material);
        else if (finger.DistanceMoved <= MaxDistanceForShortPop)
            shortSounds.Add(audio.Play(material.Sound_Short));
        ClearInactive(audio);
    }

    public void StopLongSound()
    {
        if (Service_Audio.Provider is not { } audio)
            return;
        audio.Stop(longSound, fadeOut: true);
        longSound = NoSound;
        ClearInactive(audio);
    }

    public void StopAllSounds()
    {
        for (int i = shortSounds.Count - 1; i >= 0; i--)
            Service_Audio.Provider?.Stop(shortSounds[i], fadeOut: true);
        shortSounds.Clear();
        StopLongSound();
    }

    public void ClearInactive(IService_Audio audio)
    {
        if (!audio.IsPlaying(longSound))
            longSound = NoSound;
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = shortSounds.Count - 1; i >= 0; i--)
            if (!audio.IsPlaying(shortSounds[i]))
                shortSounds.RemoveAt(i);
    }

    private void PlayDrag(IService_Audio audio, Slime_Sounds_Finger finger, Definition_Slime_Material material)
    {
        if (finger.DistanceMoved <= MinDistanceForLongSound)
            audio.Stop(longSound, fadeOut: true);
        else if (!audio.IsPlaying(longSound))
            longSound = audio.Play(material.Sound_Long);
        // The speed is an average over recent frames, which softens jumps in volume; 5.05 gives
        // (5.05 - 0.1) / 9.9 = 0.5.
        audio.SetVolume(longSound, Maths.InverseLerp(MinSpeed, MaxSpeed, finger.Speed));
    }
}
