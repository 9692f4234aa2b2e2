using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

/// <summary>A platform that remembers where text input was asked for, and keeps a clipboard.</summary>
internal sealed class RecordingPlatform : IPlatform
{
    public SKRect? TextInputArea { get; private set; }

    public string Clipboard { get; set; } = "";

    public void StartTextInput(SKRect designArea) => TextInputArea = designArea;

    public void StopTextInput() => TextInputArea = null;

    public string GetClipboardText() => Clipboard;

    public void SetClipboardText(string text) => Clipboard = text;
}
