using System.Reflection;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Takes the faces of Inter out of the package that carries them.</summary>
internal static class InterFiles
{
    private static readonly Assembly Package = LoadPackage();

    /// <param name="style">Such as "Light" or "Medium".</param>
    public static SKTypeface Load(string style)
    {
        // The archive is the length of an index, the index (a version, a count, then names with their places), the data.
        using var archive = new BinaryReader(Package.GetManifestResourceStream("!AvaloniaResources")!);
        int dataStart = archive.ReadInt32() + sizeof(int);
        archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, length) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!name.EndsWith($"Inter-{style}.ttf", StringComparison.Ordinal))
                continue;
            archive.BaseStream.Position = dataStart + offset;
            using var file = SKData.CreateCopy(archive.ReadBytes(length));
            return SKTypeface.FromData(file);
        }
        throw new FileNotFoundException($"The typeface has no style {style}.");
    }

    private static Assembly LoadPackage()
    {
        using var reader = new BinaryReader(typeof(InterFiles).Assembly.GetManifestResourceStream("Inter")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }
}
