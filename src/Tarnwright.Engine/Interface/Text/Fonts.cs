using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>The two weights of Inter, read out of the package that they are delivered in.</summary>
internal static class Fonts
{
    private static readonly (SKFont Regular, SKFont Bold) Weights = Read();

    /// <summary>The shared font of a weight, set to a size; good until the next call.</summary>
    public static SKFont Get(float size, bool isBold)
    {
        var font = isBold ? Weights.Bold : Weights.Regular;
        font.Size = size;
        return font;
    }

    private static (SKFont, SKFont) Read()
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("InterFontPackage")!);
        var metadata = package.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .Single(candidate => metadata.GetString(candidate.Name) == "!AvaloniaResources");
        var archive = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress)
            .GetReader();
        archive.Offset = (int)resource.Offset + sizeof(int);
        return (Extract(archive, "Inter-Medium.ttf"), Extract(archive, "Inter-Bold.ttf"));
    }

    // The archive is: index length, version, count, then a name, an offset and a size for each file, then the files.
    private static SKFont Extract(BlobReader archive, string fileName)
    {
        var indexLength = archive.ReadInt32();
        var filesStart = archive.Offset + indexLength;
        archive.ReadInt32();
        for (var count = archive.ReadInt32(); count > 0; count--)
        {
            var (name, offset, size) = (archive.ReadUTF8(archive.ReadByte()), archive.ReadInt32(), archive.ReadInt32());
            if (!name.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            archive.Offset = filesStart + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return new SKFont(SKTypeface.FromData(data))
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
        }
        throw new FileNotFoundException($"The font package has no {fileName}.");
    }
}
