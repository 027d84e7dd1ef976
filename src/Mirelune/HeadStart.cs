namespace Mirelune;

/// <summary>
/// Work for the other cores while the window opens. Everything here would otherwise be done at its first use, and
/// still is if that comes sooner; a failure shows there too.
/// </summary>
internal static class HeadStart
{
    public static void Begin()
    {
        Task work = Task.WhenAll(
            Task.Run(ReadDrawings),
            Task.Run(SharedArt.Build),
            Task.Run(() =>
            {
                SkiaGlyphs.Prepare();
                PrepareJson();
            })
        );

        // A start that fails ends at once, and Skia crashes if it is taken down while a thread is in it.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Task.WaitAny(work);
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
