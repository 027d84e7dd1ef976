namespace Mirelune;

/// <summary>The ways in which a slime mesh is shown. The ring, the star and the heart count as balls.</summary>
public enum Slime_Shape
{
    Ball,
    Flat,
    Mixer,
    MiniSlime,
    MiniJar,
    Clay,
}
