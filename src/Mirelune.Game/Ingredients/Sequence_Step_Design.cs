namespace Mirelune;

/// <summary>A making step in which the player picks something.</summary>
public sealed class Sequence_Step_Design : Sequence_Step;
