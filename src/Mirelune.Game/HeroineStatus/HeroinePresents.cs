using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Quest;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// Giving presents: the question, the feelings they raise one at a time up to the highest level,
/// her reaction, and the result once her gauge has risen.
/// </summary>
internal sealed class HeroinePresents(HeroineStatusScenePresenter scene, HeroineStatusSceneModel model)
{
    private int _raisedLV;
    private int _remainItemCount;
    private int _presentItemValue;
    private bool _onGoingPresent;

    /// <summary>A new scene view starts with no giving under way.</summary>
    public void Reset() => _onGoingPresent = false;

    public void ShowPresentDialog(ItemInfo item)
    {
        if (model.GetHeroineInfo() is not { } heroine)
        {
            return;
        }

        if (HeroineLevels.GetRequiredExpForNextLevel(heroine.FeelingLevel) <= 0)
        {
            var message = string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get("present_error_level_max"), Texts.Get(CharacterID.GetTextKey(scene.HeroineId) ?? ""));
            scene.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, ["button_confirm"]) { IsMessageCenterAlign = false }));
            WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.ByHeroine(WeeklyQuestID.HEROINE_DETAIL_PRESENT_A, scene.HeroineId) ?? -1);
            return;
        }

        scene.ExecuteCommand(new CmdShowHeroinePresentDialog(scene.HeroineId, item));
    }

    public void UsePresentItem(int count)
    {
        if (count < 1)
        {
            return;
        }

        if (scene.SelectedItem is not { } item || model.GetHeroineInfo() is not { } heroine)
        {
            _onGoingPresent = false;
            return;
        }

        var startLevel = heroine.FeelingLevel;
        WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.ByHeroine(WeeklyQuestID.HEROINE_DETAIL_PRESENT_A, scene.HeroineId) ?? -1);
        Platform.Analytics.AnalyticsLog.Instance.SelectHeroinePreSentItem(scene.HeroineId, item.name);
        var given = 0;
        while (given < count && heroine.FeelingLevel < HeroineLevels.FEELING_LEVEL_MAX)
        {
            _presentItemValue += InventoryManager.Instance.UsePresentItem(item.itemId, scene.HeroineId);
            given++;
        }

        _remainItemCount = count - given;
        _raisedLV = Math.Max(0, heroine.FeelingLevel - startLevel);
        if (_presentItemValue != 0)
        {
            scene.PlayPresentReaction(_presentItemValue > 0);
        }

        scene.UpdateFeeling(true);
        _onGoingPresent = true;
        scene.RefreshList();
        scene.SetItemDataView();
    }

    public void OnCompleteGaugeRatioChange()
    {
        if (_onGoingPresent)
        {
            _onGoingPresent = false;
            ShowPresentResultDialog();
        }
    }

    private void ShowPresentResultDialog()
    {
        var (value, raised, remaining) = (_presentItemValue, _raisedLV, _remainItemCount);

        // The tallies belong to this giving alone: a result dropped because the list closed while
        // the gauge swelled must not be added to the next one.
        _raisedLV = 0;
        _remainItemCount = 0;
        _presentItemValue = 0;
        if (scene.CurrentState != ListStatus.PRESENT || model.GetHeroineInfo() is not { } heroine)
        {
            return;
        }

        var (text, size) = PresentResult.Message(HeroineNames.Short(heroine), value, raised, remaining, heroine.FeelingLevel);

        // A format of its own: the shared message format stays as every other dialog knows it.
        var format = UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.Copy();
        format.WordWrap = true;
        format.ContentRect = TextMeshViewInfo.Rect(0, 0, 450, 200);
        format.FontSize = size;
        scene.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(text, ["button_confirm"]) { MessageFormat = format.ToFormat() }));
    }
}
