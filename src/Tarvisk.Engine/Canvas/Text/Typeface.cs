using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Tarvisk.Engine;

/// <summary>One weight of the game's font, which has Latin and Cyrillic letters. Lengths are shares of the font size.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.22f;

    public static readonly Typeface Bold = new("/Assets/Inter-Bold.ttf");
    public static readonly Typeface Medium = new("/Assets/Inter-Medium.ttf");

    readonly string name;
    readonly Lazy<TrueTypeFile> file;

    Typeface(string name) =>
        (this.name, file) = (name, new Lazy<TrueTypeFile>(() => new TrueTypeFile(ReadPackaged(name))));

    /// <summary>The font file itself, for a window drawn before, or without, the game's canvas.</summary>
    public byte[] ReadFile() => ReadPackaged(name);

    public bool Has(char letter) => file.Value.GlyphOf(letter) != 0;

    public float Advance(char letter) => file.Value.Advance(file.Value.GlyphOf(letter));

    internal Contours Outline(char letter) => file.Value.Outline(file.Value.GlyphOf(letter));

    // The font's package is an assembly that keeps all its files in one resource, behind an index of names, offsets and
    // sizes. Only its headers, its metadata and the one file are read: loading it as an assembly would keep a copy of
    // all seven weights for the rest of the run, once for each typeface.
    static byte[] ReadPackaged(string name)
    {
        using var package = typeof(Typeface).Assembly.GetManifestResourceStream("FontPackage")!;
        long resourceStart;
        using (var headers = new PEReader(package, PEStreamOptions.LeaveOpen))
        {
            var metadata = headers.GetMetadataReader();
            var resource = metadata
                .ManifestResources.Select(metadata.GetManifestResource)
                .First(resource => metadata.StringComparer.Equals(resource.Name, "!AvaloniaResources"));
            if (!headers.PEHeaders.TryGetDirectoryOffset(headers.PEHeaders.CorHeader!.ResourcesDirectory, out var at))
                throw new InvalidDataException("The font package has no resources.");
            // Each resource is kept behind its length.
            resourceStart = at + resource.Offset + sizeof(int);
        }
        package.Position = resourceStart;
        using var reader = new BinaryReader(package, System.Text.Encoding.UTF8, leaveOpen: true);
        var filesStart = resourceStart + sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (entry, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (entry != name)
                continue;

            package.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a typeface.", name);
    }
}
