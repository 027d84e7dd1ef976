namespace Quorvane.Core;

/// <summary>Shows another game's picture, fitted into its frame, with two lines of text.</summary>
public sealed class CrossPromoView : SceneComponent
{
    public required RawImage Image { get; init; }
    public required RectTransform ImageRect { get; init; }
    public required Label Title { get; init; }
    public required Label Subtitle { get; init; }

    public void Setup(Texture texture, string title, string subtitle)
    {
        Image.Texture = texture;
        Title.Text = title;
        Subtitle.Text = subtitle;
    }

    protected override void OnUpdate() => RectCalculations.AspectFit(Image, ImageRect);
}
