using SkiaSharp;

namespace Mirelune.Engine.Hosting;

/// <summary>
/// What the window offers the game beyond pixels and input: the input method and the clipboard.
/// Without a window these do nothing, and the clipboard keeps its text in memory.
/// </summary>
public interface IPlatform
{
    /// <summary>Asks for text input (and the input method's candidate window near <paramref name="designArea"/>).</summary>
    void StartTextInput(SKRect designArea);

    void StopTextInput();

    string GetClipboardText();

    void SetClipboardText(string text);
}
