using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Re-dresses a heroine's model; later shows of the same definition use the new costume. Taps wait
/// while the model manager works, so the change is not cut short.
/// </summary>
public sealed class CmdPuppetCostume(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.PuppetCostume? _costume = param as LabelBlockParam.PuppetCostume;

    public override void Execute()
    {
        if (_costume is not { } costume || Script is not { } script || script.GetPuppetInfo(costume.Name) is not { } puppet
            || Model is not { } model || EventPresenter is not { } presenter)
        {
            if (_costume is null)
            {
                Log.Warning(nameof(CmdPuppetCostume), "execute >> parameters is null!");
            }

            NotifyCommandFinished();
            return;
        }

        var heroineId = CharacterID.TranslateVariableNameToCharacterId(puppet.HeroineId);
        var costumeId = Costume.ByName.GetValueOrDefault(costume.CostumeName, "");
        if (!NeedsChange(puppet.CostumeId, costumeId))
        {
            NotifyCommandFinished();
            return;
        }

        model.isBlocked = true;
        script.SetPuppetInfo(costume.Name, puppet with { CostumeId = costume.CostumeName });
        presenter.Loader.ChangePuppetModel(heroineId, costumeId, ok =>
        {
            if (ok && presenter.Loader.GetPuppetModel(heroineId) is { } loaded && View is { } stage && !ReferenceEquals(stage.PuppetModel, loaded))
            {
                stage.PuppetLayer.SetActive(true);
                stage.DetachPuppetModel();
                stage.SetPuppetModel(loaded);
                model.currentHeroineId = heroineId;
                loaded.PlayMotion("idle", -1, 3);
            }
            else if (!ok)
            {
                Log.Warning(nameof(CmdPuppetCostume), "Failed to load the puppetmodel!!");
            }

            model.isBlocked = false;
            NotifyCommandFinished();
        });
    }

    /// <summary>A definition without a costume always changes; one written with another costume id changes too.</summary>
    public static bool NeedsChange(string? defined, string costumeId) => defined is null || (defined.Length > 0 && defined != costumeId);
}
