namespace Mirelune.Content;

/// <summary>The sounds of the interface itself.</summary>
internal static class InterfaceSounds
{
    /// <summary>A round, rubbery drop.</summary>
    public static void Button(Take take)
    {
        var hertz = take.Around(480, 0.06f);
        take.Tick(0.001f, 2200, 0.14f);
        take.Ring(0.001f, hertz, 0.1f, 1, bend: 2.3f, attack: 0.002f);
        take.Ring(0.001f, hertz * 2, 0.05f, 0.15f, bend: 1.6f);
        take.Thud(0.001f, 240, 0.25f);
    }
}
