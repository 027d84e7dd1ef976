/*
 * Assembles the gift feature out of the shared GameContent: one gift manager, a scene object to
 * hold it, a poser for the big gift, and the pages for giving and opening. Build puts the manager
 * into the scene, while Screens lists the pages from choosing a slime, through wrap and ribbon, to
 * putting in and opening. The two meet in Global, whose Slimes_Gift viewer is used by both.
 */
namespace Mirelune.Content;

/// <summary>The manager of gifts, and the screens on which one is wrapped and unwrapped.</summary>
public sealed class GiftsContent(GameContent game)
{
    /// <summary>
    /// Made at the first read and then kept, so callers share the very manager that Build puts into
    /// the scene. Whatever it takes from game must be ready by that first read.
    /// </summary>
    public SlimeManager_Gifts Manager =>
        field ??= new()
        {
            Global = Global,
            Random = game.Collection.Random,
            SlimeCellGift = game.Workshop.Packing.Gift.Cell,
            ImageUrl = Addresses.GiftPicture,
            Refused = GiftWindows.Refused(Global),
            FreeGift = new()
            {
                Name = "Free Gift",
                Global = Global,
                Prefab = game.Props.Gift,
                Data = new() { Wrap = "Pink", Ribbon = "Yellow" },
            },
        };

    private Global_Properties Global => game.Global;

    /// <summary>
    /// The helper beside the manager ties the SendGiftExisting button to the viewer that the first
    /// page of Screens shows.
    /// </summary>
    public SceneObject Build() =>
        new SceneObject("Gifts").With(
            Manager,
            new Update_Viewer_Active_Button_Interactable
            {
                Viewer = Global.Viewers.Slimes_Gift,
                ButtonAction = Global.ButtonActions.SendGiftExisting,
            }
        );

    /// <summary>Poses the big gift in the game's own colours.</summary>
    public SlimeManager_Gift_Screenshot Poser() =>
        new()
        {
            Global = Global,
            Gift = game.Workshop.Packing.Gift.Cell,
            Rotate = game.Workshop.Packing.Turntable,
            Wrap = game.Catalogue.Color("Purple"),
            Ribbon = game.Catalogue.Color("Pink"),
            Animations = game.Workshop.Animations,
        };

    public Screen_Content[] Screens()
    {
        Global_GameStates states = Global.GameStates;
        Global_Viewers viewers = Global.Viewers;
        return
        [
            SlimeChoice.Screen(
                game,
                states.Game_Select_Slime_Gift,
                viewers.Slimes_Gift,
                "Your friend gets a copy. You keep yours!"
            ),
            Colors(states.Game_Select_Gift_Wrap, viewers.Gift_Wrap),
            Colors(states.Game_Select_Gift_Ribbon, viewers.Gift_Ribbon),
            game.Shell.Page(states.Game_Gift_PutIn).Announcing(Icons.Gifts, Palette.Pink),
            game.Shell.Page(states.Game_Gift_Open).Announcing(Icons.Gifts, Palette.Pink),
        ];
    }

    /// <summary>
    /// The sheet is 800 high and its grid starts 32 below the top, which leaves 768 for the
    /// colours.
    /// </summary>
    private Screen_Content Colors(GameState state, VariableDefinition_Viewer colors)
    {
        // This sets up the shared viewer variable itself, so it comes before Grids.For reads it. A
        // cell 200 wide becomes 244 high.
        colors.AsPicker(columns: 4, heightOverWidth: 1.22f);
        return game
            .Shell.Page(state)
            .OverWorld()
            .WithNext()
            .WithBottom(
                800,
                () =>
                    Group(
                        "Sheet",
                        new Image { Sprite = Surfaces.Sheet, Color = Palette.Mist },
                        Grids.For(colors).Stretch(top: 32)
                    )
            );
    }
}
