namespace Mirelune.Content;

/// <summary>Shows the covers of videos and the pictures that are shared.</summary>
public static class Photos
{
    private const float Border = 16;

    /// <summary>A square picture for a white card or window, whose corners a white frame rounds off.</summary>
    public static Template Display =>
        SharedTemplates.Get<Definition_Cell_Image>(
            "Photo Display",
            () =>
                Group(
                    "Photo",
                    Group("Picture", new Image { RaycastTarget = false }.As(out var picture))
                        .Stretch(Border - 1, Border - 1, Border - 1, Border - 1),
                    Group("Stand-in", Picture(Pictures.Video, 0).Stretch(56, 36, 56, 76))
                        .Stretch(Border - 1, Border - 1, Border - 1, Border - 1)
                        .Backed(Surfaces.Gradient(Palette.Lilac, Palette.Blush), Color.White)
                        .As(out var standIn),
                    Group("Frame").Backed(Surfaces.Outline(Metrics.CardRadius, Border), Palette.Paper),
                    new Definition_Cell_Image { Image = picture },
                    new CoverIfBlank(picture, standIn)
                )
        );

    /// <summary>Makes the room for a window's item square.</summary>
    public static Modal_Content_Items WithPhoto(this Modal_Content_Items window)
    {
        window.ContentSize = new(780, 780);
        return window;
    }

    /// <summary>A video that has lost its picture comes with a blank one, a few pixels wide.</summary>
    private sealed class CoverIfBlank(Image picture, SceneObject standIn) : SceneComponent
    {
        protected override void OnLateUpdate() => standIn.SetActive(picture.Sprite is not { Size.X: > 8 });
    }
}
