/*
 * Keeps separate font settings for a modal's title and its message.
 */
namespace Quorvane.Core;

/// <summary>The lettering of windows.</summary>
public sealed class Theme : DataAsset
{
    public ThemeDefinition_Font ModalTitle { get; set; } = new();
    public ThemeDefinition_Font ModalMessage { get; set; } = new();
}
