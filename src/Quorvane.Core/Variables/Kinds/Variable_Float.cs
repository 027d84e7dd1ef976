namespace Quorvane.Core;

/// <summary>An observable number.</summary>
public class Variable_Float : Variable<float>;
