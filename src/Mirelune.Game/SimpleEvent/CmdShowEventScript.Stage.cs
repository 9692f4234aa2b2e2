/*
 * Carries out the script commands that need the heroine's model: her lines, her sounds, and her
 * coming and going. ShowPuppet takes a loaded model straight to ModelReady, or holds the script
 * while the loader fetches it. ModelReady swaps out a different heroine and records the new one in
 * _heroineId, which RemovePuppet later uses to give the model back to the loader.
 */
using Mirelune.Game.EventScene;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The runner's lines, voices and heroine models.</summary>
public sealed partial class CmdShowEventScript
{
    // A line nobody in particular says is white here; a voice plays only through her model's lips.
    private void ShowMessage(SimpleScript s) => ScriptLines.Show(_view?.ScriptWindow, s, 0xFFFFFF, _view?.PuppetModel, voiceOffStage: false);

    private void PlaySound(SimpleScript s) => ScriptLines.PlaySound(s, _view?.PuppetModel, voiceOffStage: false);

    private void ShowPuppet(SimpleScript s)
    {
        // The command's own target wins over the event's heroine; a costume name missing from
        // Costume.ByName is passed on as it stands.
        var heroineId = s.targetId.Length > 0 ? s.targetId : eventInfo?.TargetId ?? "";
        var costume = s.costumeId.Length > 0 && Costume.ByName.TryGetValue(s.costumeId, out var named) ? named : s.costumeId;
        if (heroineId.Length == 0 || _loader is null)
        {
            return;
        }

        if (Assets.Models.PuppetModelManager.Instance.IsAlreadyLoaded(heroineId, costume.Length > 0 ? costume : null, false))
        {
            ModelReady(heroineId, s);
            return;
        }

        // The wait is set before loading starts, so a callback that comes at once still finds it
        // to release. A failed load releases it too, and the event goes on without her.
        IsNeedToWait = true;
        _loader.LoadPuppetModel(heroineId, costume.Length > 0 ? costume : null, ok =>
        {
            if (ok)
            {
                ModelReady(heroineId, s);
            }

            ReleaseWait(s);
        });
    }

    private void ModelReady(string heroineId, SimpleScript s)
    {
        if (_loader?.GetPuppetModel(heroineId) is not { } model || _view is not { } view)
        {
            return;
        }

        view.PuppetLayer.SetActive(true);
        if (view.PuppetModel is { } shown && shown.Node.Name != model.Node.Name)
        {
            // Must run before _heroineId changes, since RemovePuppet unloads whichever heroine
            // that field names.
            RemovePuppet();
        }

        _heroineId = heroineId;
        view.SetPuppetModel(model);
        model.PlayMotion("idle", -1, 3);
        // The script is released before the fade-in starts, so the next command does not wait for
        // her to appear fully.
        ReleaseWait(s);
        model.ShowFade(true, null);
    }

    private void RemovePuppet()
    {
        // Clearing the id makes a second call do nothing.
        if (_heroineId is { } id)
        {
            _view?.DetachPuppetModel();
            _loader?.RemovePuppetModel(id);
            _heroineId = null;
        }
    }
}
