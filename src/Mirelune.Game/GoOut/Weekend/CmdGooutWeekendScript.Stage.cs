/*
 * Puts the visit's people, heroine model, effects and decorations on the scene, as Perform asks
 * for them step by step. A person coming or going, and an effect on the background or the
 * character, call ShowNextScript when they finish, so the visit plays on by itself; a heroine
 * still loading holds it through IsNeedToWait instead. The methods rely on the view, loader and
 * script model stored by Execute, which has to run first. The heroine placed last stays in
 * _puppetModel, where later lines and voices find her.
 */
using Mirelune.Game.Assets.Models;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Effects.Decorations;
using Mirelune.Game.UI.Effects.Motions;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>The runner's lines, voices, people, heroine models, effects and weather.</summary>
public sealed partial class CmdGooutWeekendScript
{
    /// <summary>The colour of a line nobody in particular says.</summary>
    public const uint NARRATION_COLOR = 0x999999;

    private readonly EffectManager _effectManager = new();
    private FrontModelView? _puppetModel;

    private void ShowMessage(SimpleScript s) => ScriptLines.Show(_scriptWindow, s, NARRATION_COLOR, _puppetModel, voiceOffStage: true);

    private void PlaySound(SimpleScript s) => ScriptLines.PlaySound(s, _puppetModel, voiceOffStage: true);

    /// <summary>
    /// With no character view or no loaded picture for this id the step is dropped, and
    /// ShowNextScript is not called from here.
    /// </summary>
    private void ShowNpc(string npcId)
    {
        if (_sceneView?.GetCharacterView() is not { } npc || _loader?.Picture(npcId) is not { } picture)
        {
            return;
        }

        _sceneView.SetInfoNPCView();
        npc.SetVisible(true);
        npc.SetNPC(picture, NpcTable.GetNPCInfo(npcId));
        npc.Show(ShowNextScript);
    }

    // Someone already gone needs no fade: the visit plays on at once.
    private void HideNpc()
    {
        if (_sceneView?.GetCharacterView() is { } npc && npc.IsVisible())
        {
            npc.Hide(ShowNextScript);
        }
        else
        {
            // Posted rather than called directly, so the next step does not start inside the
            // Perform call still handling this one.
            _scenePresenter?.Host.Scheduler.Post(ShowNextScript);
        }
    }

    private void ShowPuppet(SimpleScript s)
    {
        var heroineId = s.targetId;
        // The empty id, the common id and the player stand for no heroine model, so nothing is
        // loaded for them.
        if (heroineId is "" or CharacterID.COMMON or CharacterID.PLAYER || _loader is null)
        {
            return;
        }

        var costume = CostumeFor(heroineId, s.costumeId);
        if (PuppetModelManager.Instance.IsAlreadyLoaded(heroineId, costume, false))
        {
            IsNeedToWait = false;
            PlacePuppet(heroineId, s);
            return;
        }

        // Set before the load starts, so that a callback arriving at once can still release it.
        IsNeedToWait = true;
        _loader.LoadPuppetModel(heroineId, costume, ok =>
        {
            if (ok)
            {
                PlacePuppet(heroineId, s);
            }

            // Reached on failure too; otherwise a model that did not load would hold up the visit.
            ReleaseWait(s);
        });
    }

    // A costume named in the step wins; otherwise she wears her fixed costume or the season's casual dress.
    private static string CostumeFor(string heroineId, string costumeId)
    {
        if (Costume.ByName.TryGetValue(costumeId, out var named))
        {
            return named;
        }

        // With no heroine record to choose from, the step's own costume id is passed on unchanged.
        if (HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is not { } heroine)
        {
            return costumeId;
        }

        // The fixed costume needs both the flag and a non-empty id; a flag with an empty id falls
        // through to the season's dress.
        return heroine.StateInfo.IsFixedCostume && heroine.StateInfo.CostumeId is { Length: > 0 } fixedCostume
            ? fixedCostume
            : Costume.GetCasualDress(WeatherManager.Instance.season);
    }

    private void PlacePuppet(string heroineId, SimpleScript s)
    {
        if (_loader?.GetPuppetModel(heroineId) is not { } model || _sceneView is not { } view)
        {
            return;
        }

        // Kept for ShowMessage and PlaySound, which hand it on with each line or voice.
        _puppetModel = model;
        view.puppetLayer?.SetActive(true);
        view.SetPuppetModel(model);
        model.ShowFade(true, null);
        model.PlayMotion("idle", -1, 3);
        ReleaseWait(s);
    }

    private void HidePuppet()
    {
        if (_sceneView?.GetPuppetController() is { } model)
        {
            // The scale drops to zero in the fade's callback, since doing it beside the call would
            // make her vanish before she has faded.
            model.ShowFade(false, _ => model.Node.LocalScale = System.Numerics.Vector3.Zero);
        }
    }

    private void PuppetMotion(string motion, bool fadeIn)
    {
        if (_sceneView?.GetPuppetController() is not { } model)
        {
            return;
        }

        model.PlayMotion(motion, -1, 3);
        if (fadeIn)
        {
            model.ShowFade(true, null);
        }
    }

    private void StartEffect(SimpleScript s)
    {
        if (_sceneView is not { } view || s.effectName.Length == 0 || s.duration <= 0)
        {
            return;
        }

        // Only these two targets make the visit play on at the effect's end; an effect on the
        // whole view runs without calling ShowNextScript.
        var waits = s.effectTarget is "bg" or "character";
        var target = s.effectTarget switch
        {
            "bg" => view.backgroundLayer,
            "character" => view.GetCharacterView()?.Node,
            _ => view.Node,
        };
        if (target is null || EffectManager.GetEffectObject(s.effectName, target, s.duration) is not { } effect)
        {
            return;
        }

        if (waits)
        {
            // Subscribed before Start, so an effect that completes immediately is still noticed.
            _effectManager.CompleteEvent += OnEffectComplete;
        }

        _effectManager.Start(effect);
    }

    private void OnEffectComplete()
    {
        // The manager is shared by all effects of the visit, so the handler removes itself; left
        // in place, it would advance the script twice at the next waiting effect.
        _effectManager.CompleteEvent -= OnEffectComplete;
        ShowNextScript();
    }

    private void StartDecoration(string type)
    {
        if (_sceneView?.decorationContainer is not { } container || _scriptModel is null
            || DecorationHelper.GetDecoration(type, container) is not { } decoration)
        {
            return;
        }

        // The old decoration goes before the new one is stored, because StopDecoration disposes
        // whatever the model holds. It also switches the container off, which is why
        // SetActive(true) comes afterwards.
        if (_scriptModel.decoration is not null)
        {
            StopDecoration();
        }

        _scriptModel.decoration = decoration;
        container.SetActive(true);
        decoration.Create();
        decoration.StartMotion();
    }

    private void StopDecoration()
    {
        if (_scriptModel?.decoration is { } decoration)
        {
            decoration.StopMotion();
            decoration.Dispose();
            _scriptModel.decoration = null;
        }

        // The container is hidden even when no decoration was running.
        _sceneView?.decorationContainer?.SetActive(false);
    }
}
