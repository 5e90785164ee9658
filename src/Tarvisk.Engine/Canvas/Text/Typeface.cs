using System.Reflection;

namespace Tarvisk.Engine;

/// <summary>One weight of the game's font, which has Latin and Cyrillic letters. Lengths are shares of the font size.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.22f;

    public static readonly Typeface Bold = new("/Assets/Inter-Bold.ttf");
    public static readonly Typeface Medium = new("/Assets/Inter-Medium.ttf");

    readonly Lazy<TrueTypeFile> file;

    Typeface(string name) => file = new Lazy<TrueTypeFile>(() => new TrueTypeFile(ReadPackaged(name)));

    public bool Has(char letter) => file.Value.GlyphOf(letter) != 0;

    public float Advance(char letter) => file.Value.Advance(file.Value.GlyphOf(letter));

    internal Contours Outline(char letter) => file.Value.Outline(file.Value.GlyphOf(letter));

    // The font's package keeps all its files in one resource, behind an index of names, offsets and sizes.
    static byte[] ReadPackaged(string name)
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("FontPackage")!);
        using var reader = new BinaryReader(
            Assembly
                .Load(package.ReadBytes((int)package.BaseStream.Length))
                .GetManifestResourceStream("!AvaloniaResources")!
        );
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (entry, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (entry != name)
                continue;

            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a typeface.", name);
    }
}
