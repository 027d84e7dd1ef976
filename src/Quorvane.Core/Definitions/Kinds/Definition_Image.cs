/*
 * Adds the texture that Definition_Cell_Image shows for such an item.
 */
namespace Quorvane.Core;

/// <summary>A picture.</summary>
public sealed class Definition_Image : Definition
{
    public Texture? Texture { get; set; }
}
