using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Quest;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The chosen item's panel, putting a costume on behind the curtain, and the curtain's end.</summary>
public sealed partial class HeroineStatusScenePresenter
{
    internal void SetItemDataView() => _items.ShowSelected();

    /// <summary>The curtain closes on her and opens again on the costume given.</summary>
    internal void DressIn(CostumeData costume)
    {
        _costumeData = costume;
        StartCurtainAnim(true);
    }

    private void StartCurtainAnim(bool close)
    {
        if (!_curtain.isAnim)
        {
            _curtain.StartAnim(close);
        }
    }

    protected override void OnViewChanged(object? data)
    {
        if (data is ViewData { Type: HeroineStatusSceneView.RESOURCE_FAILED })
        {
            OnResourcesFailed();
        }
        else if (data is ViewData { Type: CurtainView.CURTAIN_COMPLETE } && _curtain.isClose)
        {
            if (WeeklyQuestID.ByHeroine(WeeklyQuestID.TUTORIAL_CHANGE_CLOTHES_A, _heroineID) is { } changed)
            {
                WeeklyQuestManager.Instance.CompleteQuest(changed);
            }

            LoadPuppetModel(_costumeData);
            if (SelectedItem is { } item)
            {
                Platform.Analytics.AnalyticsLog.Instance.SelectHeroineDressItem(_heroineID, item.name);
            }
        }
    }
}
