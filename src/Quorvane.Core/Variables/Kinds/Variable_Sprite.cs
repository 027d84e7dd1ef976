namespace Quorvane.Core;

/// <summary>An observable sprite.</summary>
public sealed class Variable_Sprite : Variable<Sprite?>;
