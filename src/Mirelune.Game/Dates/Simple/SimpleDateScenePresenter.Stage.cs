using Mirelune.Engine.Audio;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Dates.Simple.Commands;
using Mirelune.Game.EventScene;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Dates.Simple;

/// <summary>The stage of the conversation: her model, the background, her voice with its words, and the message window.</summary>
public sealed partial class SimpleDateScenePresenter
{
    private static readonly SKColor _narration = new(0x99, 0x99, 0x99);
    private readonly TextDataHelper _colors = new(new EventTextSource());

    /// <summary>Plays one of her voice lines with her mouth moving, and shows its words when the voice table has them.</summary>
    public void PlayVoice(string? heroine, string voiceId)
    {
        var model = Puppet;
        if (_playingVoiceId is not null)
        {
            model?.SetAutoLipsync(false, LipSyncPriority.Force);
        }

        _playingVoiceId = voiceId;
        var id = heroine ?? "";
        if (AssetPath.GetHeroineVoiceBundleID(id) is { Length: > 0 } bundle)
        {
            var path = AssetPath.GetVoicePathById(id, voiceId);
            if (model is not null)
            {
                model.PlayLipSyncAudio(bundle, voiceId, path, OnCompleteVoice);
            }
            else
            {
                SoundManager.Instance.PlayVoice(bundle, path, voiceId, OnCompleteVoice);
            }
        }

        if (heroine is not null && VoiceScriptTable.Instance.GetScript(voiceId, heroine) is { } text)
        {
            ShowMessage(text, heroine);
        }
    }

    /// <summary>Types a line under a speaker's name; without a speaker, in the narrator's grey and with no name.</summary>
    public void ShowMessage(string? text, string? characterId)
    {
        if (_scriptWindow is not { } window)
        {
            return;
        }

        var name = SimpleDateSceneModel.GetTagName(characterId);
        window.ClearText();
        var tag = characterId is null ? _narration : UIExtension.UIntToColor(_colors.GetScriptWindowTagColor(characterId));
        var colour = characterId is null ? _narration : UIExtension.UIntToColor(_colors.GetScriptWindowTextColor(characterId));
        window.SetTagEnable(!string.IsNullOrEmpty(name));
        window.ShowMessageWithMotion(text ?? "", colour, name, tag);

        // Beside the buttons the window shows only with a line in it.
        if (string.IsNullOrEmpty(text))
        {
            window.SetVisible(false);
        }
        else if (_sceneView?.ButtonsShown == true)
        {
            window.SetVisible(true);
        }
    }

    /// <summary>Shows the message window on its own, without the buttons, for a line that must be read.</summary>
    public void ShowScriptWindow() => _scriptWindow?.SetVisible(true);

    /// <summary>Shows her (the first time placing her on the stage) or hides her.</summary>
    public void ShowPuppet(bool visible, bool fade)
    {
        if (!visible)
        {
            Puppet?.SetVisible(false);
            return;
        }

        if (_eventView is not { PuppetModel: null } stage || _loader?.GetPuppetModel(eventInfo.TargetId ?? "") is not { } model)
        {
            return;
        }

        if (!stage.PuppetLayer.ActiveSelf)
        {
            stage.PuppetLayer.SetActive(true);
        }

        model.SetLookAtTarget(true);
        stage.SetPuppetModel(model);
        model.PlayMotion("idle", -1, 3);
    }

    public void ShowBackground()
    {
        if (_bgView is not { } view)
        {
            return;
        }

        view.SetVisible(true);
        view.SetImage(_loader?.GetAsset(_sceneModel?.backgroundId ?? "") as Sprite);
    }

    private void OnCompleteVoice(string type, string id, AudioSource? source)
    {
        if (id == _playingVoiceId && type is SoundPlayer.COMPLETE or SoundPlayer.STOP or SoundPlayer.ERROR)
        {
            ExecuteCommand(new CmdOnSoundComplete(id));
        }
    }
}
