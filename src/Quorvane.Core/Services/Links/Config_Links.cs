namespace Quorvane.Core;

/// <summary>The link service's settings: only the debug flag.</summary>
public sealed class Config_Links : CommonObject;
