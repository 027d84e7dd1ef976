namespace Mirelune.Content;

/// <summary>The meshes and textures that all games of a process share, and that take long to make.</summary>
public static class SharedArt
{
    /// <summary>
    /// Makes them in the order in which a start needs them. It needs no stage and may run on any thread: a game that
    /// asks for one meanwhile merely makes an equal one of its own.
    /// </summary>
    public static void Build()
    {
        Touch(SlimeTextures.Halves, SlimeTextures.SecondThird, SlimeTextures.LastThird, SlimeTextures.Swell);
        Touch(DecorationMeshes.Star, DecorationMeshes.Shell, DecorationMeshes.Starfish, DecorationMeshes.Flower);
        Touch(DecorationMeshes.LemonSlice, DecorationMeshes.Strawberry, DecorationMeshes.GooglyEye);
        Touch(JarMeshes.Glass, JarMeshes.Lid, JarMeshes.Slime, GiftBoxMeshes.Box, GiftBoxMeshes.Lid, GiftBoxMeshes.Bow);
        Touch(SlimeMeshes.Ball, SlimeMeshes.Ring, SlimeMeshes.Star, SlimeMeshes.Heart, SlimeMeshes.Mini);
        foreach (MixerDesign design in MixerDesign.All)
            Touch(design.Wall, design.Slime, design.IsMixer ? design.Shell : null);
    }

    /// <summary>Each is made by being asked for.</summary>
    private static void Touch(params ReadOnlySpan<object?> made) { }
}
