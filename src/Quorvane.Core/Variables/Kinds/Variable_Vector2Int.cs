namespace Quorvane.Core;

/// <summary>An observable pair of integers.</summary>
public sealed class Variable_Vector2Int : Variable<Vector2Int>;
