/*
 * Carries out the script steps of the lunch walk and turns their outcomes into the next state. The
 * script runner hands each step to Execute; a step that has to wait clears IsScriptProgress, and a
 * later callback (a model shown, a place changed, a dialog closed) takes the walk on, usually
 * through SetScriptInfos. MoveCount indexes the walk's AvailableStates, and _isEnd marks that the
 * last place has been reached. The script, talk and heroine objects are created in OnViewCreated,
 * which must have run before any step does.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Help;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>What each script step does on the walk: lines, the NPC and the heroine, places, weather, the question and the end.</summary>
public sealed partial class LunchTimeScenePresenter
{
    /// <summary>
    /// An emotion step naming anything outside this list matches no case in Execute and is passed
    /// over.
    /// </summary>
    private static readonly string[] _emotions = ["recall", "confusing", "shocked", "happy", "complicated", "angry", "wondering"];

    /// <summary>
    /// Each routine started through Run is kept here until StopRoutines, so that disposing the
    /// scene can stop those still running.
    /// </summary>
    private readonly List<Coroutine> _routines = [];
    private LunchPlaces? _places;

    public bool IsMoving => _places?.IsMoving ?? false;

    // Returns true when the run must stop here whatever the step's parseNext says.
    private bool Execute(SimpleScript step)
    {
        switch (step.action)
        {
            case SimpleScript.ACTION_MESSAGE when step.message.Length > 0:
                _script!.ShowScriptWindow(step);
                break;
            // In the encounter state the person met may be a heroine, so her id comes from
            // TargetId. Returning true halts the run until OnModelShown takes it up again.
            case SimpleScript.ACTION_SHOW_PUPPET:
                ShowPuppet(CurrentState == STATE_ENCOUNTER_NPC ? _walk?.TargetId : _walk?.HeroineId);
                return true;
            case SimpleScript.ACTION_HIDE_PUPPET:
                _heroine?.Hide();
                break;
            case SimpleScript.ACTION_PUPPET_MOTION:
                // A step without a motion plays "idle" with 0 as the second argument; any other
                // group gets 2.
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
            // The lines halt while the buttons are up; choosing a topic restarts them, since
            // ShowResult enters the next talk state. The lambda reads the state when it is called,
            // not when the step runs.
            case SimpleScript.ACTION_SHOW_UI:
                _script!.IsScriptProgress = false;
                Run(_talk!.ShowButtons(() => CurrentState == STATE_START_TALK));
                break;
            case SimpleScript.ACTION_HIDE_UI:
                Run(_talk!.HideButtons());
                break;
            case SimpleScript.ACTION_TO_HEROINE:
                Run(ToHeroine());
                break;
            // The menu opens only while looking for the heroine, the one state in which
            // OnDialogClose accepts an answer.
            case SimpleScript.ACTION_SHOW_SELECT_MENU when CurrentState == STATE_FIND_HEROINE:
                _script!.IsScriptProgress = false;
                ExecuteCommand(new CmdShowAnswerChoiceDialog([Texts.Get("lunchtime_answer_1"), Texts.Get("lunchtime_answer_2")], CHOICE_DURATION));
                break;
            case SimpleScript.ACTION_MOVE_TO_NEXT_PLACE:
                _script!.IsScriptProgress = false;
                // With two available states, the first two moves raise MoveCount to 1 and then 2,
                // the second also setting _isEnd, so a third move step enters the end state.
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

    /// <summary>
    /// Needs MoveCount below the number of available states, which the move step in Execute checks
    /// first. The window and model are hidden before the picture starts to change.
    /// </summary>
    private void MoveToNextPlace()
    {
        PlaySound("am001", SOUND_EFFECT);
        _script?.HideWindow();
        Model?.SetVisible(false);
        _places!.Pixelate(GetContext()?.GetMainCamera());
        Run(ChangePlace());
        // ChangePlace reads CurrentState only after its yield resumes, so it plays the lines of
        // the state set here.
        CurrentState = _walk!.AvailableStates[MoveCount];
        MoveCount++;
        _isEnd = MoveCount == 2;
    }

    // The place changes behind the window, which comes back with the next place's lines.
    private IEnumerator<object?> ChangePlace()
    {
        yield return _places!.Change();
        _script?.ShowWindow();
        SetScriptInfos(CurrentState);
    }

    /// <summary>
    /// Halts the lines while the model loads; OnModelShown decides how they go on.
    /// </summary>
    private void ShowPuppet(string? id)
    {
        _script!.IsScriptProgress = false;
        _heroine!.Show(id, () => MeetCount++, OnModelShown);
    }

    /// <summary>
    /// An approach moves on to the talk's own lines, while an encounter continues the same list
    /// from the step after the one that showed her.
    /// </summary>
    private void OnModelShown()
    {
        if (CurrentState == STATE_APPROACH_TO_HEROINE)
        {
            SetScriptInfos(STATE_START_TALK);
        }
        else if (CurrentState == STATE_ENCOUNTER_NPC)
        {
            _script!.IsScriptProgress = true;
            ShowNextScript();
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

        // A choice counts only in the find-heroine state and only as an int, so a dialog closing
        // after the walk has moved on changes nothing.
        if (data.Id != DialogIds.AnswerChoiceDialog || CurrentState != STATE_FIND_HEROINE || data.UserParam is not int answer)
        {
            return;
        }

        // Here 0 goes to the heroine, 1 leaves, and -1 costs her feelings as LONELY before the
        // timeout lines play.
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
