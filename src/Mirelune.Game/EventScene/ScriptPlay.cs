using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.EventScene;

/// <summary>
/// How a scene plays a list of simple-script steps a tap at a time: a tap completes the line being
/// typed or plays on, a choice waits for its row (a tap on the window beside the rows plays nothing
/// on), and the skip plays for the player (<see cref="ScriptSkip"/>).
/// </summary>
public sealed class ScriptPlay
{
    private readonly Action _playOn;
    private readonly Func<bool> _mayTap;
    private readonly Action<IReadOnlyDictionary<string, object>?> _choose;
    private ScriptWindowView? _window;
    private DecisionMenu? _menu;
    private bool _tapsTaken;

    /// <param name="owner">The presenter whose node the skip's passes end with.</param>
    /// <param name="playOn">Plays the script on to the step that waits.</param>
    /// <param name="hasEnded">The script has ended.</param>
    /// <param name="choose">Adds the chosen row's branch to the script.</param>
    /// <param name="mayTap">Whether a tap on the window may play on now; always, when not given.</param>
    /// <param name="skipPass">One pass of the skip; a tap's worth when not given.</param>
    public ScriptPlay(Component owner, Action playOn, Func<bool> hasEnded, Action<IReadOnlyDictionary<string, object>?> choose, Func<bool>? mayTap = null, Action? skipPass = null)
    {
        _playOn = playOn ?? throw new ArgumentNullException(nameof(playOn));
        _choose = choose ?? throw new ArgumentNullException(nameof(choose));
        _mayTap = mayTap ?? (static () => true);
        Skip = new ScriptSkip(owner, () => IsMenuShowing, hasEnded, skipPass ?? Step);
    }

    public ScriptSkip Skip { get; }

    public ScriptWindowView? Window => _window;

    public bool IsMenuShowing => _menu is { } menu && menu.IsVisible();

    /// <summary>Takes the stage's message window and choice menu; taps on the window count from <see cref="TakeTaps"/> on, and the skip button is the <see cref="Skip"/>'s to take.</summary>
    public void Bind(ScriptWindowView? window, DecisionMenu? menu)
    {
        _window = window;
        _menu = menu;
        if (menu is not null)
        {
            menu.ShowMenuHandler += Skip.PauseForChoice;
            menu.SelectedItemHandler += OnChosen;
        }
    }

    /// <summary>From now on a tap on the message window plays on.</summary>
    public void TakeTaps()
    {
        if (_tapsTaken || _window is null)
        {
            return;
        }

        _tapsTaken = true;
        _window.TouchEvent += OnTouchWindow;
    }

    /// <summary>A tap's worth: a line still typing is completed; otherwise the script plays on.</summary>
    public void Step()
    {
        if (_window is { } window && window.IsAnimating())
        {
            window.SkipMotion(false);
            return;
        }

        _playOn();
    }

    /// <summary>Stops the skip and lets go of the window, the menu and the button.</summary>
    public void Dispose()
    {
        Skip.Dispose();
        if (_window is not null && _tapsTaken)
        {
            _window.TouchEvent -= OnTouchWindow;
        }

        if (_menu is not null)
        {
            _menu.ShowMenuHandler -= Skip.PauseForChoice;
            _menu.SelectedItemHandler -= OnChosen;
        }
    }

    /// <summary>
    /// Space or Enter at a keyboard, as a tap on the window: stops the skip, or plays on while the
    /// window takes taps and shows; false when it did nothing.
    /// </summary>
    public bool ReadOn()
    {
        if (Skip.StopOnTap())
        {
            return true;
        }

        if (!_tapsTaken || _window is not { } window || !window.IsVisible() || IsMenuShowing || !_mayTap())
        {
            return false;
        }

        Step();
        return true;
    }

    private void OnTouchWindow(string touchType, PointerEventData data, Node node)
    {
        if (Skip.StopOnTap())
        {
            return;
        }

        if (touchType == TouchType.Clicked && _window is { } window && window.IsVisible() && !IsMenuShowing && _mayTap())
        {
            Step();
        }
    }

    // A row of -1 is a timed menu that ran out: no branch is added, and the script goes on after the menu.
    private void OnChosen(int index, IReadOnlyDictionary<string, object>? itemData)
    {
        if (_menu is not { } menu || !menu.IsVisible())
        {
            return;
        }

        if (index != -1)
        {
            _choose(itemData);
        }

        _window?.SetVisible(true);
        _window?.SetCursorVisible(true);
        menu.Hide();
        menu.SetVisible(false);
        Step();
        Skip.Resume();
    }
}
