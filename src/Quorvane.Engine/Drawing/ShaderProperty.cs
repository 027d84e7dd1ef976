namespace Quorvane.Engine;

/// <summary>A named value. The uniform's own type decides how many of the four numbers it takes.</summary>
public readonly record struct ShaderProperty(string Name, Vector4 Value, Texture? Texture);
