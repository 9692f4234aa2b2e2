/*
 * Turns the server's status reply into the ruby counter's second line and the new marks on the
 * notices and mailbox buttons. CheckStatusForIcons either sends a request, whose reply comes back
 * through OnMeStatusResponse to OnMeStatusReply, or redraws from the reply kept in
 * _lastMeStatusInfo. Both routes end in UpdateStatusMe, which needs a kept reply and a built
 * panel. Building the panel and closing certain dialogs start this cycle.
 */
using System.Globalization;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Notices;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.MainPanel;

/// <summary>The marks on the panel that the server's status decides: the ruby package's days, and new notices and mail; asked again when a dialog that changes them closes.</summary>
public sealed partial class MainUIPanelManager
{
    /// <summary>The reply to the status request, as the server's text; public so that the panel can be shown without a server.</summary>
    public void OnMeStatusReply(string? text)
    {
        var info = MeStatusInfo.Parse(text);
        // A null parse result is stored too, so later redraws without a request do nothing and the
        // marks stay as they were.
        _lastMeStatusInfo = info;
        info?.package?.CountRemain(PlayerStatusManager.Instance.GetServerTime());
        if (info is not null)
        {
            UpdateStatusMe();
        }

        GlobalLoadingView.Instance.Hide();
    }

    private void CheckStatusForIcons(bool needsServerCheck)
    {
        if (needsServerCheck)
        {
            APICallHelper.CheckMeStatus(ID_GET_ME_STATUS, OnMeStatusResponse, static _ => { });
        }
        else if (_lastMeStatusInfo is not null)
        {
            UpdateStatusMe();
        }

        _needsServerCheck = false;
    }

    private void OnMeStatusResponse(RestResponse response)
    {
        if (response.UniqueId == ID_GET_ME_STATUS)
        {
            OnMeStatusReply(response.Text);
        }
    }

    private void UpdateStatusMe()
    {
        if (_lastMeStatusInfo is not { } info || _panel is null)
        {
            return;
        }

        if (_panel.GetAssetView(MainUIPanelView.TYPE_RUBY) is { } ruby)
        {
            // A remain of 0 still counts as a running package and shows the days text; no package
            // or a negative remain shows the purchase text.
            if (info.package is not { remain: >= 0 } package)
            {
                ruby.SetBottomTextSize(18);
                ruby.SetBottomText(Texts.Get("purchase_package"));
            }
            else
            {
                ruby.SetBottomTextSize(16);
                ruby.SetBottomText(string.Format(CultureInfo.InvariantCulture, Texts.Get("remain_package"), package.remain));
            }
        }

        if (info.notification is { } notices)
        {
            var listIsFresh = SystemTimeChecker.Instance.GetServerTime() - OfficialHelper.responseTime < NoticeFreshMilliseconds;
            // _hasTodayNotiLast holds the readed flag of the previous pass. With readed true, a
            // previous false and a list 120,000 ms old, the mark follows readedAll; the next pass
            // finds a previous true and requests the list instead.
            if (!notices.readed || (listIsFresh && !_hasTodayNotiLast))
            {
                SetNewIcon(!OfficialHelper.readedAll);
            }
            else
            {
                // The notices client sets the mark itself when the list answers.
                OfficialHelper.RequestNotifications(null);
            }

            _hasTodayNotiLast = notices.readed;
        }

        _panel.GetTailBtn(MainUIPanelView.TYPE_MAIL_BOX)?.SetIconVisible(info.mailbox is { readed: false });
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Status != DialogStatus.Close)
        {
            return;
        }

        switch (data.Id)
        {
            case DialogIds.OfficialDialog or DialogIds.MailboxDialog or DialogIds.MireShopDialog or DialogIds.GachaResultDialog:
                CheckStatusForIcons(true);
                break;
            // Closing this dialog sends no request: the marks are redrawn from the kept reply, if
            // there is one.
            case DialogIds.ConvenienceShopDialog:
                CheckStatusForIcons(false);
                break;
        }
    }
}
