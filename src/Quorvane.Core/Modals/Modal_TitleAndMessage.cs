namespace Quorvane.Core;

/// <summary>A title stacked over a message, either of which may be left out.</summary>
public sealed class Modal_TitleAndMessage : SceneComponent
{
    public Label? TextTitle { get; init; }
    public Label? TextMessage { get; init; }
    public required VerticalLayoutGroup VerticalLayoutGroup { get; init; }

    public void Setup(string title, string message)
    {
        VerticalLayoutGroup.Enabled = false;
        TextTitle?.ShowText(title);
        TextMessage?.ShowText(message);
        VerticalLayoutGroup.Enabled = true;
    }
}
