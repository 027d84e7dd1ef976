/*
 * Compares the variable's text with the empty string on enabling and on each raise, and Type
 * decides whether a match shows or hides Go. A text of spaces alone counts as not empty.
 */
namespace Quorvane.Core;

/// <summary>Shows an object while a text is empty, or while it is not.</summary>
public sealed class Update_Event_Variable_String_Empty_Active : Update_Event<Variable_String>
{
    public enum ActivateType
    {
        ActivateIfEmpty,
        ActivateIfNotEmpty,
    }

    public required SceneObject Go { get; init; }
    public ActivateType Type { get; set; }

    protected override void UpdateAction() =>
        Go.SetActive(
            Type switch
            {
                ActivateType.ActivateIfEmpty => Source.Value == "",
                ActivateType.ActivateIfNotEmpty => Source.Value != "",
                _ => throw new ArgumentOutOfRangeException(nameof(Type)),
            }
        );
}
