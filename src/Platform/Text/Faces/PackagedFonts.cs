using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Tarnwickfolk.Platform;

/// <summary>The text face's files, read as data out of the package that carries them.</summary>
static class PackagedFonts
{
    const string Package = "text-face.pack";

    /// <summary>The file of that name, or null when the package has none.</summary>
    public static SKData? Open(string fileName)
    {
        using var assembly = new PEReader(typeof(PackagedFonts).Assembly.GetManifestResourceStream(Package)!);
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        var bytes = assembly.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size).ToArray();

        using var index = new BinaryReader(new MemoryStream(bytes));
        _ = index.ReadInt32(); // The resource's own length.
        var filesStart = index.ReadInt32() + (int)index.BaseStream.Position;
        _ = index.ReadInt32(); // The index's version.
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (name, offset, length) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (Path.GetFileName(name) == fileName)
                return SKData.CreateCopy(bytes.AsSpan(filesStart + offset, length));
        }

        return null;
    }
}
