namespace Quorvane.Core;

/// <summary>A step, or a list of steps.</summary>
public abstract class Sequence_Item : DataAsset;
