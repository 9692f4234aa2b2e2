using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.EventScene;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Scenario;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// Plays a lunch state's lines in the message window a tap at a time: each step's action goes to
/// the walk, a step that chains on runs the next at once, and a list that runs out hands the walk on.
/// </summary>
public sealed class LunchScriptRunner : IDisposable
{
    private static readonly SKColor _narration = new(0x99, 0x99, 0x99);

    private readonly ScriptWindowView? _window;
    private readonly Func<SimpleScript, bool> _execute;
    private readonly Action _fallThrough;
    private readonly Action<string, string> _playSound;
    private readonly Func<bool> _dialogOpen;
    private List<SimpleScript>? _scripts;
    private int _scriptIndex;

    // execute runs a step's action and says whether the run must stop there; fallThrough takes a
    // state whose lines have run out; dialogOpen keeps a tap on the window from reading on under a dialog.
    public LunchScriptRunner(ScriptWindowView? window, Func<SimpleScript, bool> execute, Action fallThrough, Action<string, string> playSound, Func<bool> dialogOpen)
    {
        (_window, _execute, _fallThrough, _playSound, _dialogOpen) = (window, execute, fallThrough, playSound, dialogOpen);
        if (_window is not null)
        {
            _window.TouchEvent += OnScriptWindowTouchEvent;
        }
    }

    /// <summary>Whether a tap on the message window may run the next step.</summary>
    public bool IsScriptProgress { get; set; }

    /// <summary>A line shown whole and the window waiting for a tap.</summary>
    public bool IsWaitingForTap => IsScriptProgress && _window is { } window && window.IsVisible() && !window.IsAnimating();

    /// <summary>Plays a state's lines from the first.</summary>
    public void Play(List<SimpleScript>? scripts)
    {
        _scripts = scripts;
        _scriptIndex = 0;
        IsScriptProgress = true;
        ShowNextScript();
    }

    /// <summary>Runs steps until one waits for a tap, or the list runs out.</summary>
    public void ShowNextScript()
    {
        if (_scripts is not { } list || _scriptIndex >= list.Count)
        {
            _fallThrough();
            return;
        }

        while (_scripts is { } scripts && _scriptIndex < scripts.Count)
        {
            var step = scripts[_scriptIndex++];
            var stop = _execute(step);
            if (stop || !step.parseNext)
            {
                return;
            }
        }
    }

    /// <summary>Space and Enter read on as a tap on the window does; false when the window is not up.</summary>
    public bool Advance()
    {
        if (_dialogOpen() || _window is not { } window || !window.IsVisible())
        {
            return false;
        }

        ReadOn(window);
        return true;
    }

    public void ShowScriptWindow(SimpleScript step)
    {
        if (_window is not { } window)
        {
            return;
        }

        window.ClearText();
        window.SetVisible(true);
        var speaker = step.targetId.Length > 0 ? step.targetId : null;
        var colours = new TextDataHelper(new EventTextSource());
        var tag = speaker is null ? _narration : UIExtension.UIntToColor(colours.GetScriptWindowTagColor(speaker));
        var text = speaker is null ? _narration : UIExtension.UIntToColor(colours.GetScriptWindowTextColor(speaker));
        if (step.soundId.Length > 0 && step.soundType.Length > 0)
        {
            _playSound(step.soundId, step.soundType);
        }

        window.ShowMessageWithMotion(step.message, text, step.name, tag);
    }

    /// <summary>The window empties and goes while the place changes behind it.</summary>
    public void HideWindow()
    {
        _window?.ClearText();
        _window?.SetVisible(false);
    }

    public void ShowWindow() => _window?.SetVisible(true);

    public void Dispose()
    {
        if (_window is not null)
        {
            _window.TouchEvent -= OnScriptWindowTouchEvent;
        }
    }

    private void OnScriptWindowTouchEvent(string type, PointerEventData data, Node touched)
    {
        if (_dialogOpen() || _window is not { } window)
        {
            return;
        }

        // The window sounds the tap itself.
        if (type == TouchType.Clicked)
        {
            ReadOn(window);
        }
    }

    // A line typing out shows whole; a whole one gives way to the next while the talk goes on.
    private void ReadOn(ScriptWindowView window)
    {
        if (window.IsAnimating())
        {
            window.SkipMotion(true);
        }
        else if (IsScriptProgress)
        {
            ShowNextScript();
        }
    }
}
