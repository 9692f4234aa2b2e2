using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Scenario;

/// <summary>
/// A command that plays a script's steps on its scene, one tap's worth at a time: a step marked to go
/// on plays the next at once, and a step that waits (a load, an animation) plays on when it is over.
/// </summary>
public abstract class ScriptStepCommand : Command
{
    private SimpleScript? _lastScript;
    private bool _isNeedToWait;

    public bool isReady { get; protected set; }

    /// <summary>The script has ended; nothing more plays.</summary>
    public bool HasEnded { get; protected set; }

    /// <summary>Holds the runner back: while it is set, <see cref="ProcessInstruction"/> plays nothing.</summary>
    public bool IsNeedToWait
    {
        get => _isNeedToWait;
        set => _isNeedToWait = value;
    }

    /// <summary>Plays the next step, and those that follow it without a tap.</summary>
    public void ProcessInstruction()
    {
        while (isReady && !_isNeedToWait && !HasEnded)
        {
            if (NextScript() is not { } script)
            {
                OnScriptExhausted();
                return;
            }

            _lastScript = script;
            Perform(script);

            // A step may have played further steps itself; the one fetched last decides whether to go on.
            var current = _lastScript.action != script.action ? _lastScript : script;
            if (!current.parseNext || _isNeedToWait)
            {
                return;
            }
        }
    }

    protected abstract SimpleScript? NextScript();

    protected abstract void Perform(SimpleScript s);

    /// <summary>The script ran out without its ending step.</summary>
    protected abstract void OnScriptExhausted();

    /// <summary>A wait is over: the steps after <paramref name="s"/> play on if it was marked to go on.</summary>
    protected void ReleaseWait(SimpleScript s)
    {
        if (!_isNeedToWait)
        {
            return;
        }

        _isNeedToWait = false;
        if (s.parseNext)
        {
            ProcessInstruction();
        }
    }
}
