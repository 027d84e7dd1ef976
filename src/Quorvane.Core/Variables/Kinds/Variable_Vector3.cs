namespace Quorvane.Core;

/// <summary>An observable vector.</summary>
public sealed class Variable_Vector3 : Variable<Vector3>;
