namespace Mirelune.Content;

/// <summary>The stretches of a making that the dots count. The number of steps in each depends on the slime.</summary>
internal enum MakingStage
{
    Mixer,
    Recipe,
    Color,
    Decorations,
    Finish,
}
