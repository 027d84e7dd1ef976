using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Desktop;

/// <summary>
/// Reads a file only when it is a plain one, and only as far as a bound. .NET opens a pipe by waiting for its writer and
/// reads a device for as long as it answers, so on Linux and macOS the file is opened without waiting, and asked what it
/// is before a byte is read.
/// </summary>
internal static unsafe partial class RegularFile
{
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;

    private const int NoSuchFile = 2;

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
        using SafeFileHandle file = Open(path, out long length);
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

    private static SafeFileHandle Open(string path, out long length)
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
        var opened = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            (int mode, length) = mac ? MacStatus(descriptor, path) : LinuxStatus(descriptor, path);
            if ((mode & TypeMask) != Regular)
                throw new IOException($"{path} is not a file, and is not read.");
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
