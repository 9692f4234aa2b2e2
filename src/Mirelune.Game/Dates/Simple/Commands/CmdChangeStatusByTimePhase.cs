/*
 * Plays the timed part of the conversation's current mode. Execute runs on a firing of the
 * presenter's timer, raises the shared timePhase counter and hands the new step to the method for
 * P.mode. A step usually poses her, plays a voice and calls P.StartTimer to bring on the next; a
 * sequence finishes through P.Cancel, P.SendEnd or an answer menu. The first wait is started by
 * CmdChangeViewMode, or by CmdOnTweenComplete after a zoom.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Status.Rules;
using M = Mirelune.Game.Dates.Simple.SimpleDateScenePresenter.MODE;

namespace Mirelune.Game.Dates.Simple.Commands;

/// <summary>One step of the running sequence, at a firing of the scene's timer: her motion, face and voice, and the next wait.</summary>
public sealed class CmdChangeStatusByTimePhase : SimpleDateCommand
{
    public override void Execute()
    {
        // The counter is raised before use, so it must stand at -1 when a sequence begins for the
        // first firing to be step 0.
        var step = ++P.timePhase;
        var c = Condition;
        switch (P.mode)
        {
            // The guarded case must come first, or a date would run the meeting's opening.
            // CmdChangeViewMode starts this timer on a date only at condition 1 or lower.
            case M.FIRST when IsDate:
                DateOpeningTooUpset(step);
                break;
            case M.FIRST:
                MeetingOpening(step, c);
                break;
            case M.IDLE:
                MeetingIdle(step);
                break;
            case M.WATCH:
                Watch(step);
                break;
            case M.SPEAK:
                Speak(step, c);
                break;
            case M.PRESENT:
                Present(c);
                break;
            case M.MOVE:
                Move(step);
                break;
        }
    }

    // On a date she is only this unhappy when things went badly: she says so, and the date ends.
    private void DateOpeningTooUpset(int step)
    {
        if (step == 0)
        {
            Motion("serious", 0);
            Expression("serious1");
            Voice(DateVoices.NOT_IN_THE_MOOD);
            P.StartTimer(3);
        }
        else
        {
            P.SendEnd();
        }
    }

    /// <summary>
    /// Above condition 1 she is surprised, greets and the sequence cancels; otherwise she greets,
    /// refuses, fades out and the scene ends, with waits of 3, 2.5 and 1 between. The condition is
    /// read again at each firing, so a change midway switches branches at the next step.
    /// </summary>
    private void MeetingOpening(int step, int c)
    {
        switch (step)
        {
            case 0:
                Motion("surprised", 0);
                Expression("surprised1");
                Voice(c > 1 ? DateVoices.SURPRISED_GLAD : DateVoices.GREETING);
                if (c <= 1)
                {
                    HideButtons();
                }

                P.StartTimer(3);
                break;
            case 1 when c > 1:
                Motion("happy", 0);
                Expression("happy2");
                Voice(DateVoices.GREETING);
                P.StartTimer(2.5f);
                break;
            case 1:
                Motion("serious", 0);
                Expression("serious1");
                Voice(DateVoices.NOT_IN_THE_MOOD);
                P.StartTimer(2.5f);
                break;
            case 2 when c > 1:
                P.Cancel();
                break;
            case 2:
                HideButtons();
                Stage.ShowPuppet(false, true);
                P.StartTimer(1);
                break;
            default:
                P.SendEnd();
                break;
        }
    }

    // A meeting where the player does nothing: she tries, gives up, is cross, and goes.
    private void MeetingIdle(int step)
    {
        switch (step)
        {
            case 0:
                Voice(DateVoices.WAITING);
                Expression("normal1");
                P.StartTimer(6);
                break;
            case 1:
                Motion("serious", -1);
                Expression("serious1");
                Model?.UpdateHeroineParameterByAciton(Event.TargetId, ActionToHeroine.DISSAPPOINT);
                Voice(DateVoices.LET_DOWN);
                P.StartTimer(5);
                break;
            case 2:
                Motion("angry", -1);
                Expression("angry1");
                Voice(DateVoices.CROSS);
                HideButtons();
                P.StartTimer(3);
                break;
            case 3:
                Stage.ShowPuppet(false, true);
                P.StartTimer(2);
                break;
            default:
                P.SendEnd();
                break;
        }
    }

    /// <summary>
    /// Step 0 swaps the music for a looping effect; step 1 undoes both and settles the result, so a
    /// change to one step needs its match in the other.
    /// </summary>
    private void Watch(int step)
    {
        if (step == 0)
        {
            Motion("shy", 1);
            Expression("shy1");
            P.StopBGM(true);
            Voice(DateVoices.WATCHED);
            SoundWrapper.PlaySound(SoundWrapper.TYPE_EFFECT, SimpleDateScenePresenter.EFFECT_WATCH, isFade: true, isLoop: true);
            P.StartTimer(5);
            return;
        }

        if (step != 1 || Model is not { } model)
        {
            return;
        }

        SoundWrapper.StopSound(SoundWrapper.TYPE_EFFECT, SimpleDateScenePresenter.EFFECT_WATCH, fadeOut: true);
        P.PlayBGM();
        P.StopTimer();
        P.Cancel();
        HideCancel();
        // The model scores the choice held in P.selectedIndex: 1 is liked, 2 is loved, and any
        // other result counts as disliked.
        switch (model.UpdateHeroineParamByWatching(Event, P.selectedIndex))
        {
            case 1:
                Voice(DateVoices.WATCHED_LIKE);
                Motion("lovely", 0);
                Expression("lovely2");
                break;
            case 2:
                Voice(DateVoices.WATCHED_LOVE);
                Motion("happy", 0);
                Expression("happy3");
                break;
            default:
                Voice(DateVoices.WATCHED_DISLIKE);
                Motion("serious", 0);
                Expression("serious1");
                break;
        }
    }

    /// <summary>
    /// Steps 0 to 3 walk through the four poses with a wait of 2 after each; step 4 is past the
    /// table and closes the talk. A date then gains 10 mood and cancels, while a meeting waits for
    /// the answer that CmdOnSelectMenu handles.
    /// </summary>
    private void Speak(int step, int c)
    {
        (string Motion, string Expression)[] talk = [("joy", "joy1"), ("serious", "serious1"), ("idle", "normal1"), ("happy", "happy1")];
        if (step < talk.Length)
        {
            Motion(talk[step].Motion, -1);
            Expression(talk[step].Expression);
            P.StartTimer(2);
            return;
        }

        P.StopTimer();
        if (IsDate)
        {
            Model?.UpdateMood(10);
            Motion("lovely", 0);
            Expression("lovely1");
            P.Cancel();
        }
        else
        {
            // Her question stays on screen with the answers to it.
            View?.ShowDecisionMenu(SimpleDateSceneModel.GetDecisionMenuItems(M.SPEAK, false));
            Stage.ShowScriptWindow();
            HideCancel();
        }

        // CmdOnTweenComplete turned automatic lip movement on with Force for the talk, so it is
        // turned off at the same priority before her closing voice.
        Puppet?.SetAutoLipsync(false, Assets.Models.LipSyncPriority.Force);
        Voice(c > 2 ? DateVoices.TALKED_HAPPY : DateVoices.TALKED);
    }

    private void Present(int c)
    {
        Motion("lovely", -1);
        Expression("lovely1");
        P.StopTimer();
        P.Cancel();
        Voice(c > 2 ? DateVoices.PRESENT_DELIGHTED : DateVoices.PRESENT_THANKS);
        HideCancel();
        // Only 0 pays. CmdChangeViewMode sets -1 on entry, and a present with that value takes no
        // assets and earns 5 mood on a date instead of 10.
        var paid = P.selectedParameter == 0;
        if (paid)
        {
            SimpleDateSceneModel.UpdateAsset(-SimpleDateSceneModel.PRESENT_COST_MIRE, 0);
        }

        if (IsDate)
        {
            Model?.UpdateMood(paid ? 10 : 5);
        }
        else
        {
            Model?.UpdateHeroineParameterByAciton(Event.TargetId, paid ? ActionToHeroine.GOOUT_PRESENT_USING_MIRE : ActionToHeroine.GOOUT_PRESENT_NO_MIRE);
        }
    }

    /// <summary>
    /// A meeting ends on its first firing. A date says goodbye and waits 3, but CmdOnSoundComplete
    /// ends the scene sooner when a voice listed in Goodbyes finishes first.
    /// </summary>
    private void Move(int step)
    {
        if (!IsDate)
        {
            P.SendEnd();
        }
        else if (step == 0)
        {
            Voice(SimpleDateRules.GoodbyeVoice(Event.MoodPhase));
            P.StartTimer(3);
        }
        else
        {
            P.SendEnd();
        }
    }
}
