using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Outside;

/// <summary>
/// The gift links that second starts handed over, kept in the data folder from before a second start hears that the
/// game has its link until a save holds the gift, so that a game that is stopped on the way opens them at its next
/// start. Each is a file of its own, "Inbox/Gift-ID.link", made whole under a temporary name. Once the game begins to
/// keep a gift, the name also tells how many gifts like it the game held with it, "Gift-ID-3.link": a later start
/// that finds as many in its save knows that the save came before the game was stopped.
/// </summary>
internal sealed partial class LinkInbox(IFileSystem files, int maxEntries, int maxBytes)
{
    public const string FolderName = "Inbox";

    // Also in the pattern of the names below.
    private const string Extension = ".link";
    private const string Temporary = "Temp";

    private readonly Lock gate = new();
    private int entries;
    private int bytes;

    public string Folder { get; } = Path.Combine(files.DataFolder, FolderName);

    /// <summary>
    /// Clears what a start that was stopped left half made, and reads the entries that there is room for: those whose
    /// gifts an earlier start had begun to keep come first, those that held fewest like them first, so that each is
    /// counted before one like it is added again. What cannot be read as an entry is left alone.
    /// </summary>
    public List<Entry> Open()
    {
        List<Entry> found = [];
        foreach (string path in Listed())
        {
            if (EntryName().Match(Path.GetFileName(path)) is not { Success: true } name)
                continue;
            if (name.Groups["temporary"].Success)
                TryDelete(path);
            else if (Read(path, name) is { } entry && Reserve(entry.Bytes))
                found.Add(entry);
        }
        return [.. found.OrderBy(entry => entry.Held ?? int.MaxValue)];
    }

    /// <summary>
    /// Keeps a text on the disk, and none when there is no room for it or it could not be kept. Any thread may call it.
    /// </summary>
    public Entry? TryAdd(string text)
    {
        byte[] contents = Encoding.UTF8.GetBytes(text);
        if (contents.Length > LinkCodec.MaxLength || !Reserve(contents.Length))
            return null;
        var entry = new Entry(this, Guid.NewGuid().ToString("N"), text, contents.Length, held: null);
        string temporary = entry.Path + Temporary;
        try
        {
            if (!files.DirectoryExists(Folder))
            {
                files.CreateDirectory(Folder);
                files.FlushDirectory(files.DataFolder);
            }
            files.Write(temporary, contents);
            files.Move(temporary, entry.Path);
            files.FlushDirectory(Folder);
            return entry;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            // An entry that the disk may not keep is none, so that no second start hears of it.
            TryDelete(temporary);
            Remove(entry);
            return null;
        }
    }

    /// <summary>
    /// Names an entry for the number of gifts like its own that the game holds once it has it. True once the new name
    /// is on the disk.
    /// </summary>
    public bool TryMark(Entry entry, int held)
    {
        try
        {
            string named = entry.PathFor(held);
            if (named != entry.Path)
                files.Move(entry.Path, named);
            entry.Held = held;
            files.FlushDirectory(Folder);
            return true;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return false;
        }
    }

    /// <summary>Removes an entry for good. Any thread may call it.</summary>
    public void Remove(Entry entry)
    {
        TryDelete(entry.Path);
        Release(entry);
    }

    /// <summary>Makes room of an entry that stays on the disk for a later start to open.</summary>
    public void Release(Entry entry)
    {
        lock (gate)
        {
            entries--;
            bytes -= entry.Bytes;
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            if (!files.FileExists(path))
                return;
            files.Delete(path);
            // Else a power cut could bring back a link that a second start was told the game did not take.
            files.FlushDirectory(Folder);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            // An entry that is left is judged again at the next start, by the gifts that its name counts.
        }
    }

    private string[] Listed()
    {
        try
        {
            return files.ListFiles(Folder);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return [];
        }
    }

    private bool Reserve(int size)
    {
        lock (gate)
        {
            if (entries == maxEntries || bytes + size > maxBytes)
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
        int? held = name.Groups["held"].Success
            ? int.Parse(name.Groups["held"].ValueSpan, CultureInfo.InvariantCulture)
            : null;
        return new(this, name.Groups["id"].Value, Encoding.UTF8.GetString(contents), contents.Length, held);
    }

    [GeneratedRegex(@"^Gift-(?<id>[0-9a-f]{32})(-(?<held>[0-9]{1,9}))?\.link(?<temporary>Temp)?$")]
    private static partial Regex EntryName();

    /// <summary>A handed-over text on the disk.</summary>
    public sealed class Entry
    {
        private readonly LinkInbox inbox;
        private readonly string id;

        internal Entry(LinkInbox inbox, string id, string text, int bytes, int? held)
        {
            (this.inbox, this.id, Text, Bytes, Held) = (inbox, id, text, bytes, held);
        }

        public string Text { get; }
        public int Bytes { get; }

        /// <summary>How many gifts like its own the game held once it had begun to keep it; none before.</summary>
        public int? Held { get; internal set; }

        public string Path => PathFor(Held);

        internal string PathFor(int? held) =>
            System.IO.Path.Combine(
                inbox.Folder,
                held is { } count
                    ? $"Gift-{id}-{count.ToString(CultureInfo.InvariantCulture)}{Extension}"
                    : $"Gift-{id}{Extension}"
            );
    }
}
