using System.Text;

namespace Mirelune.Engine.UI;

/// <summary>
/// The text of a one-line field and what editing does to it: a caret, a selection from an anchor,
/// the input method's uncommitted text, and a limit measured by a pluggable counter. The caret
/// never stops inside a surrogate pair, and half of a pair never gets in: nothing can draw it.
/// </summary>
public sealed class TextEditing
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    /// <summary>What the input method is composing at the caret; not part of the text until committed.</summary>
    public string Composition { get; private set; } = "";

    public int CompositionCursor { get; private set; }

    /// <summary>The most the counter may give for the text; 0 or less for no limit.</summary>
    public float Limit { get; set; }

    /// <summary>How long a text counts as against the limit; by default, one per character.</summary>
    public Func<string, float> Counter { get; set; } = PlainCount;

    /// <summary>Whether the last insert or composition left out half of a surrogate pair.</summary>
    public bool DroppedBrokenText { get; private set; }

    public bool HasSelection => Anchor != Caret;

    public int SelectionStart => Math.Min(Anchor, Caret);

    public int SelectionEnd => Math.Max(Anchor, Caret);

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    /// <summary>The text as shown, with the composition at the caret.</summary>
    public string Display => Composition.Length == 0 ? Text : Text.Insert(Caret, Composition);

    /// <summary>Counts characters, a surrogate pair as one.</summary>
    public static float PlainCount(string text)
    {
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsLowSurrogate(text[i]))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Replaces everything, cut to the limit; the caret goes to the end. Returns whether the text changed.</summary>
    public bool SetText(string text)
    {
        var before = Text;
        Text = "";
        Caret = Anchor = 0;
        Composition = "";
        Insert(text);
        return Text != before;
    }

    /// <summary>
    /// Types text over the selection, keeping as much of it as the limit allows. Line breaks and
    /// controls are dropped, and so is half of a surrogate pair, which <see cref="DroppedBrokenText"/> then tells.
    /// </summary>
    public bool Insert(string typed)
    {
        var before = Text;
        var head = Text[..SelectionStart];
        var tail = Text[SelectionEnd..];
        var kept = new StringBuilder();
        DroppedBrokenText = false;
        for (var i = 0; i < typed.Length; i++)
        {
            var length = char.IsSurrogatePair(typed, i) ? 2 : 1;
            if (char.IsControl(typed[i]))
            {
                continue;
            }

            if (length == 1 && char.IsSurrogate(typed[i]))
            {
                DroppedBrokenText = true;
                continue;
            }

            kept.Append(typed, i, length);
            if (Limit > 0 && Counter(head + kept + tail) > Limit)
            {
                kept.Length -= length;
                break;
            }

            i += length - 1;
        }

        Text = head + kept + tail;
        Caret = Anchor = head.Length + kept.Length;
        return Text != before;
    }

    public bool Backspace() => HasSelection ? Insert("") : Caret > 0 && Remove(Previous(Caret), Caret);

    public bool Delete() => HasSelection ? Insert("") : Caret < Text.Length && Remove(Caret, Next(Caret));

    /// <summary>Moves the caret a character left (-1) or right (+1); without extending, a selection collapses to its side.</summary>
    public void Move(int direction, bool extend)
    {
        if (HasSelection && !extend)
        {
            Place(direction < 0 ? SelectionStart : SelectionEnd, false);
            return;
        }

        Place(direction < 0 ? Previous(Caret) : Next(Caret), extend);
    }

    public void Place(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (Caret > 0 && Caret < Text.Length && char.IsLowSurrogate(Text[Caret]))
        {
            Caret--;
        }

        if (!extend)
        {
            Anchor = Caret;
        }
    }

    public void SelectAll()
    {
        Anchor = 0;
        Caret = Text.Length;
    }

    /// <summary>Shows uncommitted text at the caret, over the selection; an empty text ends the composition.</summary>
    public bool Compose(string text, int cursor)
    {
        var changed = false;
        if (text.Length > 0 && HasSelection)
        {
            changed = Insert("");
        }

        var whole = WithoutBrokenPairs(text);
        DroppedBrokenText = whole.Length != text.Length;
        Composition = whole;
        CompositionCursor = Math.Clamp(cursor, 0, whole.Length);
        return changed;
    }

    public void EndComposition() => Compose("", 0);

    private static string WithoutBrokenPairs(string text)
    {
        if (!text.Any(char.IsSurrogate))
        {
            return text;
        }

        var kept = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i))
            {
                kept.Append(text, i++, 2);
            }
            else if (!char.IsSurrogate(text[i]))
            {
                kept.Append(text[i]);
            }
        }

        return kept.ToString();
    }

    private bool Remove(int from, int to)
    {
        Text = Text.Remove(from, to - from);
        Caret = Anchor = from;
        return true;
    }

    private int Previous(int index) => Math.Max(0, index - (index >= 2 && char.IsLowSurrogate(Text[index - 1]) ? 2 : 1));

    private int Next(int index) => Math.Min(Text.Length, index + (index + 1 < Text.Length && char.IsHighSurrogate(Text[index]) ? 2 : 1));
}
