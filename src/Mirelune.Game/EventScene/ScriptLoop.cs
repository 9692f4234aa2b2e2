using Mirelune.Engine.Diagnostics;
using Mirelune.Game.EventScene.Commands;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene;

/// <summary>
/// The event scene's loop over its script: each instruction becomes a command that runs and
/// reports its finish, and instructions that finish at once are played one after another, not
/// nested inside each other, however many follow.
/// </summary>
internal sealed class ScriptLoop(EventScenePresenter presenter)
{
    private CmdNovelCommand? _command;
    private LabelBlockInstruction? _labelBlockInstruction;
    private bool _processing;
    private bool _processAgain;

    /// <summary>The command running now whose finish the loop waits for; null between instructions.</summary>
    public CmdNovelCommand? Awaited => _command;

    /// <summary>Whether the scene change has completed; before it only the first instruction plays.</summary>
    public bool IsLateInit { get; set; }

    /// <summary>Whether an instruction waits for the scene change to complete.</summary>
    public bool HeldForLateInit { get; set; }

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
                if (++played > EventScenePresenter.MaxInstructionsWithoutWait)
                {
                    Log.Error(nameof(EventScenePresenter), $"{presenter.eventInfo?.FilePath} plays {EventScenePresenter.MaxInstructionsWithoutWait} instructions without waiting for the player (a jump loop?); the event ends.");
                    presenter.OnEventFinished(0);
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
        if (presenter.IsFinishedEvent)
        {
            Log.Debug(nameof(EventScenePresenter), "ProcessInstruction >> the event has ended; nothing more plays.");
            return;
        }

        if (presenter.Model is not { currentLabelBlock: { } block } model)
        {
            Log.Warning(nameof(EventScenePresenter), "ProcessInstruction >> Error : currentLabelBlock is null!");
            return;
        }

        // Before the scene change has completed, only the first instruction plays; the rest waits for it.
        if (!IsLateInit && block.CurrInstructionIndex == 1)
        {
            HeldForLateInit = true;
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

        if (presenter.ScriptWindow is { } window && window.IsAnimating())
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
            Log.Warning(nameof(EventScenePresenter), $"ExecuteCommand >> Error : --not recognized view event instructionName :{instruction.Name}");
            return;
        }

        Run(command);
    }

    /// <summary>A command's finish report: the loop goes on by itself unless the instruction waits for the player.</summary>
    private void OnInstructionFinished(string tag)
    {
        Log.Debug(nameof(EventScenePresenter), () => $"OnInstructionFinished >> {tag}");
        if (presenter.Model is null)
        {
            return;
        }

        if (_command is { } awaited)
        {
            awaited.Callback = null;
            _command = null;
        }

        if (presenter.Model.currentLabelBlock is not null && _labelBlockInstruction is { RequiresUserInput: false })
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
        presenter.ExecuteCommand(command);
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
}
