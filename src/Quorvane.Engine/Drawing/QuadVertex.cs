namespace Quorvane.Engine;

/// <summary>A corner of a flat quad, in the world.</summary>
/// <param name="Color">Straight alpha, from <see cref="Engine.Color.ToRgba32"/>; it tints the texture.</param>
public record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);
