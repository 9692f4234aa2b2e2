/*
 * Keeps the typed text in a field and rewrites the readout on each change. A click takes the input
 * focus; text and Backspace both end in Show, which stores the new text even when no readout is
 * set.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>Takes the keyboard when tapped and shows what was typed; Backspace takes a letter back.</summary>
internal sealed class TypedEcho : Component, IPointerClickHandler, ITextInputTarget
{
    private string _typed = "";

    public Label? Readout { get; set; }

    public void OnPointerClick(PointerEventData data) => Host.Input.SetFocus(this);

    public void OnText(string text) => Show(_typed + text);

    public void OnComposition(string text, int cursor)
    {
    }

    public bool OnKey(KeyInput key)
    {
        // Releases and other keys are reported as not handled.
        if (key is not { Key: Key.Backspace, Down: true })
        {
            return false;
        }

        Show(_typed.Length > 0 ? _typed[..^1] : "");
        return true;
    }

    public void OnFocusLost()
    {
    }

    protected override void OnDestroy()
    {
        // Gives up the focus only if this object still holds it, so another target's focus is left
        // alone.
        if (ReferenceEquals(Host.Input.Focus, this))
        {
            Host.Input.SetFocus(null);
        }
    }

    private void Show(string typed)
    {
        _typed = typed;
        if (Readout is not null)
        {
            Readout.Text = $"Typed: {typed}";
        }
    }
}
