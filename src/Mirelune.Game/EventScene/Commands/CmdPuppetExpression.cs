/*
 * Resolves the line's name to a model in two steps, the script's definition first and then the
 * loader by character id, and plays the expression on it.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>Sets the facial expression of a defined heroine's loaded model, on stage or not.</summary>
public sealed class CmdPuppetExpression(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.PuppetExpression? _expression = param as LabelBlockParam.PuppetExpression;

    public override void Execute()
    {
        // An undefined name is passed over without a log line; a defined one whose model is not
        // loaded is logged.
        if (_expression is { } expression && Script?.GetPuppetInfo(expression.Name) is { } puppet && EventPresenter is { } presenter)
        {
            if (presenter.Loader.GetPuppetModel(CharacterID.TranslateVariableNameToCharacterId(puppet.HeroineId)) is { } model)
            {
                // The name is lower-cased first, so "Smile" is played as "smile".
                model.PlayExpression(expression.Expression.ToLowerInvariant());
            }
            else
            {
                Log.Warning(nameof(CmdPuppetExpression), "execute >> puppet is not ready!!");
            }
        }

        NotifyCommandFinished();
    }
}
