namespace Mirelune.Game.Script;

/// <summary>
/// One line of a script as the statements read it: trimmed, with its first word, its blank-separated
/// words and its indentation. Indentation is the number of tabs before the first visible character;
/// spaces there do not count, and a tab inside the text is text.
/// </summary>
internal sealed class ScriptLine
{
    private string[]? _words;

    public ScriptLine(int index, string raw)
    {
        Index = index;
        Raw = raw;
        Text = raw.Trim();
        var blank = Text.IndexOf(' ', StringComparison.Ordinal);
        FirstWord = blank < 0 ? Text : Text[..blank];
        Rest = blank < 0 ? "" : Text[(blank + 1)..].Trim();
        HasBlank = blank >= 0;
        Depth = CountIndent(raw);
    }

    /// <summary>0-based line index in the file.</summary>
    public int Index { get; }
    public string Raw { get; }
    public string Text { get; }
    public string FirstWord { get; }

    /// <summary>The trimmed text after the first blank; empty when there is none.</summary>
    public string Rest { get; }
    public bool HasBlank { get; }
    public int Depth { get; }
    public bool IsBlank => Text.Length == 0;
    public bool IsComment => Text.StartsWith('#');

    /// <summary>The blank-separated words, empty pieces dropped; word 1 is the keyword.</summary>
    public IReadOnlyList<string> Words => _words ??= Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Word <paramref name="n"/> counted from 1, or null.</summary>
    public string? Word(int n) => n >= 1 && n <= Words.Count ? Words[n - 1] : null;

    public bool Contains(string text) => Text.Contains(text, StringComparison.Ordinal);

    private static int CountIndent(string raw)
    {
        var tabs = 0;
        foreach (var c in raw)
        {
            if (c == '\t')
            {
                tabs++;
            }
            else if (!char.IsWhiteSpace(c))
            {
                break;
            }
        }

        return tabs;
    }
}
