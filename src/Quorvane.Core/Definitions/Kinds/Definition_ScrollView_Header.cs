namespace Quorvane.Core;

/// <summary>An entry that stands for the heading of a list.</summary>
public sealed class Definition_ScrollView_Header : Definition
{
    public VariableDefinition_List? List { get; set; }
}
