/*
 * Keeps the weekly-mission button and the accomplishments' badge in step with their managers, and
 * opens the related dialogs by handing commands to the run delegate. BindQuests subscribes to the
 * quest manager's event and draws both widgets once; from then on each event redraws the button,
 * while the badge changes only when CheckAccomplishment is called. UnbindQuests has to follow,
 * because the manager is reached through a static instance and would go on calling this object.
 * ShowWeekQuest stands apart from the button: each call settles one finished quest or starts the
 * new week.
 */
using System.Globalization;
using Mirelune.Game.Accomplishment;
using Mirelune.Game.Accomplishment.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Quest;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.Quest.Dialogs;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>The home scene's weekly-mission button and the accomplishments' badge.</summary>
public sealed class HomeQuests(IdleSceneModel model, V view, Action<ICommand> run)
{
    private bool _listeningToQuests;

    /// <summary>What the mission button says: missions complete over missions of the week; hidden without any.</summary>
    public static string? QuestButtonText(IReadOnlyList<WeeklyQuestInfo.QuestInfo>? missions) =>
        missions is not { Count: > 0 }
            ? null
            : missions.Count(static m => m.isComplete).ToString(CultureInfo.InvariantCulture) + " / " + missions.Count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Pair each call with one UnbindQuests: a second bind would add the handler twice, and
    /// unbinding removes it once.
    /// </summary>
    public void BindQuests()
    {
        WeeklyQuestManager.Instance.eventHandler += OnRequestQuest;
        _listeningToQuests = true;
        SetWeeklyQuestBtn();
        CheckAccomplishment();
    }

    public void UnbindQuests()
    {
        if (_listeningToQuests)
        {
            _listeningToQuests = false;
            WeeklyQuestManager.Instance.eventHandler -= OnRequestQuest;
        }
    }

    public void SetWeeklyQuestBtn()
    {
        if (view.GetViewByName(V.QUEST_BTN) is not TextButton button)
        {
            return;
        }

        // With three missions and one complete the text is "1 / 3". A null text still leaves the
        // label in the button, but the button is then hidden.
        var text = model.isFirstRun ? null : QuestButtonText(WeeklyQuestManager.Instance.questInfos);
        button.SetText(Framework.Resources.Texts.Get("home_weekly_quest") + " " + text);
        button.SetVisible(text is not null);
    }

    public void CheckAccomplishment() => view.GetViewByName(V.ACCOMPLISHMENT_BADGE)?.SetVisible(AccomplishmentManager.Instance.IsComplete());

    // The new week's missions are shown as soon as they arrive.
    private void OnRequestQuest(string type)
    {
        // Any event type redraws the counts; only a request that brought missions opens the
        // dialog.
        SetWeeklyQuestBtn();
        if (type == WeeklyQuestManager.REQUEST && WeeklyQuestManager.Instance.questInfos is { Count: > 0 })
        {
            run(new CmdShowWeeklyQuestDialog());
        }
    }

    public void OnQuestButton()
    {
        if (WeeklyQuestManager.Instance.questInfos is { Count: > 0 })
        {
            run(new CmdShowWeeklyQuestDialog());
        }
    }

    public void OpenAccomplishments() => run(new CmdShowAccomplishmentDialog());

    /// <summary>The next reward of a finished week, or, when none is left, the new week's missions.</summary>
    public void ShowWeekQuest()
    {
        // One finished quest is settled per call, so StartQuest is reached only once
        // GetCompleteQuestInfo returns null.
        if (!ShowWeekQuestResultDialog())
        {
            WeeklyQuestManager.Instance.StartQuest();
        }
    }

    private bool ShowWeekQuestResultDialog()
    {
        var quests = WeeklyQuestManager.Instance;
        if (quests.GetCompleteQuestInfo() is not { } quest)
        {
            return false;
        }

        // Item and count are filtered as a pair, so the two arrays built below stay aligned: if
        // the second of three items is not in the catalogue, two items and two counts remain.
        var rewards = (quest.compensations ?? [])
            .Select(static c => (Item: AllItemsData.Instance.GetItemInfo(c.itemId), c.count))
            .Where(static r => r.Item is not null)
            .ToList();
        quests.ObtainCompensation(quest);
        var info = new CmdShowCompensationConfirmDialog.CompensationInfo(
            "dialog/weekquesttitle", quest.title ?? "", Texts.Get("weekly_quest_complete"), [.. rewards.Select(static r => r.Item!)], [.. rewards.Select(static r => r.count)], null, null);
        run(new CmdShowCompensationConfirmDialog(info, isNextAction: true));
        return true;
    }
}
