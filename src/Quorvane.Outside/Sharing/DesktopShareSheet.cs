namespace Quorvane.Outside;

/// <summary>The desktop's share sheet: a panel from which the text is copied and the picture saved.</summary>
public sealed class DesktopShareSheet : IShareSheet
{
    /// <summary>For the panel that shows the item.</summary>
    public event Action<ShareItem>? Offered;

    /// <summary>Where pictures are saved; without one, in the data folder.</summary>
    public string? PicturesFolder { get; set; }

    public void Share(ShareItem item) => Offered?.Invoke(item);

    public static void Copy(ShareItem item) => Application.System.Copy(item.FullText);

    /// <summary>None when the item has no picture that can be read.</summary>
    public static Bitmap? ReadPicture(ShareItem item) =>
        item.PicturePath is not null && Application.Files.TryRead(item.PicturePath) is { } file
            ? Application.Images.Decode(file)
            : null;

    /// <summary>Saves a copy of the picture under a name that is free, and answers its path; none when that failed.</summary>
    public string? SavePicture(ShareItem item)
    {
        IFileSystem files = Application.Files;
        if (item.PicturePath is null || files.TryRead(item.PicturePath) is not { } picture)
            return null;

        string folder = PicturesFolder ?? Path.Combine(files.DataFolder, "Pictures");
        string name = Path.GetFileNameWithoutExtension(item.PicturePath);
        string extension = Path.GetExtension(item.PicturePath);
        string path = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(folder, $"{name} {number}{extension}"))
            .First(candidate => !files.FileExists(candidate));
        return files.TryReplace(path, picture) ? path : null;
    }
}
