using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Outside;

/// <summary>
/// The gift links that second starts handed over, kept in the data folder from before a second start hears that the
/// game has its link until the game is done with it, so that a game that is stopped on the way opens them at its next
/// start. Each is a file of its own, "Inbox/Gift-ID-SITTING.link", made whole under a temporary name and never
/// renamed, whose name says which run of the game, or sitting, wrote it.
/// <para>
/// The save is the record of what the game is done with: it holds the ids of the entries that the game has opened,
/// written in the same save as their gifts, for as long as their files may be on the disk. An entry whose id the save
/// holds is never opened again, so that one that cannot be renamed or deleted, on a disk that is read-only for a while
/// or in a folder of another user's, brings its gift once.
/// </para>
/// <para>
/// Only a name that is not there counts as gone: a name that cannot be looked at may still hold an entry.
/// </para>
/// </summary>
internal sealed partial class LinkInbox(IFileSystem files, int maxEntries, int maxBytes)
{
    public const string FolderName = "Inbox";

    // Also in the pattern of the names below.
    private const string Extension = ".link";
    private const string Temporary = "Temp";

    private readonly Lock gate = new();

    /// <summary>The ids of the entries that the game is done with, and whose files may still be on the disk.</summary>
    private readonly HashSet<string> settled = new(StringComparer.Ordinal);

    /// <summary>The entries on the disk when the game started, by id: a settled id that is not among them is gone.</summary>
    private Dictionary<string, string>? listedAtStart;

    private int entries;
    private int bytes;

    /// <summary>
    /// Counts the entries settled without being deleted whose ids no save held yet; <see cref="saved"/> is the count
    /// that the last save written held.
    /// </summary>
    private int unsaved;
    private int saved;

    public string Folder { get; } = Path.Combine(files.DataFolder, FolderName);

    /// <summary>This run of the game, which names the entries that it writes.</summary>
    public string Sitting { get; } = Guid.NewGuid().ToString("N");

    /// <summary>
    /// Whether an entry has been settled without being deleted since the last save that was written, so that only a
    /// save keeps it from being opened again.
    /// </summary>
    public bool HasUnsaved
    {
        get
        {
            lock (gate)
                return unsaved > saved;
        }
    }

    /// <summary>
    /// Clears what a start that was stopped left half made, and reads the entries that there is room for: those that
    /// an earlier game had begun to keep come first, those that held fewest gifts like them first, so that each is
    /// counted before one like it is added again. What cannot be read as an entry is left alone.
    /// </summary>
    public List<Entry> Open()
    {
        List<Entry> found = [];
        if (Listed() is not { } listed)
            return found;
        listedAtStart = [];
        foreach (string path in listed)
        {
            if (EntryName().Match(Path.GetFileName(path)) is not { Success: true } name)
                continue;
            if (name.Groups["temporary"].Success)
            {
                TryDelete(path);
                continue;
            }
            listedAtStart[name.Groups["id"].Value] = path;
            if (Read(path, name) is { } entry && Reserve(entry.Bytes))
                found.Add(entry);
        }
        return [.. found.OrderBy(entry => entry.Held ?? int.MaxValue)];
    }

    /// <summary>
    /// Takes the ids that the save holds, once it has been read: those whose entries are still on the disk are settled
    /// again, and their entries deleted where they can be. The others are gone, and are forgotten. Returns the ids
    /// that are settled now.
    /// </summary>
    public HashSet<string> Recall(IEnumerable<string> saved, IReadOnlyCollection<Entry> opened)
    {
        HashSet<string> recalled = new(StringComparer.Ordinal);
        // When the folder could not be listed, nothing is known to be gone.
        foreach (string id in saved)
            if (listedAtStart?.ContainsKey(id) != false)
                recalled.Add(id);
        Dictionary<string, Entry> byId = new(StringComparer.Ordinal);
        foreach (Entry entry in opened)
            byId.TryAdd(entry.Id, entry);
        // The save holds them already, so none of them asks for another.
        lock (gate)
            settled.UnionWith(recalled);
        foreach (string id in recalled)
        {
            if (byId.GetValueOrDefault(id) is { } entry)
                Settle(entry);
            else if (listedAtStart?.GetValueOrDefault(id) is { } path)
                // Left unread for lack of room: it takes room again for as long as its file stays.
                Settle(new Entry(id, path, "", 0), reserve: true);
        }
        return recalled;
    }

    /// <summary>
    /// Keeps a text on the disk, and none when there is no room for it or it could not be kept. Any thread may call it.
    /// </summary>
    public Entry? TryAdd(string text)
    {
        byte[] contents = Encoding.UTF8.GetBytes(text);
        if (contents.Length > LinkCodec.MaxLength || !Reserve(contents.Length))
            return null;
        string id = Guid.NewGuid().ToString("N");
        var entry = new Entry(id, Path.Combine(Folder, $"Gift-{id}-{Sitting}{Extension}"), text, contents.Length)
        {
            Sitting = Sitting,
        };
        string temporary = entry.Path + Temporary;
        bool isNamed = false;
        try
        {
            if (!files.DirectoryExists(Folder))
            {
                files.CreateDirectory(Folder);
                files.FlushDirectory(files.DataFolder);
            }
            files.Write(temporary, contents);
            files.Move(temporary, entry.Path);
            isNamed = true;
            files.FlushDirectory(Folder);
            return entry;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            // An entry that the disk may not keep is none, so that no second start hears of it. One that was named
            // may stay, and is settled so that it is never opened.
            TryDelete(temporary);
            if (isNamed)
                Settle(entry);
            else
                Release(entry);
            return null;
        }
    }

    /// <summary>
    /// Records that the game holds an entry's gift, so that the save that holds the gift also holds the entry's id,
    /// while its file stands for the gift until then. Any thread may call it.
    /// </summary>
    public void Hold(Entry entry)
    {
        lock (gate)
            settled.Add(entry.Id);
    }

    /// <summary>
    /// The game is done with an entry: it is recorded as settled, and deleted. Its id is forgotten once its file is
    /// gone for good, and else stays for the save to hold. Any thread may call it.
    /// </summary>
    public void Settle(Entry entry) => Settle(entry, reserve: false);

    /// <summary>Makes room of an entry that stays on the disk for a later start to open.</summary>
    public void Release(Entry entry)
    {
        lock (gate)
        {
            entries--;
            bytes -= entry.Bytes;
        }
    }

    /// <summary>
    /// The ids of the entries that the game is done with, for a save to hold, and the mark to give
    /// <see cref="Saved"/> once that save is written. Any thread may call it.
    /// </summary>
    public (string[] Ids, int Mark) Settled()
    {
        lock (gate)
            return ([.. settled.Order(StringComparer.Ordinal)], unsaved);
    }

    /// <summary>
    /// A save that holds the ids that <see cref="Settled"/> gave with this mark is written. Any thread may call it.
    /// </summary>
    public void Saved(int mark)
    {
        lock (gate)
            saved = Math.Max(saved, mark);
    }

    private void Settle(Entry entry, bool reserve)
    {
        bool isNew;
        lock (gate)
        {
            isNew = settled.Add(entry.Id);
            if (reserve)
                (entries, bytes) = (entries + 1, bytes + entry.Bytes);
        }
        bool isGone = TryDelete(entry.Path);
        lock (gate)
        {
            if (isGone)
            {
                settled.Remove(entry.Id);
                (entries, bytes) = (entries - 1, bytes - entry.Bytes);
            }
            else if (isNew)
                // Its room stays taken, so that entries that cannot go never outnumber the bound. One that was held
                // is in a save already, or will be in the one that holds its gift.
                unsaved++;
        }
    }

    /// <summary>True once nothing is at the path, and the folder says so after a power cut too.</summary>
    private bool TryDelete(string path)
    {
        try
        {
            // Does nothing where the name is not there, and fails where it cannot be looked at.
            files.Delete(path);
            // Else a power cut could bring back a link that a second start was told the game did not take. Where
            // there is no folder, nothing was ever kept.
            if (files.Exists(Folder))
                files.FlushDirectory(Folder);
            return true;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return false;
        }
    }

    /// <summary>The files in the folder, or none when it cannot be listed.</summary>
    private string[]? Listed()
    {
        try
        {
            return files.Exists(Folder) ? files.ListFiles(Folder) : [];
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return null;
        }
    }

    private bool Reserve(int size)
    {
        lock (gate)
        {
            if (entries >= maxEntries || bytes + size > maxBytes)
                return false;
            entries++;
            bytes += size;
            return true;
        }
    }

    private Entry? Read(string path, Match name)
    {
        byte[] contents;
        try
        {
            // A folder, a pipe or a device at an entry's name is no entry.
            contents = files.Read(path, LinkCodec.MaxLength);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return null;
        }
        return new(name.Groups["id"].Value, path, Encoding.UTF8.GetString(contents), contents.Length)
        {
            Held = name.Groups["held"].Success
                ? int.Parse(name.Groups["held"].ValueSpan, CultureInfo.InvariantCulture)
                : null,
            Sitting = name.Groups["sitting"].Success ? name.Groups["sitting"].Value : null,
        };
    }

    /// <summary>
    /// An entry's name: with the sitting that wrote it, or as earlier games named them, with nothing more or with the
    /// count of the gifts like its own that the game held.
    /// </summary>
    [GeneratedRegex(
        @"^Gift-(?<id>[0-9a-f]{32})(-(?<held>[0-9]{1,9})|-(?<sitting>[0-9a-f]{32}))?\.link(?<temporary>Temp)?$"
    )]
    private static partial Regex EntryName();

    /// <summary>A handed-over text on the disk.</summary>
    public sealed class Entry
    {
        internal Entry(string id, string path, string text, int bytes)
        {
            (Id, Path, Text, Bytes) = (id, path, text, bytes);
        }

        public string Id { get; }
        public string Path { get; }
        public string Text { get; }
        public int Bytes { get; }

        /// <summary>
        /// How many gifts like its own an earlier game held once it had begun to keep it, when that game named its
        /// entries so; none for the others.
        /// </summary>
        public int? Held { get; init; }

        /// <summary>The sitting that wrote it; none for an entry that an earlier game named without one.</summary>
        public string? Sitting { get; init; }
    }
}
