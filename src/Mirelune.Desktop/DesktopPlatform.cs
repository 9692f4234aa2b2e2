using Mirelune.Desktop.Window;
using Mirelune.Engine.Hosting;
using SDL;
using SkiaSharp;

namespace Mirelune.Desktop;

/// <summary>The window's input method and the desktop's clipboard, through SDL.</summary>
internal sealed unsafe class DesktopPlatform(GameWindow window) : IPlatform
{
    public void StartTextInput(SKRect designArea)
    {
        // The input method puts its candidate list beside this rectangle, in window coordinates.
        var area = window.Mapping.ToWindow(designArea);
        var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL3.SDL_SetTextInputArea(window.Handle, &rect, 0);
        SDL3.SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL3.SDL_StopTextInput(window.Handle);

    public string GetClipboardText() => SDL3.SDL_GetClipboardText() ?? "";

    public void SetClipboardText(string text) => SDL3.SDL_SetClipboardText(text);
}
