namespace Quorvane.Outside;

/// <summary>A text to share, with a link or a picture.</summary>
public sealed record ShareItem(string Text)
{
    public string? Link { get; init; }

    /// <summary>The full path of an image file.</summary>
    public string? PicturePath { get; init; }

    /// <summary>The text with its link, as it is copied.</summary>
    public string FullText => Link is null ? Text : $"{Text}\n{Link}".TrimStart();
}
