/*
 * Turns what the player does (typed or composed text, keys, presses and drags) into calls on the
 * shared _editing object, then brings the drawn text, the blink and the listeners up to date.
 * Changes to the text go through Edited, which refreshes what is drawn and fires Changed if the
 * text changed; moving the caret with a key or a press only restarts the blink with Wake. Typing,
 * composing and pasting end with TellRefused, which must come after the edit because it reads what
 * that edit left behind.
 */
using System.Numerics;
using Mirelune.Engine.Input;

namespace Mirelune.Engine.UI;

public sealed partial class InputField
{
    public void OnText(string text)
    {
        _editing.EndComposition();
        Edited(_editing.Insert(text));
        TellRefused(text);
    }

    public void OnComposition(string text, int cursor)
    {
        Edited(_editing.Compose(text, cursor));
        TellRefused(text);
    }

    public bool OnKey(KeyInput key)
    {
        // Escape stays the back key, and the function keys stay the debug tools'.
        var ours = key.Key is not (Key.Escape or Key.F1 or Key.F12);
        if (!key.Down || !ours)
        {
            // A release gets the same answer as its press, so a key the field claims is claimed
            // both ways, and Escape, F1 and F12 are passed on both ways.
            return ours;
        }

        // While the input method composes, the keys are its own.
        if (_editing.Composition.Length > 0)
        {
            // Claimed but not acted on, so an Enter or Backspace meant for the candidates neither
            // submits nor edits.
            return true;
        }

        var shift = (key.Modifiers & KeyModifiers.Shift) != 0;
        var control = (key.Modifiers & KeyModifiers.Control) != 0;
        switch (key.Key)
        {
            case Key.Backspace:
                Edited(_editing.Backspace());
                break;
            case Key.Delete:
                Edited(_editing.Delete());
                break;
            case Key.Left or Key.Right:
                _editing.Move(key.Key == Key.Left ? -1 : 1, shift);
                Wake();
                break;
            case Key.Home or Key.End:
                _editing.Place(key.Key == Key.Home ? 0 : _editing.Text.Length, shift);
                Wake();
                break;
            case Key.Enter:
                // Listeners get the text while the field still has the focus; letting go comes
                // after.
                Submitted?.Invoke(_editing.Text);
                ReleaseFocus();
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            // A letter without Control matches no case here; it is still claimed below, and its
            // character arrives through OnText.
            case Key.A when control:
                _editing.SelectAll();
                break;
            case Key.C when control && _editing.HasSelection:
                Host.Platform.SetClipboardText(_editing.SelectedText);
                break;
            case Key.X when control && _editing.HasSelection:
                // The copy comes before the edit, since SelectedText can only be read while the
                // selection stands.
                Host.Platform.SetClipboardText(_editing.SelectedText);
                Edited(_editing.Insert(""));
                break;
            case Key.V when control:
                var pasted = Host.Platform.GetClipboardText();
                Edited(_editing.Insert(pasted));
                TellRefused(pasted);
                break;
        }

        return true;
    }

    private void TellRefused(string typed)
    {
        if (_editing.DroppedBrokenText)
        {
            Refused?.Invoke(typed);
        }
    }

    // Tab and shift-Tab go round the fields of the same screen or dialog, in the order they are laid out.
    private void FocusNeighbour(int direction)
    {
        var scope = Node;
        // Climbs past canvases drawn by their parent to the first that is drawn on its own, so
        // fields in nested canvases share one round. With no canvas above, the scope stays this
        // field's own node.
        for (var canvas = Node.GetComponentInParent<Canvas>(); canvas is not null; canvas = canvas.Node.Parent?.GetComponentInParent<Canvas>())
        {
            scope = canvas.Node;
            if (!canvas.IsDrawnByParent)
            {
                break;
            }
        }

        var fields = new List<InputField>();
        scope.GetComponentsInChildren(fields);
        fields.RemoveAll(field => !field.IsLive);
        var at = fields.IndexOf(this);
        if (at >= 0 && fields.Count > 1)
        {
            // Adding the count keeps the remainder from going negative: from field 0 of 3,
            // shift-Tab gives (0 - 1 + 3) % 3 = 2, the last field.
            fields[(at + direction + fields.Count) % fields.Count].Focus();
        }
    }

    public void OnPointerDown(PointerEventData data)
    {
        // OnUpdate drops the focus on a press in any step but this one, so without this mark the
        // field would lose the keyboard to its own press.
        _pressedAt = Host.Clock.Step;
        Focus();
        if (CharacterAt(data.Position) is { } index)
        {
            _editing.Place(index, false);
            Wake();
        }
    }

    /// <summary>
    /// Nothing to set up: the press has already placed the caret that OnDrag selects from.
    /// </summary>
    public void OnBeginDrag(PointerEventData data)
    {
    }

    /// <summary>A drag across the text selects from where the press went down.</summary>
    public void OnDrag(PointerEventData data)
    {
        if (IsFocused && _editing.Composition.Length == 0 && CharacterAt(data.Position) is { } index)
        {
            _editing.Place(index, true);
        }
    }

    private int? CharacterAt(Vector2 designPixel)
    {
        if (ScreenPoints.ToLocal(Node, designPixel, _cameras) is not { } local)
        {
            return null;
        }

        var inner = TextArea();
        var layout = _shown.LayoutFor(new Vector2(0, inner.Height));
        // Local y runs up and the layout's runs down, hence the minus; the scroll turns a place in
        // the visible part into one in the whole line. With Left 12 and a scroll of 40, a local x
        // of 20 becomes 48.
        var index = layout.CharacterAt(new Vector2(local.X - inner.Left + _scroll, -local.Y - inner.Top));
        // The layout holds the displayed text, which can be longer than Text while the input
        // method composes.
        return Math.Min(index, _editing.Text.Length);
    }
}
