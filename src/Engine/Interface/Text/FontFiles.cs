using System.Reflection.PortableExecutable;

namespace Skirmish.Engine;

/// <summary>
/// Reads typefaces out of the font package's library, which is embedded whole and never loaded as code.
/// </summary>
static class FontFiles
{
    public static byte[] Read(string fileName)
    {
        using var library = new PEReader(typeof(FontFiles).Assembly.GetManifestResourceStream("Fonts")!);
        var resources = library.GetSectionData(library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var archive = resources.GetReader();

        // The library's one resource: its length, the length of an index, the index with its version, and the files.
        archive.Offset += sizeof(int);
        var firstFile = archive.ReadInt32() + archive.Offset;
        archive.Offset += sizeof(int);
        for (var entries = archive.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (archive.ReadUTF8(archive.ReadByte()), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            archive.Offset = firstFile + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a typeface.", fileName);
    }
}
