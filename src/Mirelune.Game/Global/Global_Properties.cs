using System.Globalization;

namespace Mirelune;

/// <summary>
/// The root of the game's shared data, which every component reaches the rest through. Many of its parts refer back
/// to it, so it is made first and filled afterwards.
/// </summary>
public sealed class Global_Properties : DataAsset
{
    /// <summary>The coins paid for each slime of a mixer's capacity.</summary>
    public const int CoinsPerSlime = 25;

    /// <summary>The factor on a reward after a rewarded advert.</summary>
    public const int MultiplierCoins = 3;

    /// <inheritdoc cref="MultiplierCoins"/>
    public const int MultiplierFollowers = 3;
    public const string DefaultSlimeShape = "Ball";

    /// <summary>The slimes, gifts or videos that the player can keep.</summary>
    public const int MaxItems = 100;

    /// <summary>The longest video, which then holds this many frames of touches.</summary>
    public const int MaxVideoSeconds = 15;

    public Global_Achievements Achievements { get; set; } = null!;
    public Global_ButtonActions ButtonActions { get; set; } = null!;
    public Global_GameEvents GameEvents { get; set; } = null!;
    public Global_GameStates GameStates { get; set; } = null!;
    public Global_Lists Lists { get; set; } = null!;
    public Global_Modals Modals { get; set; } = null!;
    public Global_Navigation_Stacks NavigationStacks { get; set; } = null!;
    public Global_Shapes Shapes { get; set; } = null!;
    public Global_Variables Variables { get; set; } = null!;
    public Global_Viewers Viewers { get; set; } = null!;
    public Avatar_Manager AvatarManager { get; set; } = null!;
    public Calendar_Data CalendarLegacy { get; } = new() { Name = "Calendar Days" };
    public Inbox_Data Inbox { get; } = new() { Name = "Inbox" };
    public CalendarData CalendarNew { get; set; } = null!;
    public Definition_Slimer Slimer { get; set; } = null!;
    public Global_Defaults Defaults { get; set; } = null!;
    public Slime_Material_Manager SlimeMaterialManager { get; set; } = null!;
    public Global_Steps Steps { get; set; } = null!;
    public Slime_Parameters_Decoration_Positions Decoration_Positions_MiniJar { get; set; } = null!;
    public Slime_Parameters_Decoration_Positions Decoration_Positions_MiniSlime { get; set; } = null!;
    public Screen_Content_Group MainScreens { get; set; } = null!;

    /// <summary>Morphs the slime whatever the state, for tuning.</summary>
    public bool ForceMorph { get; set; }

    /// <summary>Puts a decoration on every point, for tuning.</summary>
    public bool ForceFullCoverage { get; set; }
    public ButtonAction GetCoinsSellSlime { get; set; } = null!;
    public Slime_Parameters SlimeParameters { get; set; } = null!;
    public Slime_Morpher_TargetPositions TargetPositions { get; set; } = null!;

    /// <summary>Whether the slime is on its way into, or out of, its jar.</summary>
    public bool ShouldMorph() =>
        ForceMorph
        || GameStates.Game_Gift_Open.IsActive()
        || GameStates.Game_Gift_PutIn.IsActive()
        || GameStates.Game_Orders_Ship.IsActive();

    protected override void OnEnable() =>
        GetCoinsSellSlime.Title.ActiveText = CoinsPerSlime.ToString(CultureInfo.InvariantCulture);
}
