namespace Quorvane.Core;

/// <summary>Shows, while an item is locked, its price or the videos that it still needs.</summary>
public sealed class Cell_AddOn_Unlockable : Cell_AddOn
{
    private int bankAmount = -1;
    private int videoAmount = -1;

    /// <summary>Shown for an item that is paid for.</summary>
    public SceneObject? Bank { get; init; }

    /// <summary>Shown for an item that videos unlock.</summary>
    public SceneObject? Video { get; init; }
    public Label? TextBankAmount { get; init; }
    public Label? TextVideoAmount { get; init; }
    public ColorVideoAvailable[] VideoColors { get; init; } = [];
    public string VideosNeededSuffix { get; init; } = "";

    public override bool ShouldCreateInCell(VirtualScrollView_Section_Item data) =>
        data.Definition.Unlockable is not null;

    public override void LayoutInCell(VirtualScrollView_Section_Item data)
    {
        bool locked = !data.Definition.IsUnlocked();
        SceneObject.SetActive(locked);
        if (!locked || data.Definition.Unlockable is not { } unlockable)
            return;
        Show(TextBankAmount, ref bankAmount, unlockable.NumberToPay, "");
        Show(TextVideoAmount, ref videoAmount, unlockable.VideosNeeded(data.Definition), VideosNeededSuffix);
        Bank?.SetActive(unlockable.IsBank());
        Video?.SetActive(unlockable.IsVideo());
        if (unlockable.IsVideo())
            SetVideoColors(
                Service_Ads.Provider?.CanShowRewarded() == true && unlockable.TimedReward?.CanPerformAction() != false
            );
    }

    public void SetVideoColors(bool available)
    {
        foreach (ColorVideoAvailable colors in VideoColors)
            colors.SetColor(available);
    }

    /// <summary>In whole numbers grouped by thousands, as the coins in the top bar are: 1,500.</summary>
    private static void Show(Label? label, ref int shown, int amount, string suffix)
    {
        if (label is null || amount == shown)
            return;
        shown = amount;
        label.Text = FormattableString.Invariant($"{amount:N0}{suffix}");
    }

    /// <summary>The colours of an image for when a video can be watched, and for when it cannot.</summary>
    public sealed record ColorVideoAvailable(Image? Image, Color Available, Color NotAvailable)
    {
        public void SetColor(bool available) => Image?.Color = available ? Available : NotAvailable;
    }
}
