using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;
using SkiaSharp;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The runner's lines, voices and heroine models.</summary>
public sealed partial class CmdShowEventScript
{
    private static readonly ScenarioWorld _world = new();

    private void ShowMessage(SimpleScript s)
    {
        if (s.message.Length > 0 && _view?.ScriptWindow is { } window)
        {
            window.ClearText();
            window.SetVisible(true);
            var colors = new TextDataHelper(_world);
            var color = s.targetId.Length > 0 ? colors.GetScriptWindowTextColor(s.targetId) : 0xFFFFFFu;
            var tag = s.targetId.Length > 0 ? colors.GetScriptWindowTagColor(s.targetId) : 0xFFFFFFu;
            window.ShowMessageWithMotion(s.message, Opaque(color), s.name, Opaque(tag));
        }

        if (s.targetId.Length > 0 && s.soundId.Length > 0)
        {
            PlayVoice(s);
        }
    }

    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    private void PlaySound(SimpleScript s)
    {
        if (s.soundType == SoundWrapper.TYPE_VOICE)
        {
            PlayVoice(s);
            return;
        }

        if (s.soundId.Length > 0)
        {
            SoundWrapper.PlaySound(s.soundType, s.soundId, isFade: true, isLoop: false);
        }
    }

    private void PlayVoice(SimpleScript s)
    {
        if (s.soundType != SoundWrapper.TYPE_VOICE || s.soundId.Length == 0 || _view?.PuppetModel is not { } model)
        {
            return;
        }

        var bundle = AssetPath.GetHeroineVoiceBundleID(s.targetId) ?? "";
        model.PlayLipSyncAudio(bundle, s.soundId, AssetPath.GetVoicePathById(s.targetId, s.soundId), null);
    }

    private void ShowPuppet(SimpleScript s)
    {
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

        _isNeedToWait = true;
        _loader.LoadPuppetModel(heroineId, costume.Length > 0 ? costume : null, ok =>
        {
            if (ok)
            {
                ModelReady(heroineId, s);
            }

            AfterWait(s);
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
            RemovePuppet();
        }

        _heroineId = heroineId;
        view.SetPuppetModel(model);
        model.PlayMotion("idle", -1, 3);
        AfterWait(s);
        model.ShowFade(true, null);
    }

    private void AfterWait(SimpleScript s)
    {
        if (!_isNeedToWait)
        {
            return;
        }

        _isNeedToWait = false;
        if (s.parseNext)
        {
            ProcessInstruction();
        }
    }

    private void RemovePuppet()
    {
        if (_heroineId is { } id)
        {
            _view?.DetachPuppetModel();
            _loader?.RemovePuppetModel(id);
            _heroineId = null;
        }
    }
}
