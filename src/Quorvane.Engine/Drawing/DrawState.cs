namespace Quorvane.Engine;

/// <summary>What an object inherits from its ancestors while a list is built.</summary>
/// <param name="Clip">In pixels of the camera's target.</param>
public readonly record struct DrawState(float Alpha, Rect Clip);
