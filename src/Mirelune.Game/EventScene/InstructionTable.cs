/*
 * Turns a parsed instruction into the command object that plays it. A fixed table pairs each
 * instruction name with a small factory, and TryCreate looks the name up and hands the
 * instruction's parameters to the factory found. It only builds the command; running it is left to
 * the caller.
 */
using Mirelune.Game.EventScene.Commands;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene;

/// <summary>The command that plays each instruction of a script, by instruction name.</summary>
public static class InstructionTable
{
    /// <summary>
    /// Holds factories, not commands, so an instruction played again after a jump gets a new object
    /// with nothing left over from its last run. Names match by ordinal comparison, so case counts.
    /// A name entered twice would not throw: the later entry silently replaces the earlier one.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Func<LabelBlockParam, CmdNovelCommand>> _commands =
        new Dictionary<string, Func<LabelBlockParam, CmdNovelCommand>>(StringComparer.Ordinal)
        {
            [NovelCommand.IF_OPERACTOR] = static p => new CmdIfOperator(p),
            [NovelCommand.JUMP] = static p => new CmdJump(p),
            [NovelCommand.MENU] = static p => new CmdMenu(p),
            [NovelCommand.PLAY] = static p => new CmdPlay(p),
            [NovelCommand.STOP] = static p => new CmdStop(p),
            [NovelCommand.PAUSE] = static p => new CmdPause(p),
            [NovelCommand.VOLUME] = static p => new CmdVolume(p),
            [NovelCommand.RETURN] = static p => new CmdReturn(p),
            [NovelCommand.SCENE] = static p => new CmdScene(p),
            [NovelCommand.TEXT_FROM_CHAR] = static p => new CmdTextFromChar(p),
            [NovelCommand.TEXT_FROM_NARRATOR] = static p => new CmdTextFromNarrator(p),
            [NovelCommand.SET_GLOBAL_VALUE] = static p => new CmdSetGlobalValue(p),
            [NovelCommand.VARIABLE] = static p => new CmdVariable(p),
            [NovelCommand.DECORATION] = static p => new CmdDecoration(p),
            [NovelCommand.SHOW] = static p => new CmdShow(p),
            [NovelCommand.HIDE] = static p => new CmdHide(p),
            [NovelCommand.EFFECT] = static p => new CmdEffect(p),
            [NovelCommand.MOVE_TO_OTHER_SCENE] = static p => new CmdMoveToOtherScene(p),
            [NovelCommand.ZOOM] = static p => new CmdZoom(p),
            [NovelCommand.PRINT] = static p => new CmdPrint(p),
            [NovelCommand.PUPPET_EXPRESSION] = static p => new CmdPuppetExpression(p),
            [NovelCommand.PUPPET_MOTION] = static p => new CmdPuppetMotion(p),
            [NovelCommand.PUPPET_COSTUME] = static p => new CmdPuppetCostume(p),
            [NovelCommand.PUPPET_WEAR] = static p => new CmdPuppetWear(p),
            [NovelCommand.SET_TIME] = static p => new CmdSetTime(p),
        };

    /// <summary>
    /// An instruction named NovelCommand.MENU, for example, yields true and a new CmdMenu holding
    /// its Param.
    /// </summary>
    public static bool TryCreate(LabelBlockInstruction instruction, out CmdNovelCommand command)
    {
        ArgumentNullException.ThrowIfNull(instruction);
        if (_commands.TryGetValue(instruction.Name, out var make))
        {
            command = make(instruction.Param);
            return true;
        }

        // The out type is not nullable, so the compiler gives no warning here: callers must test
        // the result before they touch the command.
        command = null!;
        return false;
    }
}
