namespace Quorvane.Core;

/// <summary>An observable material.</summary>
public sealed class Variable_Material : Variable<Material?>;
