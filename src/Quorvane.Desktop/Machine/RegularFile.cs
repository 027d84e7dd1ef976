using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Desktop;

/// <summary>
/// Reads a file only when it is a plain one, and only as far as a bound, and writes one only when it is a plain one
/// too. .NET opens a pipe by waiting for the other end, reads a device for as long as it answers and writes through a
/// link, so on Linux and macOS the file is opened without waiting, to write without following a link at its name, and
/// asked what it is before a byte is read or written.
/// </summary>
internal static unsafe partial class RegularFile
{
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;

    private const int NoSuchFile = 2;
    private const int NotPermitted = 1;
    private const int NoReader = 6;
    private const int AccessDenied = 13;
    private const int IsAFolder = 21;
    private const int LinuxTooManyLinks = 40;
    private const int MacTooManyLinks = 62;

    private const int WriteOnly = 0x1;
    private const int LinuxTruncate = 0x200;
    private const int MacTruncate = 0x400;
    private const int MacNoFollow = 0x100;

    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int LinuxNoTerminal = 0x100;
    private const int EmptyPath = 0x1000;
    private const int StatxTypeAndSize = 0x1 | 0x200;
    private const int StatxSize = 256;
    private const int StatxMode = 28;
    private const int StatxLength = 40;

    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;
    private const int MacNoTerminal = 0x20000;
    private const int MacStatSize = 144;
    private const int MacMode = 4;
    private const int MacLength = 96;

    /// <summary>The bound is passed by this much before a growing file is known to be over it.</summary>
    private const int Chunk = 64 * 1024;

    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="most"/> bytes.</exception>
    /// <exception cref="IOException">There is no file, or something other than a plain file, or it cannot be read.</exception>
    public static byte[] Read(string path, int most)
    {
        using SafeFileHandle file = OpenToRead(path, out long length);
        if (length > most)
            throw new FileTooLargeException(path, most);

        // The length was measured; a file that grows since is read on until it ends or passes the bound.
        byte[] bytes = new byte[length];
        Span<byte> next = stackalloc byte[1];
        int read = 0;
        while (true)
        {
            if (read < bytes.Length)
            {
                int got = RandomAccess.Read(file, bytes.AsSpan(read), read);
                if (got == 0)
                    return bytes[..read];
                read += got;
                continue;
            }
            // Whether the file ends where it was measured to, without a copy of it.
            if (RandomAccess.Read(file, next, read) == 0)
                return bytes;
            if (read >= most)
                throw new FileTooLargeException(path, most);
            Array.Resize(ref bytes, (int)Math.Min((long)read + Chunk, most));
            bytes[read++] = next[0];
        }
    }

    /// <summary>
    /// Opens a plain file to write, emptied when <paramref name="truncate"/> is set, or makes one. Nothing that is at
    /// the name and is not a plain file is waited for or written, a link included, whatever it leads to.
    /// </summary>
    /// <exception cref="IOException">Something other than a plain file is there, or it cannot be opened.</exception>
    public static SafeFileHandle OpenToWrite(string path, bool truncate)
    {
        // There a link takes a privilege to make, and the pipes and devices have names of their own.
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(
                path,
                truncate ? FileMode.Create : FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.Read
            );

        bool mac = OperatingSystem.IsMacOS();
        int flags = mac
            ? WriteOnly | MacNoFollow | MacNonBlocking | MacCloseOnExec | MacNoTerminal | (truncate ? MacTruncate : 0)
            : WriteOnly
                | LinuxNoFollow
                | LinuxNonBlocking
                | LinuxCloseOnExec
                | LinuxNoTerminal
                | (truncate ? LinuxTruncate : 0);
        int descriptor = OpenDescriptor(path, flags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            // Made anew and exclusively, a file follows no link and opens nothing that got there first.
            return error == NoSuchFile
                ? File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read)
                : throw WriteFailure(path, error, mac);
        }
        return Checked(new SafeFileHandle(descriptor, ownsHandle: true), path, mac, out _, "written");
    }

    private static SafeFileHandle OpenToRead(string path, out long length)
    {
        if (OperatingSystem.IsWindows())
        {
            // A folder fails to open there, and the devices have names of their own that a data folder never holds.
            SafeFileHandle handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            length = RandomAccess.GetLength(handle);
            return handle;
        }

        bool mac = OperatingSystem.IsMacOS();
        int flags = mac
            ? MacNonBlocking | MacCloseOnExec | MacNoTerminal
            : LinuxNonBlocking | LinuxCloseOnExec | LinuxNoTerminal;
        int descriptor = OpenDescriptor(path, flags);
        if (descriptor < 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
        return Checked(new SafeFileHandle(descriptor, ownsHandle: true), path, mac, out length, "read");
    }

    /// <summary>The opened file, if it is a plain one; else it is closed.</summary>
    private static SafeFileHandle Checked(SafeFileHandle opened, string path, bool mac, out long length, string use)
    {
        try
        {
            int descriptor = (int)opened.DangerousGetHandle();
            (int mode, length) = mac ? MacStatus(descriptor, path) : LinuxStatus(descriptor, path);
            if ((mode & TypeMask) != Regular)
                throw new IOException($"{path} is not a file, and is not {use}.");
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private static IOException Failure(string path, int error) =>
        error == NoSuchFile
            ? new FileNotFoundException($"Could not find file '{path}'.", path)
            : new IOException($"{path} could not be opened ({error}).", error);

    private static Exception WriteFailure(string path, int error, bool mac) =>
        error switch
        {
            AccessDenied or NotPermitted or IsAFolder => new UnauthorizedAccessException(
                $"Access to the path '{path}' is denied."
            ),
            _ when error == (mac ? MacTooManyLinks : LinuxTooManyLinks) => new IOException(
                $"{path} is a link, and is not followed.",
                error
            ),
            // A pipe that nobody reads, or a socket.
            NoReader => new IOException($"{path} is not a file, and is not written.", error),
            _ => new IOException($"{path} could not be opened ({error}).", error),
        };

    /// <summary>Linux numbers its flags by architecture, and this one differs.</summary>
    private static int LinuxNoFollow =>
        RuntimeInformation.ProcessArchitecture
            is Architecture.Arm
                or Architecture.Arm64
                or Architecture.Armv6
                or Architecture.Ppc64le
            ? 0x8000
            : 0x20000;

    private static (int Mode, long Length) LinuxStatus(int descriptor, string path)
    {
        // statx has one layout on every architecture, which stat does not.
        byte* status = stackalloc byte[StatxSize];
        if (Statx(descriptor, "", EmptyPath, StatxTypeAndSize, status) != 0)
            throw new IOException($"{path} could not be measured ({Marshal.GetLastPInvokeError()}).");
        return (*(ushort*)(status + StatxMode), *(long*)(status + StatxLength));
    }

    private static (int Mode, long Length) MacStatus(int descriptor, string path)
    {
        byte* status = stackalloc byte[MacStatSize];
        int result =
            RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? MacIntelStatus(descriptor, status)
                : MacStatusOf(descriptor, status);
        if (result != 0)
            throw new IOException($"{path} could not be measured ({Marshal.GetLastPInvokeError()}).");
        return (*(ushort*)(status + MacMode), *(long*)(status + MacLength));
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenDescriptor(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int descriptor, string path, int flags, int mask, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacStatusOf(int descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacIntelStatus(int descriptor, byte* status);
}
