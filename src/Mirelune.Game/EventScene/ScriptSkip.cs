using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.EventScene;

/// <summary>
/// The skip of a scene that plays a script: the skip button asks first, and a "Yes" has the script
/// play itself, a pass every <see cref="SKIP_DELAY"/> seconds, up to the next choice or the end. A
/// tap on the message window stops it for good; a choice only pauses it, and the skip goes on once
/// the choice is made.
/// </summary>
public sealed class ScriptSkip
{
    /// <summary>Seconds of game time between two passes of the skip.</summary>
    public const float SKIP_DELAY = 0.1f;

    private readonly Component _owner;
    private readonly Func<bool> _isMenuShowing;
    private readonly Func<bool> _hasEnded;
    private readonly Action _pass;
    private UIButton? _button;
    private Action? _ask;
    private TimerHandle? _routine;
    private bool _asking;

    /// <param name="owner">The presenter whose node the passes end with.</param>
    /// <param name="isMenuShowing">A choice is on screen: the skip waits for it.</param>
    /// <param name="hasEnded">The script has ended: nothing is left to skip.</param>
    /// <param name="pass">One pass: what a tap would do.</param>
    public ScriptSkip(Component owner, Func<bool> isMenuShowing, Func<bool> hasEnded, Action pass)
    {
        _owner = owner ?? throw new ArgumentNullException(nameof(owner));
        _isMenuShowing = isMenuShowing ?? throw new ArgumentNullException(nameof(isMenuShowing));
        _hasEnded = hasEnded ?? throw new ArgumentNullException(nameof(hasEnded));
        _pass = pass ?? throw new ArgumentNullException(nameof(pass));
    }

    /// <summary>The script is playing itself.</summary>
    public bool IsSkipping { get; private set; }

    /// <summary>The player said "Yes": the skip goes on after each choice until a tap stops it.</summary>
    public bool IsConfirmed { get; private set; }

    /// <summary>Takes the scene's skip button; a click on it calls <paramref name="ask"/>, which puts the question.</summary>
    public void Attach(UIButton? button, Action ask)
    {
        _ask = ask ?? throw new ArgumentNullException(nameof(ask));
        _button = button;
        button?.OnClick(Ask);
    }

    /// <summary>The scene closed a dialog; a "Yes" to the skip question starts the skip. Other dialogs are not the skip's.</summary>
    public void OnDialogClosed(DialogManagerData data)
    {
        ArgumentNullException.ThrowIfNull(data);

        // The quit question and the battle's questions are simple dialogs too; only the skip question's "Yes" skips.
        var asked = _asking && data.Id == DialogIds.SimpleDialog;
        _asking &= !asked;
        if (asked && data.UserParam as string == "button_yes")
        {
            IsConfirmed = true;
            Start();
        }
    }

    /// <summary>A tap on the message window while skipping stops the skip, button back, and is used up by it.</summary>
    public bool StopOnTap()
    {
        if (!IsSkipping || _isMenuShowing())
        {
            return false;
        }

        Stop(clearConfirmed: true);
        _button?.SetVisible(true);
        return true;
    }

    /// <summary>A choice has come up: the skip waits, and so does its button.</summary>
    public void PauseForChoice()
    {
        Stop(clearConfirmed: false);
        _button?.SetVisible(false);
    }

    /// <summary>A choice was made (or a battle fought): a confirmed skip goes on; otherwise the button comes back when <paramref name="showButton"/>.</summary>
    public void Resume(bool showButton = true)
    {
        if (IsConfirmed)
        {
            Start();
        }
        else
        {
            _button?.SetVisible(showButton);
        }
    }

    /// <summary>The script has ended: no more skipping, and no button.</summary>
    public void End()
    {
        Stop(clearConfirmed: true);
        _button?.SetVisible(false);
    }

    public void Stop(bool clearConfirmed)
    {
        _routine?.Cancel();
        _routine = null;
        IsSkipping = false;
        if (clearConfirmed)
        {
            IsConfirmed = false;
        }
    }

    /// <summary>Stops the skip and lets go of the button, as the scene goes away.</summary>
    public void Dispose()
    {
        Stop(clearConfirmed: true);

        // A click that reaches the button after this asks nothing.
        _button = null;
    }

    private void Ask()
    {
        if (_button is null || _hasEnded())
        {
            return;
        }

        _asking = true;
        _ask?.Invoke();
    }

    private void Start()
    {
        if (IsSkipping && !IsConfirmed)
        {
            return;
        }

        _routine?.Cancel();
        IsSkipping = true;
        _button?.SetVisible(false);
        Pass();
        if (IsSkipping)
        {
            _routine = _owner.Host.Scheduler.Every(SKIP_DELAY, Pass, _owner.Node);
        }
    }

    private void Pass()
    {
        if (IsSkipping && !_isMenuShowing() && !_hasEnded())
        {
            _pass();
            return;
        }

        Stop(clearConfirmed: false);
    }
}
