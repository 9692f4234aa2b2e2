/*
 * Checks the line's name against the script's definitions, then sends the motion to whichever
 * model the stage holds, and reports at once without waiting for the motion.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>Plays a motion group on the model on stage; the line's model only has to be defined.</summary>
public sealed class CmdPuppetMotion(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.PuppetMotion? _motion = param as LabelBlockParam.PuppetMotion;

    public override void Execute()
    {
        if (_motion is { } motion)
        {
            if (Script?.GetPuppetInfo(motion.Name) is null)
            {
                Log.Warning(nameof(CmdPuppetMotion), $"execute >> Error : {motion.Name} is not defined");
            }
            else if (View?.PuppetModel is { } model)
            {
                // The name served only as a check: a line naming one defined heroine while another
                // stands on stage moves the one on stage.
                model.PlayMotion(motion.Motion.ToLowerInvariant(), motion.Index, 3);
            }
            else
            {
                Log.Warning(nameof(CmdPuppetMotion), "execute >> the current of puppetmodel doesn't exist!!");
            }
        }

        NotifyCommandFinished();
    }
}
