/*
 * Defines what things cost and applies it to the catalogue's items. Prices and MixerPrices make
 * the price objects, OpenTheStore attaches them to items that are not free and then adds store
 * sections for them, and BuildExperiments gives the same objects to the components that may change
 * them. Since the properties keep what they first make, a change to a price reaches the items that
 * hold it. The main scene opens the store once, while the services are being set up.
 */
namespace Mirelune.Content;

/// <summary>The currencies, the prices of everything that starts locked, and the experiments that change them.</summary>
public sealed class Economy(GameContent game)
{
    /// <summary>
    /// Matched to the mixers by position, so the order here decides which mixer costs what.
    /// </summary>
    private static readonly int[] MixerCoins = [150, 500, 1500];

    /// <summary>
    /// Prices made by Price all name this as the bank to pay from, and it counts in the shared
    /// Int_Coins variable.
    /// </summary>
    public Unlockable_Bank Coins =>
        field ??= new()
        {
            Name = "Bank Coins",
            SingularName = "Coin",
            HowToEarnMore = "Make the day's orders to earn more.",
            Bank = game.Global.Variables.Int_Coins,
        };

    /// <summary>
    /// One price object serves a whole kind of item: every locked ordinary colour holds the same
    /// one, so altering its 100 alters them all.
    /// </summary>
    public ContentPrices Prices =>
        field ??= new(
            ColorSpecial: Price("Special Color", UnlockableType.Bank, 200),
            DecorationMaterials: Price("Decoration Materials", UnlockableType.Video, 2),
            SlimeColors: Price("Color Types", UnlockableType.Bank, 200),
            SlimeMaterials: Price("Slime Types", UnlockableType.Bank, 200),
            Colors: Price("Colors", UnlockableType.Bank, 100),
            Decorations: Price("Decorations", UnlockableType.Video, 2)
        );

    /// <summary>The stand mixers' prices, smallest first. No variant touches them; each has a remote text of its own.</summary>
    public IReadOnlyList<Slime_RemoteConfig_Unlock.ParameterType> MixerPrices =>
        field ??= [
            .. MixerCoins.Select(
                (coins, i) =>
                    new Slime_RemoteConfig_Unlock.ParameterType(
                        new() { Name = $"Price Mixer {i + 1}", SyncName = $"price_mixer_{i + 1}" },
                        Price($"Mixer {i + 1}", UnlockableType.Bank, coins),
                        coins,
                        UnlockableType.Bank
                    )
            ),
        ];

    /// <summary>
    /// Kept after the first reading because BuildExperiments uses it twice, as a component and as a
    /// reference for the monetization experiment. Both must be the same object.
    /// </summary>
    public Experiment_Glue Glue =>
        field ??= new()
        {
            Global = game.Global,
            EnableGlue = game.Shell.GlueInPlay,
            DefinitionGlue10 = GlueBottle(),
            ModalPurchaseGlue = new Modal_Content_Items { Name = "Purchase Glue", Dynamic = true }
                .Saying("", "")
                .Closable(),
            GameEventGlueAmount = new() { Name = "Glue Amount" },
        };

    /// <summary>Puts a price on each item that a new player does not own, and lists it in the store.</summary>
    internal void OpenTheStore()
    {
        Shelves shelves = game.Registry.Shelves;
        Lock(shelves.SlimeTypes, _ => Prices.SlimeMaterials);
        Lock(shelves.ColorTypes, _ => Prices.SlimeColors);
        // Colours are the one shelf with two prices: 200 coins for a rainbow and 100 for the rest.
        // The cast requires each locked item on this shelf to be a Definition_Material_Color, and
        // throws otherwise.
        Lock(
            shelves.Colors,
            color => Slime_Rainbow.IsRainbow((Definition_Material_Color)color) ? Prices.ColorSpecial : Prices.Colors
        );
        Lock(shelves.Decorations, _ => Prices.Decorations);
        Lock(shelves.DecorationMaterials, _ => Prices.DecorationMaterials);
        // The product id is set on the item itself, because the price object is shared by all the
        // locked materials.
        game.Catalogue.DecorationMaterial("Glow").ProductId = "Glow Decoration Material";
        // The first mixer is skipped and gets no price here; the second costs 150, the third 500
        // and the fourth 1500. Zip stops at the shorter side, so a fifth mixer would need a
        // further entry in MixerCoins.
        foreach (var (mixer, price) in game.Global.Lists.Mixers.Definitions.Skip(1).Zip(MixerPrices))
            mixer.Unlockable = price.Unlockable;

        // Comes after all the pricing, since Display picks out items by their price. The order of
        // this array is the order in which the sections are added.
        foreach (
            VariableDefinition_List shelf in new[]
            {
                shelves.SlimeTypes,
                shelves.ColorTypes,
                shelves.Colors,
                shelves.Decorations,
                shelves.DecorationMaterials,
                game.Global.Lists.Mixers,
            }
        )
            Display(shelf);
    }

    /// <summary>
    /// Hands over the very price objects that the items hold, so that an experiment's change needs
    /// no second pass over the shelves.
    /// </summary>
    internal SceneObject BuildExperiments() =>
        new SceneObject("Experiments").With(
            Glue,
            new Slime_RemoteConfig_Unlock { ParameterTypes = MixerPrices },
            new Experiment_Monetization_Unlock2
            {
                Prices = Prices,
                Global = game.Global,
                ConfigGameStates = game.Core.GameStates,
                Experiment = game.Global.Variables.ExperimentGlue,
                Glue = Glue,
            }
        );

    /// <summary>
    /// Asks for a price only for items that the catalogue does not call free, and replaces any
    /// price they had. Free items are left untouched.
    /// </summary>
    private void Lock(VariableDefinition_List shelf, Func<Definition, Unlockable> priceOf)
    {
        foreach (Definition item in shelf.Definitions.Where(item => !game.Catalogue.IsFree(item)))
            item.Unlockable = priceOf(item);
    }

    /// <summary>
    /// Adds a section at each call without looking for an earlier one, so a shelf should be
    /// displayed once.
    /// </summary>
    private void Display(VariableDefinition_List shelf)
    {
        // FindAll returns a new list, so the shelf keeps its free items while the store shows only
        // the priced ones. Items added to the shelf later do not appear in the section.
        List<Definition> priced = shelf.Definitions.FindAll(item => item.Unlockable is not null);
        // A shelf with nothing priced gets no section at all.
        if (priced.Count > 0)
            game.Global.Viewers.Store.Sections.Add(
                new()
                {
                    List = new() { Name = shelf.Name, Definitions = priced },
                    ShowCount = true,
                }
            );
    }

    // Every price can be turned from coins into videos and back, so each carries what both need.
    private Unlockable Price(string name, UnlockableType type, int amount) =>
        new()
        {
            Name = $"Unlockable {name}",
            Type = type,
            NumberToPay = amount,
            BankToPay = Coins,
            TimedReward = game.Global.GameEvents.TimedReward_Videos,
        };

    /// <summary>
    /// Unlike the other prices, this one names a bank to gain: buying adds to Int_Glue. It is
    /// consumable, so it can be bought again.
    /// </summary>
    private Definition_Glue GlueBottle() =>
        new()
        {
            Name = "Glue",
            Prefab = new(
                "Glue Bottle",
                () => Group("Bottle", Picture(Pictures.Glue, 540)).Backed(Pictures.Sunburst, Color.White)
            ),
            Unlockable = new()
            {
                Name = "Unlockable Glue",
                LifeTime = PurchaseLifeTime.Consumable,
                BankToGain = new()
                {
                    Name = "Bank Glue",
                    SingularName = "Glue",
                    Bank = game.Global.Variables.Int_Glue,
                },
            },
        };
}
