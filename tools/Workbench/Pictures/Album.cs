/*
 * Saves each picture as a PNG and keeps a reduced copy, from which the contact sheet is laid out
 * as a captioned grid. The sheet holds only what was added before WriteContactSheet, so that call
 * comes last, and Dispose then frees the copies.
 */
using SkiaSharp;

namespace OrmitGames.Workbench;

/// <summary>Writes pictures into a folder, and a contact sheet of them all.</summary>
sealed class Album(string folder) : IDisposable
{
    const int Columns = 6, Width = Studio.Width * 3 / 5, Height = Studio.Height * 3 / 5, Caption = 28, Gap = 6;

    /// <summary>
    /// Keeps the order of adding, which is the order of the sheet.
    /// </summary>
    readonly OrderedDictionary<string, Texture> small = [];

    /// <summary>Takes the picture over.</summary>
    public void Add(string name, Texture picture)
    {
        using (picture)
        {
            Write(name, picture);
            small[name] = picture.Resized(Width, Height);
        }
    }

    public void WriteContactSheet(string name)
    {
        if (small.Count == 0) return;
        // Rows round up: seven pictures take six columns and two rows, while three take three
        // columns and one row.
        int columns = Math.Min(small.Count, Columns), rows = (small.Count + Columns - 1) / Columns;
        using var sheet = Texture.Painted(columns * (Width + Gap) + Gap, rows * (Height + Caption) + Gap, canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, 16);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(SKColors.DarkSlateGray);
            foreach (var (index, (title, picture)) in small.Index())
            {
                // Index 7 lands in column 1 of row 1, counting from 0; each row leaves room for
                // its caption below the picture.
                float x = Gap + index % Columns * (Width + Gap), y = Gap + index / Columns * (Height + Caption);
                canvas.DrawBitmap(picture.Bitmap, x, y, SKSamplingOptions.Default);
                canvas.DrawText(title, x + Width / 2, y + Height + font.Size + 2, SKTextAlign.Center, font, ink);
            }
        });
        Write(name, sheet);
    }

    public void Dispose()
    {
        foreach (var picture in small.Values) picture.Dispose();
    }

    void Write(string name, Texture picture)
    {
        // Creates the folder if it is missing, and otherwise just gives its full path.
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        File.WriteAllBytes(path, picture.ToPng());
        Console.WriteLine(path);
    }
}
