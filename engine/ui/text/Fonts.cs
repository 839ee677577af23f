using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Brookmere.Engine;

/// <summary>The game's typeface, and the system's for the scripts that it lacks.</summary>
public static class Fonts
{
    private static readonly Lazy<Face> Regular = new(() => Unpack("Inter-SemiBold.ttf"));
    private static readonly Lazy<Face> Bold = new(() => Unpack("Inter-Bold.ttf"));
    private static readonly Dictionary<(string Language, bool Bold), List<Face>> Fallbacks = [];
    private static readonly HashSet<int> Unavailable = [];

    static Fonts() => Statics.OnReset(() => (Language, UseSystemFonts) = ("en", true));

    /// <summary>A tag such as "ja" or "zh-Hant". Chinese and Japanese share characters but draw them differently.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>Off to pose as a machine that has no fonts installed.</summary>
    public static bool UseSystemFonts { get; set; } = true;

    /// <summary>For art that carries lettering of its own.</summary>
    public static SKTypeface BoldTypeface => Bold.Value.Typeface;

    /// <summary>Whether there is a glyph for every character of the text.</summary>
    public static bool CanDraw(string text) => !new ShapedText(text, bold: false, tags: false).LacksGlyphs;

    internal static Face Main(bool bold) => bold ? Bold.Value : Regular.Value;

    /// <summary>A face that has the character, or the main one if none has.</summary>
    internal static Face For(int codePoint, bool bold)
    {
        var main = Main(bold);
        if (main.Has(codePoint) || !UseSystemFonts || Unavailable.Contains(codePoint))
            return main;

        if (!Fallbacks.TryGetValue((Language, bold), out var known))
            Fallbacks[(Language, bold)] = known = [];
        foreach (var face in known)
        {
            if (face.Has(codePoint))
                return face;
        }

        // System faces have no semi-bold, and their regular looks frail beside ours.
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [Language], codePoint) is not { } match)
        {
            Unavailable.Add(codePoint);
            return main;
        }
        known.Add(new Face(match));
        return known[^1];
    }

    // The typeface's package is an assembly with its files in one resource: an index of (path, offset, size), then the data.
    // Only that resource is read out of it: a loaded assembly would keep its two megabytes for good.
    private static Face Unpack(string fileName)
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("Typeface")!);
        MetadataReader metadata = package.GetMetadataReader();
        ManifestResource resource = metadata.GetManifestResource(metadata.ManifestResources.First());
        PEMemoryBlock resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        BlobReader blob = resources.GetReader((int)resource.Offset, resources.Length - (int)resource.Offset);
        int length = blob.ReadInt32();
        using var reader = new BinaryReader(new MemoryStream(blob.ReadBytes(length)));
        int dataStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32(); // format version
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = dataStart + offset;
            return new Face(SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size))));
        }
        throw new InvalidDataException($"The typeface package has no {fileName}.");
    }
}
