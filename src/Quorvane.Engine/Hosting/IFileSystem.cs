namespace Quorvane.Engine;

/// <summary>
/// Files by full path. A failure is an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// Inside the data folder a link leads only to reading, unless the host follows it as the player's own: nothing
/// outside is written, moved or deleted through it.
/// </summary>
public interface IFileSystem
{
    /// <summary>The folder that holds the player's data.</summary>
    string DataFolder { get; }

    /// <summary>Whether a file of any kind is at the path; no also when the name cannot be looked at.</summary>
    bool FileExists(string path);

    /// <summary>Whether a folder is at the path; no also when the name cannot be looked at.</summary>
    bool DirectoryExists(string path);

    /// <summary>
    /// Whether anything at all is at the path, a link that leads nowhere included. Only a name that is not there
    /// answers no.
    /// </summary>
    /// <exception cref="IOException">The name cannot be looked at, such as when the disk is damaged there.</exception>
    bool Exists(string path);

    /// <summary>
    /// The whole of a regular file of at most <paramref name="most"/> bytes. Anything else at the path, such as a
    /// folder, a device or a pipe, fails without being waited for, as does a larger file, with a
    /// <see cref="FileTooLargeException"/> and without being read.
    /// </summary>
    byte[] Read(string path, int most);

    /// <summary>The whole of a regular file, as far as an array reaches.</summary>
    byte[] Read(string path);

    /// <summary>
    /// Creates or overwrites a regular file, and returns once the bytes are on the disk. Anything else at the path, a
    /// link, a pipe or a device, fails without being followed, waited for or written.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to a regular file, or creates it, without waiting for the disk; anything else fails as above.</summary>
    void Append(string path, ReadOnlySpan<byte> bytes);

    long Length(string path);

    /// <summary>
    /// Renames a file in one step, replacing any file of the new name. The new name survives a power cut only once
    /// its folder has been flushed.
    /// </summary>
    void Move(string from, string to);

    /// <summary>
    /// Returns once the names in a folder, new, renamed or deleted, are on the disk. Does nothing where the platform
    /// cannot flush a folder.
    /// </summary>
    void FlushDirectory(string path);

    /// <summary>
    /// Removes a file of any kind; a link, whatever it leads to, is removed itself. Does nothing when there is no such
    /// file, or a folder.
    /// </summary>
    void Delete(string path);

    /// <summary>Creates the missing folders of a path.</summary>
    void CreateDirectory(string path);

    /// <summary>Renames a folder; the new name must be free.</summary>
    void MoveDirectory(string from, string to);

    /// <summary>
    /// Deletes a folder with all that it holds, but not what a link in it leads to; of a link, only the link. Does
    /// nothing when there is none.
    /// </summary>
    void DeleteDirectory(string path);

    /// <summary>
    /// The full paths of a folder's own files, in ordinal order; none when there is no such folder, or when it is a
    /// link inside the data folder that is not followed.
    /// </summary>
    string[] ListFiles(string directory);

    /// <summary>The full paths of a folder's own folders, likewise.</summary>
    string[] ListDirectories(string directory);
}
