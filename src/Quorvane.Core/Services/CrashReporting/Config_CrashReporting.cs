namespace Quorvane.Core;

/// <summary>The crash-reporting service's settings: only the debug flag.</summary>
public sealed class Config_CrashReporting : CommonObject;
