using Mirelune.Game.Dates;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Message;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// The menu over the room that waits for a choice: which of several dates to keep, or how to
/// spend a vacation, which the vacation scene then pays for.
/// </summary>
internal sealed class HomeChoices
{
    private readonly V _view;
    private readonly Action<ICommand> _run;
    private readonly Action<DateInfo> _showDateAlarm;
    private readonly Action _bail;
    private readonly Action<int> _toVacation;
    private bool _isVacationMenu;

    public HomeChoices(V view, Action<ICommand> run, Action<DateInfo> showDateAlarm, Action bail, Action<int> toVacation)
    {
        (_view, _run, _showDateAlarm, _bail, _toVacation) = (view, run, showDateAlarm, bail, toVacation);
        if (view.GetViewByName(V.DECISION_MENU) is DecisionMenu menu)
        {
            menu.SelectedItemHandler += OnSelectedItem;
        }
    }

    public bool IsChoosing => _view.GetViewByName(V.DECISION_MENU) is DecisionMenu menu && menu.IsVisible();

    // Only the "who" menu belongs in the home lines; any other menu line is passed over.
    public void OpenLineMenu(HomeLine line)
    {
        if (line.Name == Conversations.IdleConversation.MULTIDATE_ID_WHO && IdleSceneModel.GetDateSelectMenuInfo(line.Choices) is { } choices)
        {
            _isVacationMenu = false;
            ShowDecisionMenu(choices);
        }
    }

    public void ShowVacationMenu()
    {
        var mire = PlayerStatusManager.Instance.mire;
        var choices = IdleSceneModel.GetVacationSelectMenuInfo()
            .Select(c => c with { grayout = mire < (c.data?.GetValueOrDefault(IdleSceneModel.MENU_MIRE) as int? ?? 0) })
            .ToArray();
        _isVacationMenu = true;
        ShowDecisionMenu(choices);
    }

    private void ShowDecisionMenu(DecisionMenuInfo[] infos)
    {
        if (_view.GetViewByName(V.DECISION_MENU) is not DecisionMenu menu)
        {
            return;
        }

        menu.SetVisible(true);
        _view.MoveDimBehind(menu);
        menu.Show(infos, 0);
        _view.UpdateReadOnMark();
    }

    private void OnSelectedItem(int index, IReadOnlyDictionary<string, object>? data)
    {
        if (!IsChoosing)
        {
            return;
        }

        if (_isVacationMenu)
        {
            // The vacation scene takes the Mire; the home scene only says which vacation it is.
            _run(new CmdCheckServerStatus(() => _toVacation(index)));
            return;
        }

        HideDecisionMenu();
        if (data?.GetValueOrDefault(IdleSceneModel.MENU_DATE_INFO) is DateInfo date)
        {
            _showDateAlarm(date);
        }
        else
        {
            _bail();
        }
    }

    private void HideDecisionMenu()
    {
        if (_view.GetViewByName(V.DECISION_MENU) is DecisionMenu menu)
        {
            menu.Hide();
            menu.SetVisible(false);
        }

        _view.HideDim();
        _view.UpdateReadOnMark();
    }
}
