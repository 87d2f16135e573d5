using static SDL.SDL3;

namespace OrmitGames.Desktop;

/// <summary>The desktop's clipboard and web browser.</summary>
sealed class SystemServices : IClipboard, IBrowser
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The address goes to the system as one argument, through no shell.</summary>
    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
