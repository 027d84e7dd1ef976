namespace Quorvane.Core;

/// <summary>Marks the scene object under which the service adapters stand.</summary>
public sealed class Adapters : CommonBehaviour;
