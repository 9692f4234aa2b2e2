using SkiaSharp;

namespace Mirelune.Engine.Hosting;

/// <summary>The platform of a run without a window: no input method, a clipboard in memory.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private string _clipboard = "";

    public bool TextInputActive { get; private set; }

    public void StartTextInput(SKRect designArea) => TextInputActive = true;

    public void StopTextInput() => TextInputActive = false;

    public string GetClipboardText() => _clipboard;

    public void SetClipboardText(string text) => _clipboard = text;
}
