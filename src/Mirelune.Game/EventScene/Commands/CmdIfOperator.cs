using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// An <c>if</c> or <c>elif</c>: when it holds, play goes into its branch and the later branches of the
/// chain are passed over once; otherwise play goes on at the next branch. An <c>else:</c> tests nothing.
/// </summary>
public sealed class CmdIfOperator(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly IfOperator? _condition = param as IfOperator;

    public override void Execute()
    {
        if (_condition is { Tag: "if" or "elif" } condition && Model is { currentLabelBlock: { } block } model)
        {
            if (ScriptValues.Compare(Script?.GetVariableInfo(condition.VaribleName), condition.VOperator, condition.CompareValue))
            {
                if (condition.IfFalseJumpTo > 0 && condition.OperationEnd > 0)
                {
                    block.MarkSkipped(condition.IfFalseJumpTo, condition.OperationEnd - condition.IfFalseJumpTo);
                }

                model.MoveInstructionPointerToIndex(condition.IfTrueJumpTo);
            }
            else
            {
                model.MoveInstructionPointerToIndex(condition.IfFalseJumpTo);
            }
        }

        NotifyCommandFinished();
    }
}
