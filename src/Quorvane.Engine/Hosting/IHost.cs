namespace Quorvane.Engine;

/// <summary>Everything a game needs of the machine that it runs on.</summary>
public interface IHost
{
    IClock Clock { get; }
    IWindow Window { get; }
    IRenderer Renderer { get; }
    IGlyphSource Glyphs { get; }
    IImageCodec Images { get; }
    IFileSystem Files { get; }
    ISystem System { get; }

    /// <summary>None on a host that makes no sound.</summary>
    IAudioOutput? Audio { get; }
}
