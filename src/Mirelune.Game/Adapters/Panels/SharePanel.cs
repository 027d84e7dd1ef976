/*
 * Presents what the desktop share sheet offers. While enabled it listens to Offered: Show keeps
 * the item, fills in the text, link and picture, and opens the panel. The Copy and Save buttons
 * then act on the kept item through the sheet and report in Status.
 */
namespace Mirelune;

/// <summary>Shows a text with its link or picture, to be copied or saved.</summary>
public sealed class SharePanel : FrontPanel
{
    /// <summary>
    /// Null until the first offer, and kept after the panel is hidden.
    /// </summary>
    private ShareItem? item;

    public required Label Message { get; init; }

    /// <summary>Shown with a link, and holds <see cref="Link"/>.</summary>
    public required SceneObject LinkBox { get; init; }
    public required Label Link { get; init; }

    /// <summary>Shown with a picture, and holds <see cref="Picture"/>.</summary>
    public required SceneObject PictureBox { get; init; }
    public required RawImage Picture { get; init; }

    /// <summary>Says what the last button did.</summary>
    public required Label Status { get; init; }
    public required Button Copy { get; init; }
    public required Button Save { get; init; }

    /// <summary>Shown with a picture, and holds <see cref="Save"/>.</summary>
    public required SceneObject SaveHolder { get; init; }
    public required Button Close { get; init; }

    private static DesktopShareSheet Sheet => OutsideServices.Current.DesktopShareSheet;

    protected override void OnCreate()
    {
        Copy.OnClick.Invoked += CopyText;
        Save.OnClick.Invoked += SavePicture;
        Close.OnClick.Invoked += Hide;
    }

    protected override void OnEnable() => Sheet.Offered += Show;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with OnEnable; without it, enabling the panel again would make one offer run Show
        // twice.
        Sheet.Offered -= Show;
    }

    protected override void OnEscape() => Hide();

    private void Show(ShareItem offered)
    {
        item = offered;
        Message.Text = offered.Text;
        Link.Text = offered.Link ?? "";
        LinkBox.SetActive(offered.Link is not null);
        // The panel makes a new texture for each picture, so the last one is destroyed before its
        // reference is replaced.
        Picture.Texture?.Destroy();
        // When no picture can be read the texture is null, and the two lines below hide both the
        // picture and its Save button.
        Picture.Texture = DesktopShareSheet.ReadPicture(offered) is { } bitmap ? new(bitmap) { Mipmaps = true } : null;
        PictureBox.SetActive(Picture.Texture is not null);
        SaveHolder.SetActive(Picture.Texture is not null);
        Status.ShowText("");
        Open();
    }

    private void CopyText()
    {
        if (item is null)
            return;
        DesktopShareSheet.Copy(item);
        Status.ShowText("Copied! Paste it into a message.");
    }

    private void SavePicture()
    {
        if (item is not null)
            Status.ShowText(
                Sheet.SavePicture(item) is { } path ? $"Saved to {path}" : "The picture could not be saved."
            );
    }
}
