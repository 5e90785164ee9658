using System.Collections.Concurrent;

namespace Tarvisk.Engine;

/// <summary>Premultiplied RGBA pixels, bottom row first, to be copied into a page of the atlas.</summary>
public readonly record struct AtlasPatch(int Page, int X, int Y, int Width, int Height, byte[] Pixels);

/// <summary>
/// Packs sprites and letters into a few large textures as they are first drawn. Letters are kept as distance fields,
/// so one copy is sharp at every size and can be outlined.
/// </summary>
public sealed class CanvasAtlas
{
    public const int PageSize = 2048;

    /// <summary>How many pixels of a letter's field lie on each side of its edge.</summary>
    public const int FieldSpread = 10;
    internal const int FieldEm = 64;

    const int PagesBeforeRepacking = 4;
    const int LargestSprite = 1600;
    const float SizeStep = 1.15f;

    internal readonly record struct Entry(int Page, Rect Uv, Rect Box = default);

    /// <summary>A letter's distance field, one byte a texel, and the box of the font's units it covers.</summary>
    readonly record struct Field(byte[] Cover, int Columns, int Rows, Rect Box);

    /// <summary>Fields worked out ahead on a worker, each taken by the first atlas that packs its letter.</summary>
    static readonly ConcurrentDictionary<(Typeface, char), Field> Ahead = new();

    readonly Dictionary<(Sprite, int, int), Entry> sprites = [];
    readonly Dictionary<(Typeface, char), Entry> letters = [];
    readonly List<(int Page, int Y, int Height, int Used)> shelves = [];
    int page;
    int pageUsed;

    /// <summary>What has been packed since the drawing side last emptied this queue.</summary>
    public Queue<AtlasPatch> Patches { get; } = new();

    /// <summary>Starts afresh once too much has piled up, as it does while the window is dragged to a new size.</summary>
    internal void Trim()
    {
        if (page < PagesBeforeRepacking)
            return;

        sprites.Clear();
        letters.Clear();
        shelves.Clear();
        page = pageUsed = 0;
    }

    internal Entry Get(Sprite sprite, Vector2 pixels)
    {
        var key = (Sprite: sprite, Columns: Round(pixels.X), Rows: Round(pixels.Y));
        if (!sprites.TryGetValue(key, out var entry))
            sprites[key] = entry = Pack(sprite.Rasterize(key.Columns, key.Rows), key.Columns, key.Rows);
        return entry;
    }

    internal Entry Get(Typeface face, char letter)
    {
        if (!letters.TryGetValue((face, letter), out var entry))
        {
            if (!Ahead.TryRemove((face, letter), out var field))
                field = FieldOf(face.Outline(letter), inParallel: true);
            letters[(face, letter)] = entry = PackLetter(field);
        }
        return entry;
    }

    /// <summary>
    /// Starts working out the fields of these letters on one worker, so that the first screens, which ask for a hundred
    /// or more at once, find them ready; one, so that it takes little from the rest of the start. Each is held until an
    /// atlas packs it, and a letter drawn before its turn is worked out on the spot as before.
    /// </summary>
    public static Task Prepare(IReadOnlyList<Typeface> faces, string letters) =>
        Task.Run(() =>
        {
            foreach (var face in faces)
            foreach (var letter in letters)
                Ahead.TryAdd((face, letter), FieldOf(face.Outline(letter), inParallel: false));
        });

    // Sizes come in steps, so that an element that grows smoothly isn't drawn anew on every frame.
    static int Round(float pixels)
    {
        var stepped = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(pixels, 4), SizeStep)));
        return (int)MathF.Min(MathF.Ceiling(stepped), LargestSprite);
    }

    static Field FieldOf(Contours outline, bool inParallel)
    {
        if (outline.IsEmpty)
            return default;

        const float margin = (float)FieldSpread / FieldEm;
        var corner = outline.Min - new Vector2(margin, margin);
        var columns = (int)MathF.Ceiling((outline.Max.X + margin - corner.X) * FieldEm);
        var rows = (int)MathF.Ceiling((outline.Max.Y + margin - corner.Y) * FieldEm);
        var cover = new byte[columns * rows];
        void Row(int row)
        {
            for (var column = 0; column < columns; column++)
            {
                var (x, y) = (corner.X + (column + 0.5f) / FieldEm, corner.Y + (row + 0.5f) / FieldEm);
                var away = outline.SignedDistance(x, y);
                cover[row * columns + column] = (byte)(Maths.Clamp01(0.5f - away / margin / 2) * 255 + 0.5f);
            }
        }
        // Each texel weighs every edge of the outline.
        if (inParallel)
            Parallel.For(0, rows, Row);
        else
            for (var row = 0; row < rows; row++)
                Row(row);
        var box = new Rect(corner.X, corner.Y, (float)columns / FieldEm, (float)rows / FieldEm);
        return new Field(cover, columns, rows, box);
    }

    Entry PackLetter(Field field)
    {
        if (field.Cover is null)
            return default;

        var pixels = new byte[field.Columns * field.Rows * 4];
        for (var i = 0; i < field.Cover.Length; i++)
            pixels[i * 4 + 3] = field.Cover[i];
        return Pack(pixels, field.Columns, field.Rows) with { Box = field.Box };
    }

    Entry Pack(byte[] pixels, int columns, int rows)
    {
        // A rim of repeated edge pixels keeps filtering from reaching the neighbours.
        var (width, height) = (columns + 2, rows + 2);
        var rimmed = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            var from = pixels.AsSpan(Math.Clamp(row - 1, 0, rows - 1) * columns * 4, columns * 4);
            var to = rimmed.AsSpan(row * width * 4, width * 4);
            from[..4].CopyTo(to);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[^4..]);
        }

        var index = FindShelf(width, height);
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        Patches.Enqueue(new AtlasPatch(shelf.Page, shelf.Used, shelf.Y, width, height, rimmed));
        const float texel = 1f / PageSize;
        return new Entry(
            shelf.Page,
            new Rect((shelf.Used + 1) * texel, (shelf.Y + 1) * texel, columns * texel, rows * texel)
        );
    }

    int FindShelf(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
            if (
                shelves[i].Height >= height
                && shelves[i].Height <= height * 1.6f
                && shelves[i].Used + width <= PageSize
            )
                return i;

        if (pageUsed + height > PageSize)
            (page, pageUsed) = (page + 1, 0);
        shelves.Add((page, pageUsed, height, 0));
        pageUsed += height;
        return shelves.Count - 1;
    }
}
