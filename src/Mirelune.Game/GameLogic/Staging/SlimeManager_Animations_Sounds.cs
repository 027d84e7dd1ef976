/*
 * Gives each moment of packing a method of its own, all of which ask the audio service for a sound
 * by name through Play, and stay silent when there is no provider.
 */
namespace Mirelune;

/// <summary>The sounds that the packing animations call for at their moments.</summary>
public static class SlimeManager_Animations_Sounds
{
    public static void PlaySound_PutSlimeInJar() => Play("Put Slime In Jar");

    public static void PlaySound_CloseBoxPanel() => Play("Close Box Panel");

    public static void PlaySound_ApplyTape() => Play("Apply Tape");

    public static void PlaySound_PutJarInBox() => Play("Put Jar In Box");

    public static void PlaySound_ApplyLabels() => Play("Apply Labels");

    public static void PlaySound_ScrewLidOn() => Play("Screw Lid On");

    private static void Play(string sound) => Service_Audio.Provider?.Play(sound);
}
