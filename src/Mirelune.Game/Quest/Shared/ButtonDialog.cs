using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Quest.Shared;

/// <summary>A dialog whose buttons all report to one handler of its opener; they are let go when it closes.</summary>
public abstract class ButtonDialog : Dialog
{
    private readonly List<UIButton> _buttons = [];
    private Action<ButtonData>? _buttonEvent;

    public void SetButtonEvent(Action<ButtonData>? handler) => _buttonEvent = handler;

    /// <summary>Hands a button's events to the opener's handler.</summary>
    protected T Listen<T>(T button)
        where T : UIButton
    {
        ArgumentNullException.ThrowIfNull(button);
        button.ButtonEvent += OnButtonEvent;
        _buttons.Add(button);
        return button;
    }

    /// <summary>Tells the opener a button was clicked, as the back key does for OK.</summary>
    protected void Click(string buttonName) => _buttonEvent?.Invoke(new ButtonData(ButtonStatus.CLICKED, buttonName, 0, null));

    protected override void OnDisposed()
    {
        foreach (var button in _buttons)
        {
            button.ButtonEvent -= OnButtonEvent;
        }

        _buttons.Clear();
        _buttonEvent = null;
    }

    private void OnButtonEvent(ButtonData data) => _buttonEvent?.Invoke(data);
}
