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
                    Group("Frame").Backed(Surfaces.Outline(Metrics.CardRadius, Border), Palette.Paper),
                    new Definition_Cell_Image { Image = picture }
                )
        );

    /// <summary>Makes the room for a window's item square.</summary>
    public static Modal_Content_Items WithPhoto(this Modal_Content_Items window)
    {
        window.ContentSize = new(780, 780);
        return window;
    }
}
