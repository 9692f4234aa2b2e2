/*
 * Runs the heroine list of the messenger dialog on two lists matched by index: heroines and unread
 * flags. SetList stores both and ShowList sets the item count; the list view then reports through
 * OnCellEvent, which sends fill requests to Fill and clicks to the dialog info's OnHeroine.
 * SetUpdateList refreshes cells in place without a rebind.
 */
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Messenger;

/// <summary>The messenger's first page: the heroines in a list, each with her unread mark and her wait for an answer.</summary>
public sealed partial class MessengerDialog
{
    public void SetList(List<HeroineInfo> heroineList, List<bool> unreadInfos)
    {
        // Both lists are kept by reference, so a click that clears a flag also changes the
        // caller's list.
        _heroines = heroineList ?? throw new ArgumentNullException(nameof(heroineList));
        _unreadInfos = unreadInfos ?? throw new ArgumentNullException(nameof(unreadInfos));
        _emptyText.SetVisible(heroineList.Count == 0);
        ShowList();
    }

    /// <summary>New flags for the cells on screen: new icon first, then the wait text for an open exchange.</summary>
    public void SetUpdateList(List<bool> unreadInfos)
    {
        _unreadInfos = unreadInfos ?? throw new ArgumentNullException(nameof(unreadInfos));
        for (var i = 0; i < _heroines.Count; i++)
        {
            // An index without a cell is skipped; the flags stored above reach it when Fill runs
            // for it.
            if (_list.GetItem(i) is { } cell)
            {
                cell.SetNewIconVisible(_unreadInfos.ElementAtOrDefault(i));
                cell.SetWaitTextVisible(PhoneManager.Instance.GetOnGoingInfo(_heroines[i].CharacterId) is not null);
            }
        }
    }

    public void SetWaitTextVisible(int index, bool visible) => _list.GetItem(index)?.SetWaitTextVisible(visible);

    public void ShowList()
    {
        SetTitle(Texts.Get("messenger_list_title"), UIHelper.TEXT_COLOR_WHITE, UIHelper.TEXT_COLOR_BLACK);
        _backBtn.SetText(Texts.Get("phone_to_home"));
        type = TYPE_LIST;
        _list.SetVisible(true);

        // Bound afresh: the heroines or their flags may have changed while her page was open.
        _list.SetItemCount(_heroines.Count);
    }

    public void HideList() => _list.SetVisible(false);

    private void OnCellEvent(string kind, int index, MessengerLitItem item)
    {
        if (kind == MessengerLitItem.FILL_ITEM)
        {
            Fill(index, item);
            return;
        }

        if (kind != ButtonStatus.CLICKED)
        {
            return;
        }

        // Set before OnHeroine runs, because RevealDelay uses this index to find whose mood sets
        // the typing delay.
        ClickedIndex = index;
        if (index >= 0 && index < _unreadInfos.Count)
        {
            // The flag is cleared as well as the icon; otherwise the next Fill would light the
            // icon again.
            _unreadInfos[index] = false;
        }

        item.SetNewIconVisible(false);
        _info.OnHeroine(index);
    }

    private void Fill(int index, MessengerLitItem item)
    {
        // A request beyond the current heroines leaves the cell untouched.
        if (index < 0 || index >= _heroines.Count)
        {
            return;
        }

        var heroine = _heroines[index];
        var id = heroine.CharacterId;
        item.SetNewIconVisible(_unreadInfos.ElementAtOrDefault(index));
        item.SetWaitTextVisible(PhoneManager.Instance.GetOnGoingInfo(id) is not null);
        // The name comes from the status manager's record when there is one, else from the list's
        // own entry; a heroine without a thumbnail passes null.
        item.SetInfo(
            _info.messengerViewInfo.heroineThumbnails.GetValueOrDefault(id),
            HeroineStatus.HeroineNames.Short(HeroineStatusManager.Instance.GetHeroineInfo(id) ?? heroine),
            HeroineStatusManager.Instance.GetProfileMessage(id));
    }
}
