namespace Quorvane.Core;

/// <summary>One object in a census.</summary>
/// <param name="Index">Its place in the list that holds it.</param>
public sealed record ObjectData(EngineObject Object, double MegaBytes, int Index = 0);
