using Mirelune.Dev.Tours;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// Her message answered as a suitor answers it: the phone's Talk, her name in the list, her lines
/// read on, the first and warmest reply, her answer waited for and read, then back out.
/// </summary>
internal sealed partial class AutoPlayer
{
    // Taps on her page after the reply before he leaves it, whatever is still to come.
    private const int TapsAfterReply = 12;

    // Turns in the messenger before he closes it regardless.
    private const int MessengerTurns = 80;

    // Whom the phone was opened to write to, until her page is open.
    private string? _writingTo;

    // The day her last message was answered.
    private DateTime _wroteOn;

    private int _messengerTurn;
    private int _tapsSinceReply = -1;

    // Her unread message, on a day he has not written yet, at an hour the messenger is open: morning or evening.
    private bool HasMessageFrom(string heroine) =>
        _wroteOn != Game.Flow.CalendarManager.Instance.date.Date && Game.Phone.PhoneManager.Instance.GetMessageInfo(heroine) is not null
        && Game.Flow.CalendarManager.Instance.GetMatchedPhase() is Game.Flow.Calendar.DayPhase.PHASE_MORNING or Game.Flow.Calendar.DayPhase.PHASE_EVENING
        && HeroineStatusManager.Instance.IsConnected(heroine);

    private void Messenger(MessengerDialog messenger)
    {
        _messengerTurn++;
        if (messenger.IsLoading() || IsShown(MessengerDialog.SPLASH))
        {
            return;
        }

        if (_messengerTurn > MessengerTurns)
        {
            Leave(messenger);
            return;
        }

        if (messenger.IsShowSelectMenu())
        {
            // A reply costs acting power. Short of it, the reply opens the recovery shop over the
            // messenger, where the player drinks; with nothing to drink he waits. The first reply is the warm one.
            var shortOfPower = PlayerStatusManager.Instance.actingPower < CmdShowMessengerDialog.USE_MESSAGE_VALUE;
            if (shortOfPower && !CanDrink())
            {
                WaitForActingPower(CmdShowMessengerDialog.USE_MESSAGE_VALUE);
                shortOfPower = false;
            }

            if (messenger.SelectMenu.Menu.Items.FirstOrDefault(static i => i.Node.ActiveInHierarchy) is { } warm && Aim.TryAt(_driver.Host, warm.Node, out var point, out _))
            {
                _driver.TapAt(point);
                if (shortOfPower)
                {
                    // The menu stays under the shop; the next turn replies again.
                    if (Await(Game.Shop.Recovery.ActingPowerRecoveryDialog.BTN_CLOSE, shown: true))
                    {
                        WaitForActingPower(CmdShowMessengerDialog.USE_MESSAGE_VALUE);
                    }

                    return;
                }

                _tapsSinceReply = 0;
                _log.WriteLine($"autoplay: {Today()}: wrote back to her");
            }

            return;
        }

        if (messenger.type == MessengerDialog.TYPE_LIST)
        {
            if (_writingTo is { } id && HeroineStatusManager.Instance.GetHeroineInfo(id) is { } her && TapIfShown(Game.HeroineStatus.HeroineNames.Short(her)))
            {
                _writingTo = null;
                _tapsSinceReply = -1;
                return;
            }

            Leave(messenger);
            return;
        }

        // Her page: read on until the exchange is over.
        if (IsShown(Texts.Get("messenger_end")) || _tapsSinceReply >= TapsAfterReply || messenger.ResultText.Length > 0 && _tapsSinceReply > 0)
        {
            TapIfShown(MessengerDialog.BACK_BUTTON);
            return;
        }

        if (_tapsSinceReply >= 0)
        {
            _tapsSinceReply++;
        }

        TapIfShown(MessengerDialog.BG);
    }

    private void Leave(MessengerDialog messenger)
    {
        _writingTo = null;
        _messengerTurn = 0;
        if (!TapIfShown(MessengerDialog.CLOSE_BUTTON) && !TapIfShown(MessengerDialog.BACK_BUTTON))
        {
            _driver.Back();
        }
    }
}
