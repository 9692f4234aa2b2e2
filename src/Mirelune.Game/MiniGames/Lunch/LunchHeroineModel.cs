using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// The heroine met at lunch on screen: her model loaded into the character layer and faded in with
/// her mood's expression, faded out with her feeling gauge, and the list of heroines shown so far.
/// </summary>
public sealed class LunchHeroineModel(View? charLayer, HeroineStatusGauageView? heartGauge)
{
    // She arrives whole, then the view closes in on her face and shoulders, a little left of
    // centre: the four water gauges stand at the top right, and her face must stay clear of them.
    public const float MODEL_Y = -3.5f;
    public const float CLOSE_UP_X = -1.45f;
    public const float CLOSE_UP_Y = -6.6f;

    private List<string>? _metHeroineIds;

    public FrontModelView? Model { get; private set; }

    /// <summary>Ids whose model was shown in this scene, in order; one shown twice is listed twice.</summary>
    public IReadOnlyList<string> MetHeroineIds => _metHeroineIds ?? [];

    /// <summary>
    /// Shows a heroine's model; <paramref name="met"/> hears that she is shown, and
    /// <paramref name="shown"/> hears once she has faded in and the view closes in on her, or at once for someone who is no heroine
    /// or a model that does not load, so that the lines still play.
    /// </summary>
    public void Show(string? id, Action met, Action shown)
    {
        Remove();
        if (id is null || !CharacterID.IsHeroineID(id))
        {
            shown();
            return;
        }

        PuppetModelManager.Instance.Load(id, null, ok =>
        {
            if (!ok || charLayer is null || PuppetModelManager.Instance.GetPuppetModel(id) is not { } model)
            {
                Log.Warning(nameof(LunchHeroineModel), $"The model of {id} could not be shown; the lunch goes on without it.");
                shown();
                return;
            }

            (_metHeroineIds ??= []).Add(id);
            met();
            Model = model;
            if (HeroineStatusManager.Instance.GetHeroineInfo(id) is { } heroine)
            {
                model.PlayExpression(HeroineStatusHelper.GetHeroineExpression(heroine));
            }

            model.Node.SetParent(charLayer.Node);
            model.Node.LocalScale = Vector3.One;
            model.Node.LocalPosition = new Vector3(0, MODEL_Y, 0);
            model.SetVisible(true);
            model.ShowFade(true, _ =>
            {
                Model?.ViewChangeWithAnim(LunchTimeScenePresenter.CLOSE_UP_SCALE, 1f, new Vector3(CLOSE_UP_X, CLOSE_UP_Y, 0));
                shown();
            });
            model.PlayMotion("idle", -1, 3);
        }, ignoreFixedCostume: false);
    }

    /// <summary>She fades out, her feeling gauge goes with her, and her model is let go.</summary>
    public void Hide()
    {
        if (Model is not { } model)
        {
            return;
        }

        model.ShowFade(false, _ =>
        {
            if (heartGauge is { } heart && heart.IsVisible())
            {
                heart.SetVisible(false);
            }

            Remove();
        });
    }

    public void Remove()
    {
        if (Model is not null)
        {
            Model = null;
            PuppetModelManager.Instance.Dispose();
        }
    }

    /// <summary>A line of hers spoken: with her mouth when her model is shown, else her voice alone.</summary>
    public void Speak(string speaker, string soundId)
    {
        var bundle = AssetPath.GetHeroineVoiceBundleID(speaker) ?? "";
        var path = AssetPath.GetVoicePathById(speaker, soundId);
        if (Model is { } model)
        {
            model.PlayLipSyncAudio(bundle, soundId, path, null);
        }
        else
        {
            SoundManager.Instance.PlayVoice(bundle, path, soundId, null);
        }
    }

    /// <summary>She takes the topic in, talking as she thinks, then gives her verdict on the talk's score.</summary>
    public IEnumerator<object?> React(string topic, Func<float> result)
    {
        Model?.SetAutoLipsync(true, LipSyncPriority.None);
        foreach (var (expression, motion, wait) in LunchTimeRules.Reaction(topic))
        {
            Model?.PlayExpression(expression);
            if (motion is not null)
            {
                Model?.PlayMotion(motion, -1, 3);
            }

            yield return Wait.Seconds(wait);
        }

        Model?.SetAutoLipsync(false, LipSyncPriority.None);
        var (finalMotion, clip, finalExpression) = LunchTimeRules.FinalReaction(result());
        Model?.PlayMotion(finalMotion, clip, 3);
        Model?.PlayExpression(finalExpression);
    }
}
