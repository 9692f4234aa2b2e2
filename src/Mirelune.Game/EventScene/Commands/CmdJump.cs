using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>Goes on at the start of a label's block; a missing label is logged and play goes on after the jump.</summary>
public sealed class CmdJump(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Jump? _jumpValue = param as LabelBlockParam.Jump;

    public override void Execute()
    {
        if (_jumpValue is { LabelName.Length: > 0 } jump)
        {
            Model?.JumpToLabelBlock(jump.LabelName);
        }

        NotifyCommandFinished();
    }
}
