namespace Mirelune;

/// <summary>
/// Work for the other cores while the window opens. Everything here would otherwise be done at its first use, and
/// still is if that comes sooner; a failure shows there too.
/// </summary>
internal static class HeadStart
{
    public static void Begin()
    {
        Task.Run(ReadDrawings);
        Task.Run(SharedArt.Build);
        Task.Run(() =>
        {
            SkiaGlyphs.Prepare();
            PrepareJson();
        });
    }

    private static void ReadDrawings()
    {
        SkiaImageCodec.Prepare(Drawings.Read(GameWindow.Icon));
        foreach (string svg in Drawings.All("icon-").Concat(Drawings.All("picture-")).Concat(Faces.Layers()))
            SkiaImageCodec.Prepare(svg);
    }

    /// <summary>The serialiser studies each type when it first meets it.</summary>
    private static void PrepareJson()
    {
        new Data_Video().SaveFields().ToJsonString();
        var gift = new Data_Gift { Slime = { Decorations = [new()] } };
        LoadSave_Utils.LoadFromString(gift, LoadSave_Utils.SaveToString(gift));
    }
}
