namespace Mirelune.Game.Script;

/// <summary>The lines of one script text, cut at every line feed.</summary>
internal sealed class ScriptLines
{
    private readonly ScriptLine[] _lines;

    public ScriptLines(string source)
    {
        var raw = source.Split('\n');
        _lines = new ScriptLine[raw.Length];
        for (var i = 0; i < raw.Length; i++)
        {
            _lines[i] = new ScriptLine(i, raw[i]);
        }
    }

    public int Count => _lines.Length;

    public ScriptLine this[int index] => _lines[index];

    /// <summary>The first non-blank line after <paramref name="index"/> up to <paramref name="last"/>.</summary>
    public ScriptLine? NextNonBlank(int index, int last)
    {
        for (var i = index + 1; i <= last && i < _lines.Length; i++)
        {
            if (!_lines[i].IsBlank)
            {
                return _lines[i];
            }
        }

        return null;
    }
}
