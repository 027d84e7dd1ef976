/*
 * The style is itself the watched event, so raising it formats each label in Texts again.
 */
namespace Quorvane.Core;

/// <summary>Applies a text style to labels.</summary>
public sealed class Update_Event_Variable_TextFormat_Text : Update_Event<TextFormat>
{
    public Label[] Texts { get; init; } = [];

    protected override void UpdateAction()
    {
        foreach (Label text in Texts)
            Source.Format_Text(text);
    }
}
