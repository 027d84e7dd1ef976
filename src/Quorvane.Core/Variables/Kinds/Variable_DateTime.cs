namespace Quorvane.Core;

/// <summary>An observable date and time, in ticks.</summary>
public sealed class Variable_DateTime : Variable<long>;
