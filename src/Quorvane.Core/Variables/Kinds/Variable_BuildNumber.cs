namespace Quorvane.Core;

/// <summary>The number of this build, as a text to show.</summary>
public sealed class Variable_BuildNumber : Variable_String;
