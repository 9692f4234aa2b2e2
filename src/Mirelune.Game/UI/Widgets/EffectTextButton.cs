using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A text button with a glow behind it that lights up while the finger is on it: the board's
/// attack button. The button itself is a child of the same name, so taps and their events read
/// as an ordinary button's; the glow changes first, then each event is passed on.
/// </summary>
public sealed class EffectTextButton : View
{
    private TextButton? _button;
    private ImageView? _effect;
    private EffectTextButtonInfo? _info;
    private Action<ButtonData>? _handler;
    private bool _grayout;
    private bool _select;

    public TextButton? Button => _button;

    /// <summary>The glow behind the button; none when the info gave no picture for it.</summary>
    public ImageView? Effect => _effect;

    public void Initialize(UIButtonInfo? info, Action<ButtonData>? handler)
    {
        if (info is null)
        {
            return;
        }

        _info = info as EffectTextButtonInfo ?? throw new ArgumentException("An effect button is built from an EffectTextButtonInfo.", nameof(info));
        _handler = handler;
        if (_info.normalEffectImg is { } glow)
        {
            _effect = Node.AddImage(glow, name: Node.Name + "Effect");
        }

        _button = UIExtension.CreateView<TextButton>(Node, Node.Name);
        _button.Initialize(_info);
        _button.ButtonEvent += OnButtonEvent;
    }

    public void SetText(string text) => _button?.SetText(text);

    public bool grayout
    {
        get => _grayout;
        set
        {
            _grayout = value;
            _select = false;
            _button?.grayout = value;
            if (value)
            {
                ShowEffect(_info?.grayoutEffectImg);
            }
        }
    }

    public bool select
    {
        get => _select;
        set
        {
            _select = value;
            if (value)
            {
                _grayout = false;
                ShowEffect(_info?.selectEffectImg);
            }

            _button?.select = value;
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (_effect is not null)
        {
            switch (data.Status)
            {
                case ButtonStatus.PRESSED:
                    ShowEffect(_info?.focusEffectImg);
                    break;

                // A finger that slid off and then lifted leaves the glow out, not lit over an idle button.
                case ButtonStatus.RELEASED or ButtonStatus.CLICKED or ButtonStatus.MOVE_OUT:
                    ShowEffect(_info?.normalEffectImg);
                    break;
            }
        }

        _handler?.Invoke(data);
    }

    private void ShowEffect(Engine.Rendering.Sprite? sprite)
    {
        if (_effect is not null && sprite is not null)
        {
            _effect.SetImage(sprite);
        }
    }

    public override void Dispose()
    {
        if (_button is not null)
        {
            _button.ButtonEvent -= OnButtonEvent;
            _button.Dispose();
            _button = null;
        }

        _handler = null;
        base.Dispose();
    }
}
