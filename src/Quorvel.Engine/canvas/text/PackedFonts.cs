using System.Reflection.PortableExecutable;

namespace Quorvel.Engine;

/// <summary>Takes font files out of the typeface package's library, which is embedded as plain data and never loaded.</summary>
internal static class PackedFonts
{
    public static byte[] Read(string fileName)
    {
        using var library = typeof(PackedFonts).Assembly.GetManifestResourceStream("Typeface")!;
        using var image = new PEReader(library, PEStreamOptions.LeaveOpen);
        image.PEHeaders.TryGetDirectoryOffset(image.PEHeaders.CorHeader!.ResourcesDirectory, out var resources);

        // Its one resource: a length, then the index (length, version, entries), then the files.
        using var reader = new BinaryReader(library);
        library.Position = resources + sizeof(int);
        var indexLength = reader.ReadInt32();
        var files = library.Position + indexLength;
        library.Position += sizeof(int);
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name.EndsWith(fileName, StringComparison.Ordinal))
            {
                library.Position = files + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The typeface package lacks a font.", fileName);
    }
}
