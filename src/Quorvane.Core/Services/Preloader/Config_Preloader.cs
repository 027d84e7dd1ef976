namespace Quorvane.Core;

/// <summary>What is warmed up behind the block screen.</summary>
public sealed class Config_Preloader : CommonObject
{
    public bool PauseAfterPreload { get; init; }

    /// <summary>Created at start-up and left in the scene.</summary>
    public Template? KeepInScene { get; init; }

    /// <summary>Shown until its <see cref="Definition_Preloader"/> has finished.</summary>
    public Template? Prefab { get; init; }
}
