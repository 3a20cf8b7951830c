using System.Text;
using SDL;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>
/// Says why the game cannot start in a box of the desktop, for a player who started it from a launcher and sees no terminal.
/// </summary>
internal static unsafe class RefusalBox
{
    // Some desktops' boxes break a message at its line ends alone, and would run a long one off the screen.
    private const int LineLength = 60;

    /// <summary>Waits until the player has read it; without a display it shows nothing and returns at once.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Wrap(message), null);

    private static string Wrap(string message)
    {
        var text = new StringBuilder();
        var line = 0;
        foreach (var word in message.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line > 0 && line + 1 + word.Length > LineLength)
            {
                text.Append('\n');
                line = 0;
            }
            else if (line > 0)
            {
                text.Append(' ');
                line++;
            }
            text.Append(word);
            line += word.Length;
        }
        return text.ToString();
    }
}
