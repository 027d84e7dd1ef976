/*
 * Writes a way to pay and an amount into the six unlockables it was given, which are changed in
 * place.
 */
namespace Mirelune;

/// <summary>The prices of the six kinds of locked content.</summary>
public sealed record ContentPrices(
    Unlockable ColorSpecial,
    Unlockable DecorationMaterials,
    Unlockable SlimeColors,
    Unlockable SlimeMaterials,
    Unlockable Colors,
    Unlockable Decorations
)
{
    private const int DearCoins = 200;
    private const int CheapCoins = 100;

    /// <summary>Each half costs so many videos, or with none its usual coins.</summary>
    public void Apply(int videosForColors, int videosForDecorations)
    {
        // With 3 and 0, the first four cost 3 videos each, while decoration materials cost 200
        // coins and decorations 100.
        SetUnlockable(SlimeMaterials, videosForColors, DearCoins);
        SetUnlockable(SlimeColors, videosForColors, DearCoins);
        SetUnlockable(ColorSpecial, videosForColors, DearCoins);
        SetUnlockable(Colors, videosForColors, CheapCoins);
        SetUnlockable(DecorationMaterials, videosForDecorations, DearCoins);
        SetUnlockable(Decorations, videosForDecorations, CheapCoins);
    }

    /// <summary>
    /// Sets type and number together, so an amount is not read in the wrong currency. Zero or a
    /// negative video count means coins.
    /// </summary>
    private static void SetUnlockable(Unlockable unlockable, int videoAmount, int coinAmount) =>
        (unlockable.Type, unlockable.NumberToPay) =
            videoAmount > 0 ? (UnlockableType.Video, videoAmount) : (UnlockableType.Bank, coinAmount);
}
