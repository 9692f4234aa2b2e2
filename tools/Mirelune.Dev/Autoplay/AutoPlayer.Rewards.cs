using Mirelune.Dev.Tours;
using Mirelune.Game.Accomplishment.Dialogs;
using Mirelune.Game.Flow;
using Mirelune.Game.Mailbox.Dialogs;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Quest.Compensation;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// What the game hands a player for nothing, taken as a player takes it: the mail waiting behind
/// the mailbox's mark (the day's login reward among it) received all at once, and every
/// accomplishment whose claim button lights up claimed from the Goals button's heart.
/// </summary>
internal sealed partial class AutoPlayer
{
    // Turns of the accomplishment list's wheel before its last rows are taken as seen.
    private const int ListTurns = 4;

    // Openings of the accomplishments in one visit home; each opens on a type with something to claim.
    private const int ClaimRounds = 8;

    private static readonly string MailboxFace = MainUIPanelView.TAG_BUTTON + "Face" + MainUIPanelView.TYPE_MAIL_BOX;

    /// <summary>Mail received all at once, and accomplishment phases claimed.</summary>
    public int MailsOpened { get; private set; }

    public int GoalsClaimed { get; private set; }

    // The day the mailbox and the goals were last looked into: a mark that outlasts a visit waits for tomorrow.
    private DateTime _rewardsOn;

    /// <summary>A look, once a day, at the mailbox and the goals when they wear their marks; true when one was opened.</summary>
    private bool CollectRewards()
    {
        var today = CalendarManager.Instance.date.Date;
        if (_rewardsOn == today)
        {
            return false;
        }

        var opened = OpenMailbox();
        opened |= ClaimGoals();
        if (!opened)
        {
            return false;
        }

        _rewardsOn = today;
        return true;
    }

    private bool OpenMailbox()
    {
        if (!MailMarked())
        {
            return false;
        }

        Tap(MailboxFace);
        if (!Await(MailboxDialog.BTN_CLOSE, shown: true))
        {
            return true;
        }

        Step(20);
        if (TapIfShown(MailboxDialog.BTN_RECEIVE_ALL) && Await(ReceiveAllItemDialog.BTN_CONFIRM, shown: true))
        {
            MailsOpened++;
            Step(10);
            TapIfShown(ReceiveAllItemDialog.BTN_CONFIRM);
            Await(ReceiveAllItemDialog.BTN_CONFIRM, shown: false);
        }

        CloseDialog(MailboxDialog.BTN_CLOSE);
        return true;
    }

    // The mark on the mailbox's shoulder: the server has mail the player has not looked at.
    private bool MailMarked() =>
        Targets.Find(_driver.Host, MailboxFace)
            .Select(static t => t.Node.Parent?.Children.FirstOrDefault(static c => c.Name == MainUiTailButton.ICON))
            .Any(static icon => icon is { ActiveInHierarchy: true });

    private bool ClaimGoals()
    {
        if (!IsShown(V.ACCOMPLISHMENT_BADGE))
        {
            return false;
        }

        for (var round = 0; round < ClaimRounds && IsShown(V.ACCOMPLISHMENT_BADGE); round++)
        {
            Tap(V.PLAYER_BTN_ACCOMPLISHMENT);
            if (!Await(AccomplishmentDialog.LIST, shown: true))
            {
                break;
            }

            Step(10);
            var claimed = false;
            for (var turns = 0; turns <= ListTurns; turns++)
            {
                while (ClaimableRow() is { } button && Claim(button))
                {
                    claimed = true;
                }

                _driver.Wheel(AccomplishmentDialog.LIST, -20);
                Step(20);
            }

            CloseDialog(AccomplishmentDialog.BTN_CLOSE);
            if (!claimed)
            {
                // The heart promises a claim the rows do not offer: looked at again on another visit.
                break;
            }
        }

        return true;
    }

    // The claim button of a row on screen whose goal is reached and whose reward is not yet taken.
    private string? ClaimableRow() =>
        Targets.Find(_driver.Host, AccomplishmentDialogListItem.ITEM)
            .Select(static t => t.Node.GetComponent<AccomplishmentDialogListItem>())
            .Where(static row => row is { dim: false, complete: false, Node.ActiveInHierarchy: true })
            .Select(static row => AccomplishmentDialogListItem.BUTTON + "_" + row!.Index.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .FirstOrDefault(IsShown);

    private bool Claim(string button)
    {
        TapIfShown(button);
        if (!Await(CompensationConfirmDialog.BTN, shown: true))
        {
            return false;
        }

        GoalsClaimed++;
        Step(10);
        TapIfShown(CompensationConfirmDialog.BTN);
        Await(CompensationConfirmDialog.BTN, shown: false);
        Step(5);
        return true;
    }

    // Out of a dialog by its close button, or the back key where the button will not take the tap.
    private void CloseDialog(string close)
    {
        for (var tries = 0; tries < 4 && IsShown(close); tries++)
        {
            if (!TapIfShown(close))
            {
                _driver.Back();
            }

            Step(20);
        }
    }
}
