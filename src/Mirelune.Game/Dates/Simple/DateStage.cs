using Mirelune.Engine.Audio;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.EventScene;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Dates.Simple;

/// <summary>
/// The stage of the conversation: her model, the background, her voice with its words, the message
/// window and the choice menu. It takes the stage's parts once they are built.
/// </summary>
public sealed class DateStage(SimpleDateSceneView? view, Func<Engine.Rendering.Sprite?> background, Func<FrontModelView?> model, Action<string> voiceEnded)
{
    private static readonly SKColor _narration = new(0x99, 0x99, 0x99);
    private readonly TextDataHelper _colors = new(new EventTextSource());
    private SimpleEventView? _eventView;
    private ImageView? _bgView;

    public ScriptWindowView? ScriptWindow { get; private set; }

    public DecisionMenu? Menu { get; private set; }

    /// <summary>Her model on the stage, once placed.</summary>
    public FrontModelView? Puppet => _eventView?.PuppetModel;

    /// <summary>The voice played last, or null.</summary>
    public string? PlayingVoiceId { get; private set; }

    /// <summary>Takes the parts of the built stage; the window and the menu are taken once.</summary>
    public void Attach(SimpleEventView stage)
    {
        ArgumentNullException.ThrowIfNull(stage);
        _eventView = stage;
        _bgView ??= stage.Background;
        ScriptWindow ??= stage.ScriptWindow;
        Menu ??= stage.ChoiceMenu;
    }

    /// <summary>Plays one of her voice lines with her mouth moving, and shows its words when the voice table has them.</summary>
    public void PlayVoice(string? heroine, string voiceId)
    {
        var puppet = Puppet;
        if (PlayingVoiceId is not null)
        {
            puppet?.SetAutoLipsync(false, LipSyncPriority.Force);
        }

        PlayingVoiceId = voiceId;
        var id = heroine ?? "";
        if (AssetPath.GetHeroineVoiceBundleID(id) is { Length: > 0 } bundle)
        {
            var path = AssetPath.GetVoicePathById(id, voiceId);
            if (puppet is not null)
            {
                puppet.PlayLipSyncAudio(bundle, voiceId, path, OnCompleteVoice);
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
        if (ScriptWindow is not { } window)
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
        else if (view?.ButtonsShown == true)
        {
            window.SetVisible(true);
        }
    }

    /// <summary>Shows the message window on its own, without the buttons, for a line that must be read.</summary>
    public void ShowScriptWindow() => ScriptWindow?.SetVisible(true);

    /// <summary>Shows her (the first time placing her on the stage) or hides her.</summary>
    public void ShowPuppet(bool visible, bool fade)
    {
        if (!visible)
        {
            Puppet?.SetVisible(false);
            return;
        }

        if (_eventView is not { PuppetModel: null } stage || model() is not { } puppet)
        {
            return;
        }

        if (!stage.PuppetLayer.ActiveSelf)
        {
            stage.PuppetLayer.SetActive(true);
        }

        puppet.SetLookAtTarget(true);
        stage.SetPuppetModel(puppet);
        puppet.PlayMotion("idle", -1, 3);
    }

    /// <summary>Shows the background of the scene.</summary>
    public void ShowBackground()
    {
        if (_bgView is not { } picture)
        {
            return;
        }

        picture.SetVisible(true);
        picture.SetImage(background());
    }

    private void OnCompleteVoice(string type, string id, AudioSource? source)
    {
        if (id == PlayingVoiceId && type is SoundPlayer.COMPLETE or SoundPlayer.STOP or SoundPlayer.ERROR)
        {
            voiceEnded(id);
        }
    }
}
