namespace Quorvane.Core;

/// <summary>A level, and the badge that stands for it.</summary>
public sealed record Achievement_SceneObject(Definition_Achievement Achievement, SceneObject? SceneObject);
