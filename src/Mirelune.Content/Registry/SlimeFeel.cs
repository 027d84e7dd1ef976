/*
 * Builds the numbers that decide how deep and wide a touch marks the slime and how fast the mark
 * fades. Build makes a hole and a stretch for each of the three speeds, and two more pairs for
 * clay and the slime beneath it. The helpers Hole and Stretch hold what those share, so a change
 * there is felt in all of them.
 */
namespace Mirelune.Content;

/// <summary>How the slime answers a finger. A surface has healed after about three times its relax time.</summary>
public static class SlimeFeel
{
    /// <summary>
    /// By the rule of three relax times, normal slime heals in about 1.95 and slow slime in about
    /// 7.8. The 10,000 of frozen slime and of clay holes would need about 30,000, so their marks in
    /// effect stay.
    /// </summary>
    public static Slime_Parameters Build(Global_Properties global) =>
        new()
        {
            Name = "Slime Parameters",
            Global = global,
            NormalPush = 1,
            TouchSmall = 0.18f,
            TouchMedium = 0.26f,
            TouchLarge = 0.36f,
            Sets =
            [
                Speed(global.GameStates.Slime_Speed_Frozen, relax: 10_000),
                Speed(global.GameStates.Slime_Speed_Slow, relax: 2.6f),
                Speed(global.GameStates.Slime_Speed_Normal, relax: 0.65f),
            ],
            ClaySlimeHole = Hole("Slime Under Clay", width: 0.5f, depth: 0.8f, relax: 1),
            ClaySlimeStretch = Stretch("Slime Under Clay", relax: 1),
            ClayHole = Hole("Clay", width: 0.36f, depth: 2.1f, relax: 10_000),
            ClayStretch = Stretch("Clay", relax: 1.5f),
        };

    /// <summary>
    /// One relax time serves both shapes, so a hole and a stretch made at the same speed heal
    /// together.
    /// </summary>
    private static Slime_Parameters.GameStateParameters Speed(GameState state, float relax) =>
        new(state, Hole(state.Name, width: 0.3f, depth: 3.6f, relax), Stretch(state.Name, relax));

    private static Slime_Parameters_Gaussian Hole(string name, float width, float depth, float relax) =>
        new()
        {
            Name = "Hole " + name,
            Values = new()
            {
                Width = width,
                Depth = depth,
                FallOff = 1.15f,
                Move = new(0.04f),
                Relax = new(relax),
            },
        };

    private static Slime_Parameters_Gaussian Stretch(string name, float relax) =>
        new()
        {
            Name = "Stretch " + name,
            Values = new()
            {
                Width = 0.6f,
                Depth = 0.9f,
                FallOff = 1,
                DistanceFromEdge = 2,
                Move = new(0.05f),
                Relax = new(relax),
            },
        };
}
