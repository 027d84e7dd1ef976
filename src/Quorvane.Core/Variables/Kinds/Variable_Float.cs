namespace Quorvane.Core;

/// <summary>An observable number.</summary>
public sealed class Variable_Float : Variable<float>;
