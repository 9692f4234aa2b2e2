using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.EventScene.Commands;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Script;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.EventScene;

public sealed partial class EventScenePresenter
{
    /// <summary>How many instructions may follow each other without any of them waiting; a script past this loops for ever.</summary>
    public const int MaxInstructionsWithoutWait = 10000;

    /// <summary>
    /// One step of the loop: a tap aborts the running command when it may be cut short, completes a
    /// line being typed, or plays the next instruction. Instructions that finish at once are played
    /// one after another here, not nested inside each other, however many follow.
    /// </summary>
    public void ProcessInstruction()
    {
        if (_processing)
        {
            _processAgain = true;
            return;
        }

        _processing = true;
        try
        {
            var played = 0;
            do
            {
                _processAgain = false;
                if (++played > MaxInstructionsWithoutWait)
                {
                    Log.Error(TAG, $"{eventInfo?.FilePath} plays {MaxInstructionsWithoutWait} instructions without waiting for the player (a jump loop?); the event ends.");
                    OnEventFinished(0);
                    return;
                }

                Advance();
            }
            while (_processAgain);
        }
        finally
        {
            _processing = false;
        }
    }

    private void Advance()
    {
        if (_isFinishedEvent)
        {
            Log.Debug(TAG, "ProcessInstruction >> the event has ended; nothing more plays.");
            return;
        }

        if (Model is not { currentLabelBlock: { } block } model)
        {
            Log.Warning(TAG, "ProcessInstruction >> Error : currentLabelBlock is null!");
            return;
        }

        // Before the scene change has completed, only the first instruction plays; the rest waits for it.
        if (!_isLateInit && block.CurrInstructionIndex == 1)
        {
            _heldForLateInit = true;
            return;
        }

        if (_command is { } awaited)
        {
            if (awaited.IsCancelable())
            {
                awaited.Callback = null;
                _command = null;
                awaited.Abort();
                return;
            }
        }

        if (_scriptWindow is { } window && window.IsAnimating())
        {
            window.SkipMotion(false);
            return;
        }

        var instruction = NextInstruction(model);
        _labelBlockInstruction = instruction;
        if (instruction is null)
        {
            // A script whose last block runs out ends as if it said `return`.
            Run(new CmdReturn(new LabelBlockParam.Return("")));
            return;
        }

        if (!InstructionTable.TryCreate(instruction, out var command))
        {
            Log.Warning(TAG, $"ExecuteCommand >> Error : --not recognized view event instructionName :{instruction.Name}");
            return;
        }

        Run(command);
    }

    /// <summary>A command's finish report: the loop goes on by itself unless the instruction waits for the player.</summary>
    private void OnInstructionFinished(string tag)
    {
        Log.Debug(TAG, () => $"OnInstructionFinished >> {tag}");
        if (Model is null)
        {
            return;
        }

        if (_command is { } awaited)
        {
            awaited.Callback = null;
            _command = null;
        }

        if (Model.currentLabelBlock is not null && _labelBlockInstruction is { RequiresUserInput: false })
        {
            ProcessInstruction();
        }
    }

    // The command is stored before it runs: one that finishes inside its own run asks the loop for
    // the next instruction, which follows once the run has returned.
    private void Run(CmdNovelCommand command)
    {
        _command = command;
        command.Callback = OnInstructionFinished;
        ExecuteCommand(command);
    }

    // Passes on to the blocks written below when the current one runs out, empty ones included.
    private static LabelBlockInstruction? NextInstruction(EventModel model)
    {
        var instruction = model.currentLabelBlock!.GetNextInstruction();
        while (instruction is null && model.JumpToNextLabelBlockInSequence())
        {
            instruction = model.currentLabelBlock!.GetNextInstruction();
        }

        return instruction;
    }

    private void OnTouchScriptWindow(string touchType, PointerEventData data, Node node)
    {
        // Any touch ends skip mode, so the press of a tap stops it and its click goes on.
        if (_skip.StopOnTap())
        {
            return;
        }

        if (touchType != TouchType.Clicked)
        {
            return;
        }

        if (IsDebugExit(data))
        {
            OnEventFinished(-1);
            return;
        }

        AdvanceText();
    }

    /// <summary>The height above the screen's middle, in world units, over which a debug run's tap leaves the event.</summary>
    public const float DebugExitHeight = 5.8f;

    // In a debug run a tap along the very top of the screen leaves the event at once, to reach the
    // scene after it without reading it through.
    private bool IsDebugExit(PointerEventData data) =>
        ServerSettings.Current.Debug && Model is { isBlocked: false }
        && (Config.DefaultScreenSize.Y / 2 - data.Position.Y) / Config.PixelToUnits > DebugExitHeight;

    // Space and Enter read on as a tap on the text does, while no dialog stands over it.
    public override bool OnAdvancePressed()
    {
        if (Dialogs?.IsOpened() ?? false)
        {
            return false;
        }

        return _skip.StopOnTap() || AdvanceText();
    }

    // A tap beside the rows of a choice plays nothing on: the choice waits for one of them.
    private bool AdvanceText()
    {
        if (Model is not { isBlocked: false } || _scriptWindow is not { } window || !window.IsVisible() || _decisionMenu?.IsVisible() == true)
        {
            return false;
        }

        ProcessInstruction();
        return true;
    }
}
