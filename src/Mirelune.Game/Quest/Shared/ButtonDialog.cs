using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Quest.Shared;

/// <summary>
/// A dialog whose buttons all do one thing its opener says, pressing with one sound: the mailbox's
/// receipts, the login card and the week's missions.
/// </summary>
public abstract class ButtonDialog : Dialog
{
    private readonly List<UIButton> _buttons = [];
    private Action? _click;

    /// <summary>Every button does <paramref name="click"/>, pressing with <paramref name="pressSound"/>.</summary>
    public void OnButtons(Action click, string pressSound)
    {
        _click = click;
        foreach (var button in _buttons)
        {
            button.GetButtonInfo()?.pressSound = pressSound;
        }
    }

    /// <summary>A button that does what the opener gives to <see cref="OnButtons"/>.</summary>
    protected T Listen<T>(T button)
        where T : UIButton
    {
        ArgumentNullException.ThrowIfNull(button);
        _buttons.Add(button.OnClick(() => _click?.Invoke()));
        return button;
    }

    /// <summary>Does what a click does, as the back key does for OK.</summary>
    protected void Click() => _click?.Invoke();

    protected override void OnDisposed()
    {
        _buttons.Clear();
        _click = null;
    }
}
