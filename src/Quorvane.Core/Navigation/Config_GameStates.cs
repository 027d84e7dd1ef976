namespace Quorvane.Core;

/// <summary>The game-state groups, in the order they begin, and the states that load or show adverts.</summary>
public sealed class Config_GameStates : CommonObject
{
    public bool AutomaticallyShowInterstitials { get; set; }
    public List<GameState> LoadAds { get; set; } = [];
    public List<GameState> ShowInterstitials { get; set; } = [];
    public List<GameState_Group> GameStateGroups { get; set; } = [];
}
