namespace Quorvane.Core;

/// <summary>Content items collected during a run.</summary>
public sealed class Runtime_List_Definitions : Runtime_List<Definition>;
