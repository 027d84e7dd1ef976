namespace Quorvane.Core;

/// <summary>Screens that share one back-stack.</summary>
public sealed class Screen_Content_Group : DataAsset
{
    public List<Screen_Content> ScreenContents { get; init; } = [];

    /// <summary>Raising it goes back one step.</summary>
    public GameEvent? Back { get; set; }

    /// <summary>The list that a screen's scroll-view element is made from.</summary>
    public Template? PrefabScrollView { get; set; }

    /// <summary>Made by the navigation service when it is enabled.</summary>
    public GameState_Navigation Navigation { get; internal set; } = null!;

    /// <summary>The screens that exist now, in the order they were made.</summary>
    public List<GameState_Navigation_Screen> ActiveScreens { get; } = [];

    public PooledItems PooledItems { get; } = new();

    /// <summary>Lists more screens, before the navigation service starts.</summary>
    public void Add(params IEnumerable<Screen_Content> contents)
    {
        foreach (Screen_Content content in contents)
        {
            ScreenContents.Add(content);
            content.Group = this;
        }
    }

    public GameState_Navigation_Screen? CurrentScreen() => ActiveScreens.LastOrDefault();

    public bool ShouldShowBackButton(GameState? state) => Navigation.ShouldShowBackButton(state);

    protected override void OnEnable()
    {
        ActiveScreens.Clear();
        foreach (Screen_Content content in ScreenContents)
            content.Group = this;
    }
}
