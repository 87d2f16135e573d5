/*
 * Rasterises each pair of sprite and density once, uploads it to a large texture and from then on
 * answers with the remembered spot. Paint looks for a shelf of fitting height with room left,
 * AddShelf opens one on a sheet with enough height left, and AddSheet makes a new texture when
 * there is none. Nothing is removed singly: Dispose empties it all, after which the indexer can
 * fill it again, but spots handed out earlier point to deleted textures.
 */
using Silk.NET.OpenGL;

namespace OrmitGames.Desktop.Rendering;

/// <summary>Painted sprites and text, packed in shelves on a few large textures so that they draw together.</summary>
sealed class SpriteSheets(GL gl) : IDisposable
{
    public const int Side = Sprite.MostPixels;
    const int MostSheets = 3, ShelfStep = 16;

    readonly Dictionary<(Sprite Sprite, float Density), Spot> spots = [];
    readonly List<uint> sheets = [];
    readonly List<Shelf> shelves = [];

    /// <summary>Where a sprite is, after painting it if it is new at this density.</summary>
    public Spot this[Sprite sprite, float density] =>
        spots.TryGetValue((sprite, density), out var spot) ? spot : spots[(sprite, density)] = Paint(sprite, density);

    /// <summary>Starts afresh once old text has piled up. Only between frames.</summary>
    public void Tidy()
    {
        if (sheets.Count > MostSheets) Dispose();
    }

    public void Dispose()
    {
        sheets.ForEach(gl.DeleteTexture);
        sheets.Clear();
        shelves.Clear();
        spots.Clear();
    }

    Spot Paint(Sprite sprite, float density)
    {
        using var bitmap = sprite.Rasterise(density);
        var (width, height) = (bitmap.Width, bitmap.Height);
        // Rounds up to a multiple of 16, so that sprites of similar height share shelves: 33
        // becomes 48, and such a sprite goes on shelves from 48 to 96 high. The upper limit keeps
        // low text from using up tall shelves.
        int tall = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.Find(shelf => shelf.Height >= tall && shelf.Height <= 2 * tall && shelf.Filled + width <= Side) ?? AddShelf(tall);
        gl.BindTexture(TextureTarget.Texture2D, shelf.Sheet);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, shelf.Filled, shelf.Top, (uint)width, (uint)height,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        shelf.Filled += width;
        return new(shelf.Sheet, new(shelf.Filled - width, shelf.Top, width, height));
    }

    Shelf AddShelf(int height)
    {
        // Find gives 0 when no sheet has room, which OpenGL never uses as a texture's name.
        uint sheet = sheets.Find(sheet => FilledHeight(sheet) + height <= Side) is not 0 and var roomy ? roomy : AddSheet();
        // The top is the sum of the heights already on the sheet, so it has to be taken before the
        // shelf is added.
        shelves.Add(new(sheet, FilledHeight(sheet), height));
        return shelves[^1];
    }

    int FilledHeight(uint sheet) => shelves.Where(shelf => shelf.Sheet == sheet).Sum(shelf => shelf.Height);

    unsafe uint AddSheet()
    {
        sheets.Add(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, sheets[^1]);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default filter wants mipmaps, and only level 0 exists here.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        return sheets[^1];
    }

    /// <param name="Pixels">Counted from the sheet's top left.</param>
    public readonly record struct Spot(uint Sheet, Rect Pixels);

    sealed record Shelf(uint Sheet, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
