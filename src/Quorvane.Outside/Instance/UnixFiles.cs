/*
 * Asks the C library for a file's status and turns the answer into one Facts value, whichever
 * system it came from. A look by path or by open handle picks statx or a macOS call, the status
 * struct maps its raw fields through FactsOf, and Check decides between the facts, null and an
 * exception. Whatever is not macOS is taken for Linux, so callers must rule out Windows first. No
 * state is kept: each look describes the file as it was at that moment, and a path may name
 * another file by the next one.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Outside;

/// <summary>
/// What .NET does not tell of a file on Linux and macOS: its owner, its kind and which file it is. Only these
/// systems know owners in this sense, so nothing here is asked on Windows.
/// </summary>
internal static partial class UnixFiles
{
    /// <summary>
    /// Passed as the folder, it makes statx resolve a relative path against the current directory.
    /// </summary>
    private const int CurrentFolder = -100;
    private const int DoNotFollow = 0x100;
    /// <summary>
    /// Together with an empty path, it makes statx describe the descriptor itself, so a rename
    /// cannot swap the file being looked at.
    /// </summary>
    private const int OfHandle = 0x1000;
    private const uint BasicFacts = 0x7ff;
    private const int KindMask = 0xF000;

    public enum Kind
    {
        /// <summary>
        /// Zero, and also what FactsOf gives for a kind not named here, such as a pipe, socket or
        /// device.
        /// </summary>
        Other,
        File = 0x8000,
        Folder = 0x4000,
        Link = 0xA000,
    }

    /// <summary>What a name stands for, without following a link.</summary>
    public readonly record struct Facts(Kind Kind, uint Owner, UnixFileMode Mode, ulong Device, ulong Inode)
    {
        /// <summary>
        /// The effective user is asked for at each call and is not stored with the facts.
        /// </summary>
        public bool IsOwn => Owner == User;

        /// <summary>
        /// Inode numbers are unique only within one device, so both must match.
        /// </summary>
        public bool IsSameFileAs(Facts other) => Device == other.Device && Inode == other.Inode;
    }

    public static bool Apply => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The user that the game runs as.</summary>
    public static uint User => EffectiveUser();

    /// <summary>None when there is nothing of that name.</summary>
    public static Facts? Look(string path)
    {
        // The status is converted before Check sees the result; after a failed call those facts
        // mean nothing, and Check drops them.
        if (OperatingSystem.IsMacOS())
            return Check(MacLook(path, out MacStatus status), status.Facts);
        return Check(Statx(CurrentFolder, path, DoNotFollow, BasicFacts, out LinuxStatus linux), linux.Facts);
    }

    /// <summary>The same of what a name leads to, through any links; none when it leads nowhere.</summary>
    public static Facts? LookThrough(string path)
    {
        if (OperatingSystem.IsMacOS())
            return Check(MacLookThrough(path, out MacStatus status), status.Facts);
        return Check(Statx(CurrentFolder, path, 0, BasicFacts, out LinuxStatus linux), linux.Facts);
    }

    /// <exception cref="IOException">The system did not say.</exception>
    public static Facts Look(SafeFileHandle file)
    {
        // The raw descriptor takes no reference on the handle, so the caller must keep the handle
        // open until this returns.
        Facts? facts = OperatingSystem.IsMacOS()
            ? Check(MacLook(file, out MacStatus status), status.Facts)
            : Check(
                Statx((int)file.DangerousGetHandle(), "", OfHandle, BasicFacts, out LinuxStatus linux),
                linux.Facts
            );
        return facts ?? throw new IOException("The opened file is gone.");
    }

    private static Facts? Check(int result, Facts facts)
    {
        // Both numbers are the same on Linux and macOS. The second arises when a plain file stands
        // where a folder is needed, as in "a/b" when "a" is a file.
        const int NoSuchFile = 2;
        const int NotAFolder = 20;
        if (result == 0)
            return facts;
        // This must be read before another call that sets the last error, or the reason is lost.
        int error = Marshal.GetLastPInvokeError();
        if (error is NoSuchFile or NotAFolder)
            return null;
        throw new IOException($"Could not look at a file ({error}).");
    }

    /// <summary>
    /// Splits the mode into kind and permissions: 0x81A4 gives 0x8000, a File, and 0x1A4, which is
    /// octal 644. The 0xFFF mask also keeps the set-user, set-group and sticky bits, so a caller
    /// comparing plain permissions must mask with 0x1FF.
    /// </summary>
    private static Facts FactsOf(int mode, uint owner, ulong device, ulong inode) =>
        new(
            (mode & KindMask) is var kind && Enum.IsDefined((Kind)kind) ? (Kind)kind : Kind.Other,
            owner,
            (UnixFileMode)(mode & 0xFFF),
            device,
            inode
        );

    private static int MacLook(string path, out MacStatus status) =>
        RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? MacLookArm(path, out status)
            : MacLookIntel(path, out status);

    private static int MacLookThrough(string path, out MacStatus status) =>
        RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? MacLookThroughArm(path, out status)
            : MacLookThroughIntel(path, out status);

    private static int MacLook(SafeFileHandle file, out MacStatus status)
    {
        int descriptor = (int)file.DangerousGetHandle();
        return RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? MacOpenedArm(descriptor, out status)
            : MacOpenedIntel(descriptor, out status);
    }

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out LinuxStatus status);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacLookArm(string path, out MacStatus status);

    /// <summary>
    /// On Intel the plain name fills an older layout with 32-bit inodes; the suffixed one matches
    /// MacStatus.
    /// </summary>
    [LibraryImport(
        "libc",
        EntryPoint = "lstat$INODE64",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int MacLookIntel(string path, out MacStatus status);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacLookThroughArm(string path, out MacStatus status);

    [LibraryImport(
        "libc",
        EntryPoint = "stat$INODE64",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int MacLookThroughIntel(string path, out MacStatus status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacOpenedArm(int descriptor, out MacStatus status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacOpenedIntel(int descriptor, out MacStatus status);

    /// <summary>Linux's extended status, laid out alike on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct LinuxStatus
    {
        /// <summary>
        /// Only the fields in use are declared, but the struct keeps its full size because the
        /// kernel fills all of it.
        /// </summary>
        [FieldOffset(20)]
        public uint Owner;

        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;

        /// <summary>
        /// Major 8 and minor 1 become 0x800000001, so different pairs cannot collide.
        /// </summary>
        public readonly Facts Facts => FactsOf(Mode, Owner, ((ulong)DeviceMajor << 32) | DeviceMinor, Inode);
    }

    /// <summary>macOS's status with 64-bit inode numbers.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 144)]
    private struct MacStatus
    {
        [FieldOffset(0)]
        public int Device;

        [FieldOffset(4)]
        public ushort Mode;

        [FieldOffset(8)]
        public ulong Inode;

        [FieldOffset(16)]
        public uint Owner;

        /// <summary>
        /// Going through uint keeps a negative device number from being sign-extended into the
        /// upper 32 bits.
        /// </summary>
        public readonly Facts Facts => FactsOf(Mode, Owner, (uint)Device, Inode);
    }
}
