/*
 * Finds a heroine's model through her script definition and the loader, then switches one of its
 * part groups to the line's Worn state and reports in the same call.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>Puts on or takes off a part group of a defined heroine's loaded model, on stage or not.</summary>
public sealed class CmdPuppetWear(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.PuppetWear? _wear = param as LabelBlockParam.PuppetWear;

    public override void Execute()
    {
        if (_wear is { } wear && Script?.GetPuppetInfo(wear.Name) is { } puppet && EventPresenter is { } presenter)
        {
            // The loader is asked by character id, not by the script's name for her, hence the
            // translation of HeroineId.
            var model = presenter.Loader.GetPuppetModel(CharacterID.TranslateVariableNameToCharacterId(puppet.HeroineId));
            if (model is null)
            {
                Log.Warning(nameof(CmdPuppetWear), "execute >> puppet is not ready!!");
            }
            else if (!model.Wear(wear.Group, wear.Worn))
            {
                // Wear returned false, which is logged as a missing group; the script still goes
                // on.
                Log.Warning(nameof(CmdPuppetWear), $"execute >> the model has no part group \"{wear.Group}\"");
            }
        }

        NotifyCommandFinished();
    }
}
