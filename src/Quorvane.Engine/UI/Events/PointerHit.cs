namespace Quorvane.Engine;

/// <summary>An object of a canvas under the pointer, and the camera through which it is seen.</summary>
public readonly record struct PointerHit(SceneObject SceneObject, Camera Camera);
