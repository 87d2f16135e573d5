namespace OrmitGames.Desktop.Rendering;

/// <summary>Where the portrait screen lies in a window: as large as fits, in the middle. In pixels from the bottom left.</summary>
public readonly record struct PictureFit(int X, int Y, int Width, int Height, int WindowHeight)
{
    public static PictureFit Of(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale)), height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowHeight);
    }

    /// <summary>From a pointer's position, counted from the window's top left, to the screen that the rules see.</summary>
    public Vector2 ToScreen(Vector2 pointer) => new Vector2((pointer.X - X) / Width, (WindowHeight - pointer.Y - Y) / Height) * Screen.Size;
}
