namespace Quorvane.Core;

/// <summary>An observable point or size.</summary>
public sealed class Variable_Vector2 : Variable<Vector2>;
