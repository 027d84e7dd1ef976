namespace Mirelune.Content;

/// <summary>The jar, the boxes and the coins, and the display of everything that the player collects.</summary>
public sealed class PropsContent(GameContent game)
{
    public Config_Coins Coins => field ??= CoinShower.Build(Global.Variables.Int_Coins);

    /// <summary>A slime in its jar, of radius 1.</summary>
    public Template<Definition_Cell_Slime_Jar> Jar => field ??= new("Jar Display", () => ItemDisplays.Jar(Global));

    /// <summary>A wrapped gift, of radius 1.</summary>
    public Template<Definition_Cell_Gift> Gift => field ??= new("Gift Display", () => ItemDisplays.Gift(Global));

    /// <summary>For the grids of slimes and gifts: a dark card for what glows.</summary>
    public Template<Cell_AddOn> SlimeBackground =>
        field ??= new(
            "Cell Slime Background",
            () =>
                Group(
                    "Slime Background",
                    new Cell_AddOn_SlimeBG
                    {
                        Normal = CardColors(Palette.Paper, Palette.Touched),
                        Glow = CardColors(Palette.Night, Palette.Ink),
                    }
                )
        );

    /// <summary>For the carousel of mixers: each takes the colours that are picked under it.</summary>
    public Template<Cell_AddOn> MixerColors =>
        field ??= new("Cell Mixer Colors", () => Group("Mixer Colors", new Cell_AddOn_MixerColor()));

    private Global_Properties Global => game.Global;

    /// <summary>Full size, with a miniature inside.</summary>
    public JarModel FilledJar(bool forScreenshot = false) => JarModel.Filled(Global, forScreenshot);

    /// <summary>Gives every definition its display. The catalogue has to be stocked by now.</summary>
    internal void Connect()
    {
        Global.AvatarManager = Faces.Build();
        JarMeshes.PlaceDecorations(Global.Decoration_Positions_MiniJar);
        CatalogueDisplays.Assign(Global, game.Registry.Shelves);

        var slimeOrGift = new Template(
            "Slime Or Gift Display",
            () =>
                new SceneObject("Slime Or Gift").With(
                    new Definition_Cell_Slime_Or_Gift { JarPrefab = Jar, GiftPrefab = Gift }
                )
        );
        foreach (Definition slime in Global.Lists.DefaultSlimes.Definitions.Append(Global.Defaults.Slime))
            slime.Prefab = Jar;
        foreach (Definition gift in Global.Lists.DefaultGifts.Definitions.Append(Global.Defaults.Gift))
            gift.Prefab = slimeOrGift;
        Global.Defaults.Order.Prefab = new("Order Display", () => OrderRow.Build(Global));
    }

    private static Button_Colors CardColors(Color normal, Color pressed) =>
        new()
        {
            Image = Surfaces.Card,
            ColorNormal = normal,
            ColorPressed = pressed,
        };
}
