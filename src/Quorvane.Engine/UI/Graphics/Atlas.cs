namespace Quorvane.Engine;

/// <summary>
/// The one texture that holds the glyphs, corners and sprites in use, so that a screen is drawn in few calls. When it
/// is full it starts afresh, and whatever is still shown comes back as it is next drawn.
/// </summary>
internal sealed class Atlas
{
    private const int LargestSide = 4096;

    /// <summary>An atlas that fills up faster than this is too small for what is on screen.</summary>
    private const int ShortestLife = 120;

    private readonly Dictionary<AtlasKey, AtlasEntry> entries = [];
    private readonly List<Shelf> shelves = [];
    private readonly bool mipmaps;
    private readonly int gap;
    private int side;
    private int bornInFrame;
    private Texture? texture;

    public Atlas()
        : this(2048, mipmaps: false) { }

    public Atlas(int side, bool mipmaps) => (this.side, this.mipmaps, gap) = (side, mipmaps, mipmaps ? 8 : 1);

    public Texture Texture => texture ??= new(new Vector2Int(side, side)) { Name = "Atlas", Mipmaps = mipmaps };

    public TextureRegion White
    {
        get
        {
            if (!TryGet(default, out AtlasEntry entry))
                entry = Add(default, Bitmap.Filled(new(4, 4), Color.White));
            return entry.Region.Slice(new(0.5f), new(0.5f));
        }
    }

    public bool TryGet(in AtlasKey key, out AtlasEntry entry) => entries.TryGetValue(key, out entry);

    /// <summary>Files a picture; none files a blank. One too large to share a texture gets its own.</summary>
    public AtlasEntry Add(in AtlasKey key, Bitmap? bitmap, Vector2Int offset = default, bool isColored = false)
    {
        if (bitmap is null)
            return entries[key] = default;
        TextureRegion region = Math.Max(bitmap.Width, bitmap.Height) > side / 3 ? Alone(key, bitmap) : Pack(bitmap);
        return entries[key] = new(region, new(offset, new(bitmap.Width, bitmap.Height)), isColored);
    }

    private TextureRegion Alone(in AtlasKey key, Bitmap bitmap)
    {
        const int sizesKept = 3;
        object? source = key.Source;
        var others = entries.Where(pair => pair.Key.Source == source && IsAlone(pair.Value)).ToList();
        if (others.Count >= sizesKept)
        {
            foreach (var (otherKey, other) in others)
            {
                other.Region.Texture.Destroy();
                entries.Remove(otherKey);
            }
        }
        return new(new(bitmap) { Name = source?.ToString() ?? "Glyph" }, new(0, 0, 1, 1));
    }

    private bool IsAlone(AtlasEntry entry) => !entry.IsBlank && entry.Region.Texture != texture;

    private TextureRegion Pack(Bitmap bitmap)
    {
        Vector2Int origin;
        while (!TryReserve(bitmap.Width + gap, bitmap.Height + gap, out origin))
            StartAfresh();
        Texture.Paste(bitmap, origin);
        return new(Texture, new((Vector2)origin / side, new Vector2(bitmap.Width, bitmap.Height) / side));
    }

    private bool TryReserve(int width, int height, out Vector2Int origin)
    {
        height = (height + 7) / 8 * 8;
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.3f && shelf.Used + width <= side
        );
        if (index < 0)
        {
            index = shelves.Count;
            shelves.Add(new(index == 0 ? gap : shelves[^1].Bottom + shelves[^1].Height, height, gap));
        }
        Shelf chosen = shelves[index];
        origin = new(chosen.Used, chosen.Bottom);
        shelves[index] = chosen with { Used = chosen.Used + width };
        return chosen.Bottom + chosen.Height <= side;
    }

    /// <summary>The old textures live until the frame ends, so quads that were already added stay right.</summary>
    private void StartAfresh()
    {
        foreach (AtlasEntry entry in entries.Values.Where(IsAlone))
            entry.Region.Texture.Destroy();
        texture?.Destroy();
        texture = null;
        entries.Clear();
        shelves.Clear();
        if (Time.FrameCount - bornInFrame < ShortestLife)
            side = Math.Min(side * 2, LargestSide);
        bornInFrame = Time.FrameCount;
    }

    private readonly record struct Shelf(int Bottom, int Height, int Used);
}
