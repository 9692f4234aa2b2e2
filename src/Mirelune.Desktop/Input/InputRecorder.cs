using System.Globalization;
using Mirelune.Engine.Hosting;

namespace Mirelune.Desktop.Input;

/// <summary>
/// Writes to a file each press and release as the game's input system saw it, in design pixels,
/// so a test can send real clicks to the window and check where they landed.
/// </summary>
internal sealed class InputRecorder : IDisposable
{
    private readonly StreamWriter _writer;

    public InputRecorder(string path)
    {
        _writer = new StreamWriter(path, append: false) { AutoFlush = true };
    }

    public void Note(string line) => _writer.WriteLine(line);

    /// <summary>Called after every step.</summary>
    public void AfterStep(GameHost host)
    {
        var input = host.Input;
        if (input.PointerWentDown)
        {
            Write("down", input.PointerPosition.X, input.PointerPosition.Y);
        }

        if (input.PointerWentUp)
        {
            Write("up", input.PointerPosition.X, input.PointerPosition.Y);
        }
    }

    public void Dispose() => _writer.Dispose();

    private void Write(string what, float x, float y) =>
        _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what} {x:0.##} {y:0.##}"));
}
