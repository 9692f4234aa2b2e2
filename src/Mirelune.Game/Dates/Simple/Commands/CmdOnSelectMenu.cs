/*
 * Carries out a menu choice according to the current mode, then closes the menu. Watching and
 * presents only start the zoom here, and CmdOnTweenComplete continues them; an answer to her
 * question is settled at once through Answer.
 */
using Mirelune.Game.Status.Rules;
using M = Mirelune.Game.Dates.Simple.SimpleDateScenePresenter.MODE;

namespace Mirelune.Game.Dates.Simple.Commands;

/// <summary>A choice of the menu: where to look, what to answer her, which present to give.</summary>
public sealed class CmdOnSelectMenu(int selectedValue) : SimpleDateCommand
{
    public override void Execute()
    {
        switch (P.mode)
        {
            case M.WATCH:
                P.SetZoomMotion(true);
                HideButtons();
                break;
            case M.SPEAK when selectedValue == 0:
                Answer(ActionToHeroine.GOOD_FEELING, "lovely", 0, "lovely1", DateVoices.ANSWER_UNDERSTOOD);
                break;
            case M.SPEAK:
                Answer(ActionToHeroine.DISSAPPOINT, "serious", 1, "serious1", DateVoices.ANSWER_LET_DOWN);
                break;
            case M.PRESENT:
                Expression("shy1");
                P.SetZoomMotion(true);
                HideButtons();
                break;
        }

        View?.HideSelectMenu();
    }

    /// <summary>
    /// Applies the answer to her feelings before showing her reaction. Value 0 raises the
    /// good-feeling action, and any other value the disappointed one.
    /// </summary>
    private void Answer(int action, string motion, int index, string expression, string voice)
    {
        Model?.UpdateHeroineParameterByAciton(Event.TargetId, action);
        Motion(motion, index);
        Expression(expression);
        P.Cancel();
        Voice(voice);
    }
}
