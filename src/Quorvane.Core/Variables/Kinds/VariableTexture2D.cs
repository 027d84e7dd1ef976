namespace Quorvane.Core;

/// <summary>An observable texture.</summary>
public sealed class VariableTexture2D : Variable<Texture?>;
