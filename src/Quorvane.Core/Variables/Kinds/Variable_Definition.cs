namespace Quorvane.Core;

/// <summary>An observable choice of content item.</summary>
public sealed class Variable_Definition : Variable<Definition?>;
