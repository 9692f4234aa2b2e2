using System.Globalization;
using Mirelune.Dev.Tours;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Battle;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Autoplay;

/// <summary>What a player sees at one moment: the scene, whether it is still changing, the top dialog, an open choice menu and the line on show.</summary>
internal sealed record Glance(string? Scene, bool Settled, ScenePresenter? Presenter, Dialog? Dialog, DecisionMenu? Menu, string Line)
{
    public static Glance Take(GameHost host)
    {
        var controller = ApplicationContext.Instance.SceneController;
        var context = controller.GetSceneContext();
        var presenter = context?.ScenePresenter;
        var settled = presenter?.IsStarted == true && host.Scenes.Find(SceneController.LoadingScene) is null;
        var dialog = (context as BaseSceneContext)?.DialogManager.GetDialog();
        var menu = FindMenu(host);
        return new Glance(controller.GetCurrentSceneInfo()?.SceneName, settled, presenter, dialog, menu, LineOf(host, presenter));
    }

    /// <summary>
    /// What counts as the game moving on: the day, the hour and phase, the scene, the dialog, the menu
    /// and the line, and in a battle whose turn it is and what is left of both sides. A ticking
    /// counter on the status panel does not.
    /// </summary>
    public string Fingerprint()
    {
        var calendar = CalendarManager.Instance;
        var battle = Dialog is BattleDialog fight ? $"{fight.isPlayerTurn} {BattleManager.Instance.curPlayerHP} {BattleManager.Instance.curEnemyHP}" : null;
        return string.Join('|', calendar.date.ToString("s", CultureInfo.InvariantCulture), GameEngine.DAY_PHASE, Scene, Settled, Dialog?.GetDialogInfo()?.Id, Menu?.Items.Count ?? 0, Line, (Presenter as IdleScenePresenter)?.IsStudyOpen, battle);
    }

    private static string LineOf(GameHost host, ScenePresenter? presenter) => presenter switch
    {
        IdleScenePresenter => Targets.Find(host, IdleSceneView.SCRIPT_TEXT).FirstOrDefault()?.Node.GetComponent<TextMeshView>()?.GetText() ?? "",
        EventScenePresenter events => events.StageView?.ScriptWindow?.GetScriptTxt()?.GetText() ?? "",
        SimpleEventScenePresenter simple => simple.ScriptWindow?.GetScriptTxt()?.GetText() ?? "",
        _ => "",
    };

    private static DecisionMenu? FindMenu(GameHost host)
    {
        foreach (var scene in host.World.AllScenes)
        {
            foreach (var root in scene.Roots)
            {
                var menus = new List<DecisionMenu>();
                root.GetComponentsInChildren(menus);
                if (menus.Find(static m => m.Node.ActiveInHierarchy && !m.Node.IsDestroying && m.Items.Count > 0) is { } shown)
                {
                    return shown;
                }
            }
        }

        return null;
    }
}
