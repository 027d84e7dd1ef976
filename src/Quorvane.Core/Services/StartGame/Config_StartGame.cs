namespace Quorvane.Core;

/// <summary>What the game starts from.</summary>
public sealed class Config_StartGame : CommonObject
{
    /// <summary>The game's root object.</summary>
    public Template? Prefab { get; init; }
}
