/*
 * Fills in a header's title and switches its buttons on or off to suit a content.
 */
namespace Quorvane.Core;

/// <summary>The title and the two buttons of a screen's header.</summary>
public sealed class Navigation_Buttons : SceneComponent
{
    public required Button_Click_Simple Back { get; init; }
    public required Button_Click_Simple Next { get; init; }
    public required Label Title { get; init; }

    public void SetTitle(string text) => Title.Text = text;

    /// <summary>
    /// Both must agree: the content's own switch, and its group, which is asked only when that
    /// switch is on.
    /// </summary>
    public void ShowBackButton(Screen_Content content) =>
        Back.SceneObject.SetActive(content.ShowBackButton && content.Group.ShouldShowBackButton(content.GameState));

    public void ShowNextButton(Screen_Content content) => Next.SceneObject.SetActive(content.ShowNextButton);
}
