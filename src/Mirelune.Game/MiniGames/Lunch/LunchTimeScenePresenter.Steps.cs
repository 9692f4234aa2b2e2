using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Help;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The walk's script steps: lines, the NPC and the heroine's model, places, weather, the question and the end.</summary>
public sealed partial class LunchTimeScenePresenter
{
    // She arrives whole, then the view closes in on her face and shoulders, a little left of
    // centre: the four water gauges stand at the top right, and her face must stay clear of them.
    public const float MODEL_Y = -3.5f;
    public const float CLOSE_UP_X = -1.45f;
    public const float CLOSE_UP_Y = -6.6f;

    private static readonly string[] _emotions = ["recall", "confusing", "shocked", "happy", "complicated", "angry", "wondering"];

    private readonly List<Coroutine> _routines = [];
    private LunchPlaces? _places;

    public bool IsMoving { get; private set; }

    // Returns true when the run must stop here whatever the step's parseNext says.
    private bool Execute(SimpleScript step)
    {
        switch (step.action)
        {
            case SimpleScript.ACTION_MESSAGE when step.message.Length > 0:
                ShowScriptWindow(step);
                break;
            case SimpleScript.ACTION_SHOW_PUPPET:
                ShowPuppet(CurrentState == STATE_ENCOUNTER_NPC ? _walk?.TargetId : _walk?.HeroineId);
                return true;
            case SimpleScript.ACTION_HIDE_PUPPET:
                HidePuppet();
                break;
            case SimpleScript.ACTION_PUPPET_MOTION:
                var group = step.motion.Length > 0 ? step.motion : "idle";
                Model?.PlayMotion(group, group == "idle" ? 0 : 2, 3);
                break;
            case SimpleScript.ACTION_PUPPET_EXPRESSION:
                Model?.PlayExpression(step.expression.Length > 0 ? step.expression : "normal1");
                break;
            case SimpleScript.ACTION_PUPPET_RANDOM_MOTION:
                Run(Reaction());
                break;
            case SimpleScript.ACTION_SHOW_NPC:
                _npcView?.Show();
                break;
            case SimpleScript.ACTION_HIDE_NPC:
                _npcView?.Hide();
                break;
            case SimpleScript.ACTION_SHOW_EMOTION when _npcView is not null && Array.IndexOf(_emotions, step.expression) >= 0:
                _npcView.ShowEmotion(step.expression);
                break;
            case SimpleScript.ACTION_SHOW_UI:
                _isScriptProgress = false;
                Run(ShowButtons());
                break;
            case SimpleScript.ACTION_HIDE_UI:
                Run(HideButtons());
                break;
            case SimpleScript.ACTION_TO_HEROINE:
                Run(ToHeroine());
                break;
            case SimpleScript.ACTION_SHOW_SELECT_MENU when CurrentState == STATE_FIND_HEROINE:
                _isScriptProgress = false;
                ExecuteCommand(new CmdShowAnswerChoiceDialog([Texts.Get("lunchtime_answer_1"), Texts.Get("lunchtime_answer_2")], CHOICE_DURATION));
                break;
            case SimpleScript.ACTION_MOVE_TO_NEXT_PLACE:
                _isScriptProgress = false;
                if (_isEnd || _walk is null || MoveCount >= _walk.AvailableStates.Count)
                {
                    // A walk whose places are used up goes to its end rather than wait for ever.
                    SetScriptInfos(STATE_END);
                }
                else
                {
                    _places?.StopDecroation();
                    MoveToNextPlace();
                }

                break;
            case SimpleScript.ACTION_START_DECORATION:
                _places?.StartDecoration(step.decorationType);
                break;
            case SimpleScript.ACTION_STOP_DECORATION:
                _places?.StopDecroation();
                break;
            case SimpleScript.ACTION_MOVE_TO_NEXT_PHASE:
                MoveToNextPhase();
                break;
        }

        return false;
    }

    private void Run(IEnumerator<object?> routine) => _routines.Add(Host.Scheduler.Start(routine, Node));

    private void StopRoutines()
    {
        foreach (var routine in _routines)
        {
            routine.Stop();
        }

        _routines.Clear();
    }

    private void MoveToNextPlace()
    {
        PlaySound("am001", SOUND_EFFECT);
        _scriptWindow?.ClearText();
        _scriptWindow?.SetVisible(false);
        Model?.SetVisible(false);
        _places!.Pixelate(GetContext()?.GetMainCamera());
        Run(ChangePlace());
        CurrentState = _walk!.AvailableStates[MoveCount];
        MoveCount++;
        _isEnd = MoveCount == 2;
    }

    // The place changes behind the window, which comes back with the next place's lines.
    private IEnumerator<object?> ChangePlace()
    {
        IsMoving = true;
        yield return _places!.Change();
        IsMoving = false;
        _scriptWindow?.SetVisible(true);
        SetScriptInfos(CurrentState);
    }

    private void ShowPuppet(string? id)
    {
        _isScriptProgress = false;
        RemoveModel();
        if (id is null || !CharacterID.IsHeroineID(id))
        {
            OnModelShown();
            return;
        }

        PuppetModelManager.Instance.Load(id, null, ok =>
        {
            if (!ok || _charLayer is null || PuppetModelManager.Instance.GetPuppetModel(id) is not { } model)
            {
                // Without her model the walk goes on as if it had faded in: the lines still play.
                Log.Warning(nameof(LunchTimeScenePresenter), $"The model of {id} could not be shown; the lunch goes on without it.");
                OnModelShown();
                return;
            }

            (_metHeroineIds ??= []).Add(id);
            MeetCount++;
            Model = model;
            if (HeroineStatusManager.Instance.GetHeroineInfo(id) is { } heroine)
            {
                model.PlayExpression(HeroineStatusHelper.GetHeroineExpression(heroine));
            }

            model.Node.SetParent(_charLayer.Node);
            model.Node.LocalScale = Vector3.One;
            model.Node.LocalPosition = new Vector3(0, MODEL_Y, 0);
            model.SetVisible(true);
            model.ShowFade(true, _ => OnModelShown());
            model.PlayMotion("idle", -1, 3);
        }, ignoreFixedCostume: false);
    }

    private void OnModelShown()
    {
        Model?.ViewChangeWithAnim(CLOSE_UP_SCALE, 1f, new Vector3(CLOSE_UP_X, CLOSE_UP_Y, 0));
        if (CurrentState == STATE_APPROACH_TO_HEROINE)
        {
            SetScriptInfos(STATE_START_TALK);
        }
        else if (CurrentState == STATE_ENCOUNTER_NPC)
        {
            _isScriptProgress = true;
            ShowNextScript();
        }
    }

    private void HidePuppet()
    {
        if (Model is not { } model)
        {
            return;
        }

        model.ShowFade(false, _ =>
        {
            if (_heartGauge is { } heart && heart.IsVisible())
            {
                heart.SetVisible(false);
            }

            RemoveModel();
        });
    }

    private void RemoveModel()
    {
        if (Model is not null)
        {
            Model = null;
            PuppetModelManager.Instance.Dispose();
        }
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Id == DialogIds.HelpDialog)
        {
            SetScriptInfos(STATE_APPROACH_TO_HEROINE);
            return;
        }

        if (data.Id != DialogIds.AnswerChoiceDialog || CurrentState != STATE_FIND_HEROINE || data.UserParam is not int answer)
        {
            return;
        }

        switch (answer)
        {
            case 0 when _walk?.HeroineId is not null:
                // The first talk waits for its guide; its close comes back here as "HelpDialog".
                if (HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_LUNCH_TIME))
                {
                    ExecuteCommand(new CmdShowHelpDialog(HelpManager.TYPE_LUNCH_TIME, () => SetScriptInfos(STATE_APPROACH_TO_HEROINE)));
                    break;
                }

                SetScriptInfos(STATE_APPROACH_TO_HEROINE);
                break;
            case -1:
                PayFeeling(_walk?.HeroineId, ActionToHeroine.LONELY);
                SetScriptInfos(STATE_TIMEOUT);
                break;
            case 1:
                SetScriptInfos(STATE_LEAVE);
                break;
        }

        if (MoveCount == 2)
        {
            _isEnd = true;
        }
    }
}
