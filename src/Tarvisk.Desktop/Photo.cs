/*
 * Keeps pixels row by row in one managed array, so a picture can be assembled, cut and saved
 * without the graphics card. Sheet and Crop each make a new picture and fill it through Copy, and
 * Save lends the array to raylib for writing.
 */
namespace Tarvisk.Desktop;

/// <summary>A picture in memory, from its top-left corner.</summary>
public sealed unsafe class Photo(int width, int height)
{
    readonly PackedColor[] pixels = new PackedColor[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// At width 4, pixel (1, 2) is item 9. Only the whole array's bounds are checked, so x must
    /// stay below the width.
    /// </summary>
    public ref PackedColor this[int x, int y] => ref pixels[y * width + x];

    /// <summary>Lays pictures of one size out in rows.</summary>
    public static Photo Sheet(IReadOnlyList<Photo> cells, int columns)
    {
        var (cellWidth, cellHeight) = (cells[0].Width, cells[0].Height);
        // Rounds the rows up: 7 cells in 3 columns take (7 + 2) / 3 = 3 rows, and the last two
        // places stay blank.
        var sheet = new Photo(cellWidth * columns, cellHeight * ((cells.Count + columns - 1) / columns));
        for (var i = 0; i < cells.Count; i++)
            Copy(cells[i], 0, 0, sheet, i % columns * cellWidth, i / columns * cellHeight, cellWidth, cellHeight);
        return sheet;
    }

    public Photo Crop(int left, int top, int cropWidth, int cropHeight)
    {
        var part = new Photo(cropWidth, cropHeight);
        Copy(this, left, top, part, 0, 0, cropWidth, cropHeight);
        return part;
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Pinned, as raylib reads the pixels through a bare pointer.
        fixed (PackedColor* first = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = first,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write {path}.");
        }
    }

    static void Copy(Photo from, int fromX, int fromY, Photo to, int toX, int toY, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
            Array.Copy(
                from.pixels,
                (fromY + row) * from.Width + fromX,
                to.pixels,
                (toY + row) * to.Width + toX,
                columns
            );
    }
}
