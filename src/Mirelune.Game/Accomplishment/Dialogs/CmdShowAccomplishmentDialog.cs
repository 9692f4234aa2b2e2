/*
 * Runs the accomplishments dialog: it answers the fill and click events of the tabs and rows, and
 * carries out claims. _selectedTabIndex decides which type's items the rows show, so SetSelectTab
 * is the way to change it. A claim goes straight to CompleteAccomplishItem without the market;
 * with it, an unlinked player is asked first and a linked one is reported to the market before the
 * phase is obtained. Linking listens to KelvoMarketManager, and RemoveKelvoMarketEvent ends that
 * listening when an outcome arrives or the dialog closes.
 */
using System.Globalization;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Market;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Accomplishment.Dialogs;

/// <summary>
/// Opens the accomplishments on the first type with something to claim, turns its tabs and claims
/// phases, showing each reward. Where the web market runs, a claim is reported to it first.
/// </summary>
public sealed class CmdShowAccomplishmentDialog : DialogCommand<AccomplishmentDialog>
{
    private readonly AccomplishmentDialogInfo _info;
    private IReadOnlyList<AccomplishmentData.INFO> _infos = [];
    /// <summary>
    /// Stays -1 until the first SetSelectTab; SelectedType is null meanwhile, so rows asking to be
    /// filled are left alone.
    /// </summary>
    private int _selectedTabIndex = -1;
    private bool _listeningToMarket;

    /// <summary>
    /// The arrows stop at the ends instead of wrapping: with three types, left from 0 stays at 0
    /// and right from 2 stays at 2. The lambdas read the fields when pressed, so they see the types
    /// loaded in OnOpened.
    /// </summary>
    public CmdShowAccomplishmentDialog() => _info = new AccomplishmentDialogInfo
    {
        Id = DialogIds.AccomplishmentDialog,
        OnClose = () => Close(),
        OnLeft = () => SetSelectTab(Math.Max(_selectedTabIndex - 1, 0)),
        OnRight = () => SetSelectTab(Math.Min(_selectedTabIndex + 1, _infos.Count - 1)),
        OnMarket = OnMarketButton,
        tabEventHandler = OnTabListEvent,
        listEventHandler = OnListEvent,
    };

    public AccomplishmentDialog? Dialog => OpenDialog;

    public override string DialogId => DialogIds.AccomplishmentDialog;

    private static AccomplishmentManager Accomplishments => AccomplishmentManager.Instance;

    private static bool Market => Localization.Instance.KelvoMarketAvailable();

    // The dialog reads its pictures from the open shared bundles as it lays itself out.
    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override AccomplishmentDialog? Open() => Show(_info);

    protected override void OnOpened(AccomplishmentDialog dialog)
    {
        _infos = Accomplishments.dataInfos;
        dialog.SetKelvoMarketBtnVisible(!KelvoMarketManager.Instance.GetHasAccount());
        dialog.SetTab(_infos.Count);
        // FindIndex gives -1 when no type has anything to claim, and Math.Max below turns that
        // into the first tab.
        var first = _infos.ToList().FindIndex(static t => Accomplishments.IsCompleteByType(t.typeId));
        if (_infos.Count > 0)
        {
            SetSelectTab(Math.Max(first, 0));
        }
    }

    protected override void OnClosed(object? result) => RemoveKelvoMarketEvent();

    public void SetSelectTab(int index)
    {
        // Out-of-range indexes are ignored, which also covers the right arrow with no types, where
        // Math.Min gives -1.
        if (Dialog is null || index < 0 || index >= _infos.Count)
        {
            return;
        }

        // Stored before the dialog is told, because the fill handlers read this field to light the
        // tab and to choose the type whose items fill the rows.
        _selectedTabIndex = index;
        Dialog.SetSelectedTab(_infos[index], index);
        Dialog.SetTabIndex(index, 0);
    }

    private void OnTabListEvent(string type, AccomplishmentDialogTabListItem cell)
    {
        switch (type)
        {
            case AccomplishmentDialogTabListItem.FILL_ITEM when cell.Index < _infos.Count:
                var info = _infos[cell.Index];
                cell.selected = cell.Index == _selectedTabIndex;
                cell.SetItem(info.typeName ?? "");
                cell.SetSuccessVisible(Accomplishments.IsCompleteByType(info.typeId));
                break;
            // A click that arrives while the tab strip is being dragged does not change the
            // selection.
            case ButtonStatus.CLICKED when Dialog is { IsTabDragging: false }:
                SetSelectTab(cell.Index);
                break;
        }
    }

    // A player whose account may not link is told so; any other goes to the market's sign-in.
    private void OnMarketButton()
    {
        if (UserData.Instance.GetUserStatus() == 2)
        {
            ShowResultDialog("kelvo_login_error_message_01");
        }
        else
        {
            ConnectToKelvoMarket();
        }
    }

    private AccomplishmentData.INFO? SelectedType => _selectedTabIndex >= 0 && _selectedTabIndex < _infos.Count ? _infos[_selectedTabIndex] : null;

    private void SetListItem(AccomplishmentDialogListItem row, int index)
    {
        if (SelectedType is not { items: { } items } type || index < 0 || index >= items.Count)
        {
            return;
        }

        var item = items[index];
        // Phase and count are read anew on each fill, so calling this again after a claim shows
        // the item's next phase.
        row.SetItem(AccomplishmentRow.For(item, Accomplishments.GetPhase(type.typeId, item.id), Accomplishments.GetCountById(item.id), Market));
    }

    private void OnListEvent(string type, int index, AccomplishmentDialogListItem row)
    {
        switch (type)
        {
            case AccomplishmentDialogListItem.FILL_ITEM:
                SetListItem(row, index);
                break;
            // The row's own state guards the claim: a dim row has not reached its goal and a
            // complete one has no phase left, so neither gets through even if its button reports a
            // click.
            case ButtonStatus.CLICKED when !row.dim && !row.complete && SelectedType is { items: { } items } selected && index < items.Count:
                Claim(row, index, selected, items[index]);
                break;
        }
    }

    private void Claim(AccomplishmentDialogListItem row, int index, AccomplishmentData.INFO type, AccomplishmentData.ITEM_INFO item)
    {
        // The number of phases already claimed is also the index of the one being claimed: at 2,
        // phaseItems[2], shown as LV.03, is next.
        var lv = Accomplishments.GetPhase(type.typeId, item.id);
        if (!Market)
        {
            CompleteAccomplishItem(row, index, lv, type, item, null);
            return;
        }

        if (!KelvoMarketManager.Instance.GetHasAccount())
        {
            ShowWarningNoConnectKelvoMarket(row, index, lv, type, item);
            return;
        }

        // The loading view covers the wait for the market's answer; the callback hides it before
        // acting on either result.
        GlobalLoadingView.Instance.Show();
        var achievement = item.phaseItems?.ElementAtOrDefault(lv)?.id.ToString(CultureInfo.InvariantCulture) ?? "";
        KelvoMarketManager.Instance.SetAccomplishedAchievementToMarket(achievement, (result, points) =>
        {
            GlobalLoadingView.Instance.Hide();
            // Only result 1 goes on to obtain the phase. On any other result nothing is claimed
            // locally, so the row stays claimable and the player can try again.
            if (result == 1)
            {
                CompleteAccomplishItem(row, index, lv, type, item, points);
            }
            else
            {
                ShowResultDialog("kelvo_achievement_error_message_00");
            }
        });
    }

    private void CompleteAccomplishItem(AccomplishmentDialogListItem row, int index, int lv, AccomplishmentData.INFO type, AccomplishmentData.ITEM_INFO item, object? savingPointInfo)
    {
        // ObtainPhase takes positions, the tab's and the row's, not ids. A null title means
        // nothing was claimed, as in ObtainPhaseInfo.Empty, and then neither the row nor the heart
        // is touched.
        if (Accomplishments.ObtainPhase(_selectedTabIndex, index) is not { title: not null, phaseItemInfo: { } phase })
        {
            return;
        }

        // Asked again after the claim, since the heart must stay while another item or a further
        // phase of this type can still be claimed.
        Dialog?.GetTabItem(_selectedTabIndex)?.SetSuccessVisible(Accomplishments.IsCompleteByType(type.typeId));
        SetListItem(row, index);
        // The phase is already obtained by now; an item id without catalogue data only means that
        // no reward dialog is shown.
        if (AllItemsData.Instance.GetItemInfo(phase.itemId) is not { } reward)
        {
            return;
        }

        var info = new CmdShowCompensationConfirmDialog.CompensationInfo(null, item.title ?? "", Texts.Get("accomplishment_complete"), [reward], [phase.itemCount], savingPointInfo, [phase.point]);
        Presenter?.ExecuteCommand(new CmdShowCompensationConfirmDialog(info, isNextAction: false));
    }

    private void ShowResultDialog(string key) =>
        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get(key), ["button_confirm"])));

    private void ShowWarningNoConnectKelvoMarket(AccomplishmentDialogListItem row, int index, int lv, AccomplishmentData.INFO type, AccomplishmentData.ITEM_INFO item)
    {
        var request = new SimpleDialogRequest(Texts.Get("kelvo_achievement_error_confirm_message"), ["kelvo_achievement_connect_button", "kelvo_achievement_confirm_button", "button_cancel"]);
        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(request, button =>
        {
            // The number is the button's position in the request: 0 links the account and claims
            // nothing, 1 claims without market points, and 2, cancel, falls through with no
            // effect.
            switch (button)
            {
                case 0:
                    ConnectToKelvoMarket();
                    break;
                case 1:
                    CompleteAccomplishItem(row, index, lv, type, item, null);
                    break;
            }
        }));
    }

    private void ConnectToKelvoMarket()
    {
        // The flag keeps a second press from subscribing twice, which would make OnMarketEvent run
        // twice for one outcome.
        if (!_listeningToMarket)
        {
            _listeningToMarket = true;
            KelvoMarketManager.Instance.KelvoMarketManagerEvent += OnMarketEvent;
        }

        if (Dialog is { ConnectingKelvoMarket: false } dialog)
        {
            GlobalLoadingView.Instance.Show();
            dialog.ConnectingKelvoMarket = true;
        }

        Presenter?.ExecuteCommand(new CmdConnectToKelvoMarket(result =>
        {
            // Only -1 and 1 end the attempt here; after any other result the command keeps
            // listening, and a market event can still end it.
            if (result is -1 or 1)
            {
                EndConnect(result == 1);
            }
        }, signUpKelvoMarket: true));
    }

    private void OnMarketEvent(KelvoMarketEvent e) => EndConnect(e.type == "CallbackGetAccount");

    private void EndConnect(bool linked)
    {
        // Listening stops and the loading view is hidden before the outcome is shown, so a later
        // market event does not report the same attempt again.
        RemoveKelvoMarketEvent();
        if (linked)
        {
            Dialog?.SetKelvoMarketBtnVisible(false);
        }

        ShowResultDialog(linked ? "kelvo_login_complete_message" : "kelvo_login_error_message_02");
    }

    /// <summary>
    /// Runs both at the end of an attempt and when the dialog closes, so each step checks or
    /// tolerates that there is nothing to undo.
    /// </summary>
    private void RemoveKelvoMarketEvent()
    {
        if (_listeningToMarket)
        {
            _listeningToMarket = false;
            KelvoMarketManager.Instance.KelvoMarketManagerEvent -= OnMarketEvent;
        }

        if (GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }

        Dialog?.ConnectingKelvoMarket = false;
    }
}
