namespace Quorvane.Core;

/// <summary>An entry that stands for adding to a list.</summary>
public sealed class Definition_ScrollView_Adder : Definition
{
    public VariableDefinition_List? List { get; set; }
}
