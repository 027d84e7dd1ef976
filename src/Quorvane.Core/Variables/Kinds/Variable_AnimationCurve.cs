namespace Quorvane.Core;

/// <summary>An observable curve.</summary>
public sealed class Variable_AnimationCurve : Variable<AnimationCurve?>;
