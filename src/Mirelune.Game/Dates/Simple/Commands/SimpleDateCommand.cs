using Mirelune.Game.Assets.Models;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Dates.Simple.Commands;

/// <summary>
/// The base of the conversation's step commands: what each of them takes from the scene (the
/// presenter, model and view, her model, her condition) before it does its work.
/// </summary>
public abstract class SimpleDateCommand : Command
{
    protected SimpleDateScenePresenter P => Presenter as SimpleDateScenePresenter
        ?? throw new InvalidOperationException($"{GetType().Name} runs only in the date conversation scene.");

    protected SimpleDateSceneModel? Model => P.SceneModel;

    protected SimpleDateSceneView? View => P.SceneView;

    protected DateStage Stage => P.Stage;

    protected FrontModelView? Puppet => Stage.Puppet;

    protected EventInfo Event => P.eventInfo;

    protected bool IsDate => P.IsDate;

    /// <summary>Her condition, read afresh: 0 terrible to 4 very good.</summary>
    protected int Condition => SimpleDateSceneModel.GetConditionOfFeeling(Event.TargetId);

    protected void Motion(string group, int index) => Puppet?.PlayMotion(group, index, 3);

    protected void Expression(string name) => Puppet?.PlayExpression(name);

    protected void Voice(string id) => Stage.PlayVoice(Event.TargetId, id);

    protected void HideButtons() => View?.SetVisibleButtons(false, -1);

    protected void ShowButtons() => View?.SetVisibleButtons(true, Event.MoodPhase);

    protected void HideCancel() => View?.CancelButton?.SetVisible(false);
}
