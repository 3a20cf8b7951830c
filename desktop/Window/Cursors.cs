/*
 * Creates the hand and text pointers once, switches between them only when the requested shape
 * changes, and destroys both on disposal.
 */
using SDL;
using static SDL.SDL_SystemCursor;
using static SDL.SDL3;

namespace Quarlo.Desktop;

/// <summary>Shows the system's pointer of the shape that the engine asks for.</summary>
internal sealed unsafe class Cursors : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* text = SDL_CreateSystemCursor(SDL_SYSTEM_CURSOR_TEXT);
    private Cursor shown = Cursor.Arrow;

    public void Show(Cursor cursor)
    {
        if (cursor == shown)
            return;
        shown = cursor;
        // Other shapes get SDL's default cursor, which SDL owns, so Dispose does not destroy it.
        SDL_SetCursor(cursor == Cursor.Hand ? hand : cursor == Cursor.Text ? text : SDL_GetDefaultCursor());
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(text);
    }
}
