using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Scenario;
using Mirelune.Game.UI.Message;
using SkiaSharp;

namespace Mirelune.Game.EventScene;

/// <summary>
/// How a simple-script step speaks: its line in the message window in the speaker's colours, its
/// sound, and a heroine's voice through her model's lips when she stands on stage.
/// </summary>
public static class ScriptLines
{
    private static readonly ScenarioWorld _world = new();

    /// <summary>
    /// Types the step's line in <paramref name="window"/>, if it has one; a line with a voice also
    /// plays it. A line nobody in particular says takes <paramref name="narration"/>; a voice with
    /// no <paramref name="model"/> on stage plays only when <paramref name="voiceOffStage"/>.
    /// </summary>
    public static void Show(ScriptWindowView? window, SimpleScript s, uint narration, FrontModelView? model, bool voiceOffStage)
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.message.Length > 0 && window is not null)
        {
            window.ClearText();
            window.SetVisible(true);
            var colors = new TextDataHelper(_world);
            var (tag, text) = s.targetId.Length > 0
                ? (colors.GetScriptWindowTagColor(s.targetId), colors.GetScriptWindowTextColor(s.targetId))
                : (narration, narration);
            window.ShowMessageWithMotion(s.message, Opaque(text), s.name, Opaque(tag));
        }

        if (s.targetId.Length > 0 && s.soundId.Length > 0)
        {
            PlayVoice(s, model, voiceOffStage);
        }
    }

    /// <summary>The step's sound: a voice as <see cref="PlayVoice"/> plays it, anything else once, fading in.</summary>
    public static void PlaySound(SimpleScript s, FrontModelView? model, bool voiceOffStage)
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.soundType == SoundWrapper.TYPE_VOICE)
        {
            PlayVoice(s, model, voiceOffStage);
        }
        else if (s.soundId.Length > 0)
        {
            SoundWrapper.PlaySound(s.soundType, s.soundId, isFade: true, isLoop: false);
        }
    }

    /// <summary>The speaker's voice, moving her mouth when her model is on stage.</summary>
    public static void PlayVoice(SimpleScript s, FrontModelView? model, bool voiceOffStage)
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.soundType != SoundWrapper.TYPE_VOICE || s.soundId.Length == 0 || (model is null && !voiceOffStage))
        {
            return;
        }

        var bundle = AssetPath.GetHeroineVoiceBundleID(s.targetId) ?? "";
        var path = AssetPath.GetVoicePathById(s.targetId, s.soundId);
        if (model is not null)
        {
            model.PlayLipSyncAudio(bundle, s.soundId, path, null);
        }
        else
        {
            SoundManager.Instance.PlayVoice(bundle, path, s.soundId, null);
        }
    }

    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);
}
