/*
 * Copies the balances of PlayerStatusManager and the date of CalendarManager into the panel's
 * counters and clock. Create paints them all once, then calls SetActingPowerInfinite, which picks
 * the unlimited or the counted display and, for the latter, subscribes to the countdown ticks.
 * From then on OnStatusChanged repaints the three balances and OnTickActingPower the countdown.
 * Without a panel the painting methods do nothing.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Status;

namespace Mirelune.Game.MainPanel;

/// <summary>The panel's counters: acting power and its countdown, Mire, rubies and the date and time.</summary>
public sealed partial class MainUIPanelManager
{
    /// <summary>Shows acting power as unlimited, or as a count with its countdown ticking.</summary>
    public void SetActingPowerInfinite()
    {
        if (_panel?.GetAssetView(MainUIPanelView.TYPE_ACTING_POWER) is not { } view)
        {
            return;
        }

        var status = PlayerStatusManager.Instance;
        if (status.actingPowerInfinite)
        {
            view.SetText(MainPanelTexts.Infinite);
            view.SetBottomVisible(false, null);
            return;
        }

        // A recharge under way shows its wait from the start rather than "00:00" until the first tick.
        view.SetBottomVisible(true, null);
        // Countdown drops fractions of a second, so a wait of 59.9 seconds reads "00:59".
        view.SetBottomText(status.actingPower < PlayerStatusManager.MAX_AUTO_RECHARGE_ACTING_POWER
            ? MainPanelTexts.Countdown(status.timeRemaining)
            : MainPanelTexts.FullCountdown);
        // This method can run more than once for a panel, and a second subscription would handle
        // each tick twice. Dispose clears the field, so the next panel subscribes anew.
        if (_onTickActingPower is null)
        {
            status.OnTickActingPower += OnTickActingPower;
            _onTickActingPower = new Unsubscribe(() => status.OnTickActingPower -= OnTickActingPower);
        }

        UpdateActingPower();
    }

    private void OnStatusChanged(CommonDataEvent data)
    {
        UpdateActingPower();
        UpdateMire();
        UpdateRuby();
    }

    private void OnTickActingPower(int value)
    {
        // Written before UpdateActingPower, which replaces it with "00:00" once the limit is
        // reached; in the other order the countdown would overwrite that.
        _panel?.GetAssetView(MainUIPanelView.TYPE_ACTING_POWER)?.SetBottomText(MainPanelTexts.Countdown(PlayerStatusManager.Instance.timeRemaining));
        UpdateActingPower();
    }

    private void UpdateActingPower()
    {
        var status = PlayerStatusManager.Instance;
        // While power is unlimited the counter is left alone; otherwise any balance change would
        // replace the infinity sign with a count.
        if (status.actingPowerInfinite || _panel?.GetAssetView(MainUIPanelView.TYPE_ACTING_POWER) is not { } view)
        {
            return;
        }

        view.SetText(MainPanelTexts.ActingPower(status.actingPower, PlayerStatusManager.MAX_AUTO_RECHARGE_ACTING_POWER));
        if (status.actingPower > PlayerStatusManager.MAX_AUTO_RECHARGE_ACTING_POWER - 1)
        {
            view.SetBottomText(MainPanelTexts.FullCountdown);
        }
    }

    private void UpdateMire() => _panel?.GetAssetView(MainUIPanelView.TYPE_MIRE)?.SetText(MainPanelTexts.Amount(PlayerStatusManager.Instance.mire));

    private void UpdateRuby() => _panel?.GetAssetView(MainUIPanelView.TYPE_RUBY)?.SetText(MainPanelTexts.Amount(PlayerStatusManager.Instance.ruby));

    private void UpdateTimeBox()
    {
        if (_panel?.GetTimeBox() is not { } box)
        {
            return;
        }

        var calendar = CalendarManager.Instance;
        box.SetDate(calendar.month, calendar.day);
        box.SetDay(calendar.dayOfWeek);
        box.SetTime(calendar.hour, calendar.minute);
    }
}
