using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using SkiaSharp;

namespace Mirelune.Engine.UI;

/// <summary>
/// A one-line text field: a tap gives it the keyboard (and tells the platform where it is, so the
/// input method's candidates sit beside it), a tap elsewhere takes it away. It keeps a blinking
/// caret, a selection by drag or shift and the arrows, the clipboard keys, the input method's
/// uncommitted text underlined at the caret, a placeholder and a character limit.
/// The graphic's colour is the text's; the field draws over its object's rectangle.
/// </summary>
public sealed partial class InputField : Graphic, ITextInputTarget, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    private const int BlinkSteps = 30;

    private readonly TextEditing _editing = new();
    private readonly TextBlock _shown = new();
    private readonly TextBlock _placeholder = new();
    private readonly List<Camera> _cameras = [];
    private long _blinkFrom;
    private long _pressedAt = -1;
    private float _scroll;

    public InputField()
    {
        Color = new SKColor(0x4A, 0x3F, 0x55);
        Format = new TextFormat { Size = 28 };
    }

    /// <summary>Fired after each edit by the player, with the new text.</summary>
    public event Action<string>? Changed;

    /// <summary>Fired when typed or pasted text held something the field cannot take and left out, with what was typed.</summary>
    public event Action<string>? Refused;

    /// <summary>Fired when the player presses Enter, with the text; the field then lets go of the keyboard.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus (after Enter, a tap elsewhere, or a switch to another field), with its text.</summary>
    public event Action<string>? Ended;

    public string Text
    {
        get => _editing.Text;
        set
        {
            _editing.SetText(value ?? "");
            Shown();
        }
    }

    /// <summary>The text's font and size; it is always set on one line, left-aligned and centred vertically.</summary>
    public TextFormat Format
    {
        get => _shown.Format;
        set
        {
            var format = value with { Align = TextAlign.Left, Wrap = false, RichText = false, Overflow = TextOverflow.Overflow };
            _shown.Format = format;
            _placeholder.Format = format;
        }
    }

    /// <summary>Shown, in its own colour, while the field is empty.</summary>
    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    public SKColor PlaceholderColor { get; set; } = new(0x4A, 0x3F, 0x55, 0x80);

    public SKColor SelectionColor { get; set; } = new(0x7E, 0xC8, 0xF0, 0x90);

    public SKColor CaretColor { get; set; } = new(0x4A, 0x3F, 0x55);

    /// <summary>Design pixels between the rectangle's sides and the text.</summary>
    public float Padding { get; set; } = 12f;

    /// <summary>Draws dots in place of the characters, for a passphrase.</summary>
    public bool Masked { get; set; }

    /// <summary>The most the counter may give for the text; 0 for no limit.</summary>
    public float CharacterLimit
    {
        get => _editing.Limit;
        set => _editing.Limit = value;
    }

    /// <summary>How the limit counts a text; one per character unless the game counts otherwise.</summary>
    public Func<string, float> CountCharacters
    {
        get => _editing.Counter;
        set => _editing.Counter = value ?? TextEditing.PlainCount;
    }

    /// <summary>The caret, selection and composition, for reading.</summary>
    public TextEditing Editing => _editing;

    public bool IsFocused => ReferenceEquals(Host.Input.Focus, this);

    /// <summary>Whether the caret is drawn in this step; it blinks twice a second and stays lit after each edit.</summary>
    public bool CaretVisible => IsFocused && !_editing.HasSelection && (Host.Clock.Step - _blinkFrom) / BlinkSteps % 2 == 0;

    public void Focus()
    {
        if (IsFocused)
        {
            return;
        }

        Host.Input.SetFocus(this);
        Host.Platform.StartTextInput(ScreenArea());
        Wake();
    }

    public void ReleaseFocus()
    {
        if (IsFocused)
        {
            Host.Input.SetFocus(null);
        }
    }

    /// <summary>The field's rectangle on the design screen, y down.</summary>
    public SKRect ScreenArea()
    {
        var (left, bottom, width, height) = Node.Rect!.Local;
        var a = ScreenPoints.ToScreen(Node, new Vector2(left, bottom + height), _cameras);
        var b = ScreenPoints.ToScreen(Node, new Vector2(left + width, bottom), _cameras);
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    public void OnFocusLost()
    {
        _editing.EndComposition();
        _editing.Place(_editing.Caret, false);
        Shown();
        Host.Platform.StopTextInput();
        Ended?.Invoke(_editing.Text);
    }

    protected internal override void OnUpdate()
    {
        // A press anywhere else this step takes the keyboard away.
        if (IsFocused && Host.Input.PointerWentDown && _pressedAt != Host.Clock.Step)
        {
            ReleaseFocus();
        }
    }

    protected internal override void OnDisable() => ReleaseFocus();

    protected internal override void OnDestroy()
    {
        ReleaseFocus();
        _shown.Dispose();
        _placeholder.Dispose();
    }

    private void Wake() => _blinkFrom = Host.Clock.Step;

    // A masked field draws one dot for each character, so the caret still lands between the same characters.
    private void Shown() => _shown.Text = Masked ? new string('\u2022', _editing.Display.Length) : _editing.Display;

    private void Edited(bool changed)
    {
        Shown();
        Wake();
        if (changed)
        {
            Changed?.Invoke(_editing.Text);
        }
    }
}
