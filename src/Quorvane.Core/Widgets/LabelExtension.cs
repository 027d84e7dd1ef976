namespace Quorvane.Core;

/// <summary>For labels that step aside when they have nothing to say.</summary>
public static class LabelExtension
{
    /// <summary>Sets the text, and makes the label's object active exactly when there is some.</summary>
    public static void ShowText(this Label label, string? text)
    {
        label.Text = text ?? "";
        label.SceneObject.SetActive(!string.IsNullOrEmpty(text));
    }
}
