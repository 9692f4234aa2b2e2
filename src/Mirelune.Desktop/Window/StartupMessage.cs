using SDL;

namespace Mirelune.Desktop.Window;

/// <summary>
/// Why the game could not start, in the desktop's own message box over the game's window, and on
/// the terminal for whoever launched it from there. The box waits for the player's OK.
/// </summary>
internal static unsafe class StartupMessage
{
    public static void Show(string title, string message, SDL_Window* window)
    {
        Console.Error.WriteLine($"{title}: {message}");
        if (!SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, window))
        {
            Console.Error.WriteLine($"Mirelune could not show its message box: {SDL3.SDL_GetError()}");
        }
    }
}
