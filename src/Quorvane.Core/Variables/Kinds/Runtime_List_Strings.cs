namespace Quorvane.Core;

/// <summary>Texts collected during a run.</summary>
public sealed class Runtime_List_Strings : Runtime_List<string>;
