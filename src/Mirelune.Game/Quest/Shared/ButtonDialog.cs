using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Quest.Shared;

/// <summary>
/// A dialog whose buttons all do one thing its opener says, pressing with one sound; or, for the
/// dialogs with buttons of different uses, report to one handler of the opener.
/// </summary>
public abstract class ButtonDialog : Dialog
{
    private readonly List<UIButton> _buttons = [];
    private Action<ButtonData>? _buttonEvent;
    private Action? _click;

    public void SetButtonEvent(Action<ButtonData>? handler) => _buttonEvent = handler;

    /// <summary>Every button does <paramref name="click"/>, pressing with <paramref name="pressSound"/>.</summary>
    public void OnButtons(Action click, string pressSound)
    {
        _click = click;
        foreach (var button in _buttons)
        {
            button.GetButtonInfo()?.pressSound = pressSound;
        }
    }

    /// <summary>Hands a button's events to the opener.</summary>
    protected T Listen<T>(T button)
        where T : UIButton
    {
        ArgumentNullException.ThrowIfNull(button);
        button.ButtonEvent += OnButtonEvent;
        _buttons.Add(button);
        return button;
    }

    /// <summary>Tells the opener a button was clicked, as the back key does for OK.</summary>
    protected void Click(string buttonName)
    {
        _click?.Invoke();
        _buttonEvent?.Invoke(new ButtonData(ButtonStatus.CLICKED, buttonName, 0, null));
    }

    protected override void OnDisposed()
    {
        foreach (var button in _buttons)
        {
            button.ButtonEvent -= OnButtonEvent;
        }

        _buttons.Clear();
        _buttonEvent = null;
        _click = null;
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Status == ButtonStatus.CLICKED)
        {
            _click?.Invoke();
        }

        _buttonEvent?.Invoke(data);
    }
}
