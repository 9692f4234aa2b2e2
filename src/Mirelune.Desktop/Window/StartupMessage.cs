using System.Text;
using SDL;

namespace Mirelune.Desktop.Window;

/// <summary>
/// What the game has to tell outside its own screens (why it could not start, or that it closed
/// without saving), in the desktop's own message box over the game's window, and on the terminal
/// for whoever launched it from there. The box waits for the player's OK.
/// </summary>
internal static unsafe class StartupMessage
{
    /// <summary>The longest line of the box; the desktop's box does not wrap by itself.</summary>
    public const int LineWidth = 64;

    /// <summary>
    /// Shows <paramref name="message"/>; <paramref name="detail"/>, the system's own words, goes to
    /// the terminal only. The game's window, which has nothing more to show, steps aside: a box
    /// placed over it can land half off the screen where no window manager places it, so the box
    /// stands alone in the middle of the display.
    /// </summary>
    public static void Show(string title, string message, SDL_Window* window, string? detail = null)
    {
        Console.Error.WriteLine(detail is null ? $"{title}: {message}" : $"{title}: {message} ({detail})");
        if (window is not null)
        {
            SDL3.SDL_HideWindow(window);
        }

        if (!SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(message, LineWidth), null))
        {
            Console.Error.WriteLine($"Mirelune could not show its message box: {SDL3.SDL_GetError()}");
        }
    }

    /// <summary>Breaks <paramref name="text"/> into lines of at most <paramref name="width"/> characters at spaces; a longer word (a path) keeps a line of its own.</summary>
    public static string Wrap(string text, int width)
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = new StringBuilder();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = new StringBuilder();
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > width)
                {
                    lines.Append(line).Append('\n');
                    line.Clear();
                }

                line.Append(line.Length > 0 ? " " : "").Append(word);
            }

            lines.Append(line).Append('\n');
        }

        return lines.ToString(0, lines.Length - 1);
    }
}
