namespace Quorvane.Core;

/// <summary>The screens that belong to a scene.</summary>
public sealed class Scene_Description : DataAsset
{
    public Screen_Content[] Screens { get; init; } = [];
}
