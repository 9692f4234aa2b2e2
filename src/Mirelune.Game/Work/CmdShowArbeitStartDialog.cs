/*
 * Runs the shift from offer to end of phase and makes its changes to the player's status. Execute
 * picks the rewards, Open fills the record, shows the dialog and fixes the wage, and StartWork
 * pays it and starts the motion. OnEndGame then shows the bonus offer or the plain confirmation,
 * and OnResultButton acts on the press. Both ways of paying for the bonus, advert and ruby, meet
 * in CompletedWatchAD. The wage, the rewards and the record are kept in fields because these steps
 * run at different times, from callbacks.
 */
using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Work;

/// <summary>
/// A shift at Café Halfmoon: the offer with its wage, then on Start the pay, the wear on stress,
/// condition and acting power, a save that moves the day on, the opening motion and the countdown;
/// then, while today's adverts last, a bonus of half the wage and two items, and OK ends the phase.
/// Cancelling changes nothing.
/// </summary>
public sealed class CmdShowArbeitStartDialog(string commandId, bool? enableAds = null) : DialogCommand<ArbeitStartDialog>
{
    public const string PATH = "image/dialog/arbeit/";

    /// <summary>Mrs Halloran, who runs the café and pays the shifts.</summary>
    public const string EMPLOYER = "118";

    private static readonly DialogPicture _bg = InterfaceKit.Dialog(PATH + "bg.png");
    private static readonly DialogPicture _npc = new(AssetPath.ID_ASSET_BUNDLE_NPC, AssetPath.PATH_ROOT + "image/npc/" + EMPLOYER + ".png");
    private static readonly DialogPicture _motion = InterfaceKit.Dialog(PATH + "ani_start_minigame_tile_size_200x247.png", isPack: true);
    private static readonly DialogPicture _plus = InterfaceKit.Dialog(PATH + "icon_plus_circle.png");
    private static readonly DialogPicture[] _details = [.. Enumerable.Range(0, 4).Select(static i => InterfaceKit.Dialog(PATH + "arbeit_" + i + ".png"))];

    /// <summary>
    /// One record for the whole command: EarlyInfo hands it out while it is still without pictures,
    /// and Open fills the same object before showing it.
    /// </summary>
    private readonly ArbeitStartDialogInfo _info = new() { Id = nameof(ArbeitStartDialog) };
    private ObtainItem[] _obtainItems = [];
    /// <summary>
    /// Worked out once in Open, so the amount paid on Start, and the bonus taken from it, match the
    /// amount the offer listed.
    /// </summary>
    private ArbeitWage _wage;
    private bool _started;

    public override void Execute()
    {
        // The rewards must be chosen before base.Execute, because Pictures includes their item
        // pictures and would otherwise find an empty array. A bonus already taken today swaps the
        // day's book for milk.
        var isSuccessToday = ArbeitRules.IsSuccessToday(GameHistoryManager.Instance.GetLastArbeitInfo(commandId), Today());
        _obtainItems = ArbeitRules.Rewards(CalendarManager.Instance.dayOfWeek, isSuccessToday);
        base.Execute();
    }

    protected override DialogInfo EarlyInfo() => _info;

    /// <summary>
    /// An item without a picture yields null, which OfType drops from the list.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        InterfaceKit.Buttons, _bg, _npc, _motion, .. _details, InterfaceKit.RewardTitle, _plus, InterfaceKit.ItemFrames, InterfaceKit.MiddlePanel,
        .. _obtainItems.Select(static item => InterfaceKit.Item(item.itemId)).OfType<DialogPicture>(),
    ];

    protected override ArbeitStartDialog? Open()
    {
        _info.bg = Image(_bg.Path);
        _info.npc = Image(_npc.Path);
        _info.buttonArt = InterfaceKit.Button(Pack(InterfaceKit.Buttons.Path));
        _info.motionPack = Pack(_motion.Path);
        // Pictures that could not be found are left out, so the list may hold fewer than four and
        // later ones move up.
        _info.detailImgs = [.. _details.Select(d => Image(d.Path)).OfType<Engine.Rendering.Sprite>()];
        _info.rewardTitle = Image(InterfaceKit.RewardTitle.Path);
        _info.plus = Image(_plus.Path);
        _info.itemFramePack = Pack(InterfaceKit.ItemFrames.Path);
        // A value given to the constructor wins; only null asks whether adverts are enabled.
        _info.enableADS = enableAds ?? WorkAdverts.IsEnabled();
        _info.onCancel = () => Close();
        _info.onStart = StartWork;
        if (Show(_info) is not { } dialog)
        {
            return null;
        }

        // Comes before SetItems, which fills the result panel's cells only if the panel exists.
        dialog.SetResultDialog(new ArbeitResultDialogInfo(Image(InterfaceKit.MiddlePanel.Path), _info.rewardTitle, _info.buttonArt, _info.plus, _info.itemFramePack, _info.enableADS, OnResultButton));
        dialog.SetItems([.. _obtainItems.Select(RewardCell)]);

        var player = PlayerStatusManager.Instance;
        // Each level adds 2 to its bonus of 200 on a base of 3000: levels 10, 20 and 30 give 3000
        // + 220 + 240 + 260 = 3720, and half of that, 1860, is the later bonus.
        _wage = ArbeitRules.Wage(player.generalKnowledgeLevel, player.charmLevel, player.patienceLevel);
        // A preview only, nothing is applied yet. Stress rises by 10 up to 100 and condition falls
        // by 10 down to 0, so stress 95 shows 100 and condition 5 shows 0.
        var wear = ArbeitRules.Wear(player.stress, player.condition);
        dialog.SetDetailObtainMireInfos(_wage);
        dialog.SetStressInfo(player.stress, wear.Stress);
        dialog.SetConditionInfo(player.condition, wear.Condition);
        return dialog;
    }

    /// <summary>
    /// The same key is written to the history and compared with it in Execute, so both sides must
    /// build it here.
    /// </summary>
    private static string Today()
    {
        var calendar = CalendarManager.Instance;
        return ArbeitRules.TodayString(calendar.year, calendar.month, calendar.day);
    }

    private CompensationItemInfo RewardCell(ObtainItem item)
    {
        var name = AllItemsData.Instance.GetItemInfo(item.itemId)?.name ?? "";
        var picture = InterfaceKit.Item(item.itemId) is { } entry ? Image(entry.Path) : null;
        // The no-break spaces keep name, x and count together on one line. A frame index beyond
        // the pack gives no frame.
        return new CompensationItemInfo(_info.itemFramePack.ElementAtOrDefault(item.frameIndex), picture, UIHelper.TEXT_COLOR_INK, name + "\u00A0x\u00A0" + item.count.ToString(CultureInfo.InvariantCulture));
    }

    private void StartWork()
    {
        // The offer is hidden in this same step, so a second tap cannot start a second shift.
        if (_started || OpenDialog is not { } dialog)
        {
            return;
        }

        _started = true;
        var player = PlayerStatusManager.Instance;
        // Infinite acting power skips the cost altogether; otherwise the amount comes from the
        // command's own info.
        if (!player.actingPowerInfinite)
        {
            player.UpdateActingPower(CommandHelper.GetCommandInfo(CommandID.ARBEIT, null, GameHost.Current.Random).ActingPower);
        }

        var wear = ArbeitRules.Wear(player.stress, player.condition);
        // Uses the stored wage, while the wear was worked out again just above from the player's
        // present values.
        player.mire += _wage.Total;
        player.stress = wear.Stress;
        player.condition = wear.Condition;
        AnalyticsLog.Instance.SelectViewInNormalCommand("ARBEIT");
        GameHistoryManager.Instance.UpdateArbeitInfo(commandId, false, Today(), false);
        // Sent after pay, wear and history are written, so that the save can take them in.
        Scene.SendNotification(new GameNotification(GameNotification.SAVE_GAME_STATUS, new SaveInfo(isReservedNextPhase: true)));
        // The motion's end starts the countdown, and the countdown's end calls OnEndGame.
        dialog.StartMotion(() => dialog.StartGame(OnEndGame));
    }

    private void OnEndGame()
    {
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        dialog.HideGameView();
        var remaining = AdsCountManager.Instance.GetRemainAdsCount();
        // The count decides this in the ruby form too: with none left, the pay is confirmed with a
        // bonus of 0 and no offer is made.
        if (remaining < 1)
        {
            dialog.ShowConfirmResultDialog(_wage.Total, 0);
        }
        else
        {
            dialog.ShowQuestionResultDialog(_wage.Total, remaining);
        }
    }

    private void OnResultButton(int index)
    {
        // The form has to be part of the match because place 0 is OK in the confirmation but the
        // advert or ruby button in the offer. A closed dialog gives a null type, which matches no
        // case.
        switch (OpenDialog?.GetResultDialogType(), index)
        {
            case (ArbeitResultDialog.TYPE_CONFIRM, _) or (ArbeitResultDialog.TYPE_AD, 1):
                Close();
                Scene.SendNotification(new GameNotification(GameNotification.NEXT_PHASE));
                break;
            case (ArbeitResultDialog.TYPE_AD, 0) when _info.enableADS:
                WorkAdverts.Show(GameHost.Current, watched =>
                {
                    // An advert not watched to the end changes nothing, and the offer stays open
                    // for another choice.
                    if (watched)
                    {
                        CompletedWatchAD();
                    }
                });
                break;
            case (ArbeitResultDialog.TYPE_AD, 0):
                PaidRuby();
                break;
        }
    }

    private void PaidRuby()
    {
        var player = PlayerStatusManager.Instance;
        // Exactly 30 ruby is enough; with 29 the warning appears, nothing is taken and the offer
        // stays.
        if (player.ruby < ArbeitRules.PAID_RUBY_AMOUNT)
        {
            ShowWarningLowRubyDialog();
            return;
        }

        player.ruby -= ArbeitRules.PAID_RUBY_AMOUNT;
        CompletedWatchAD();
    }

    private void ShowWarningLowRubyDialog() =>
        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get("arbeit_benefit_impossible"), ["button_confirm"])
        {
            Background = SimpleDialogBackgrounds.End,
            ButtonY = -130,
        }));

    /// <summary>Pays the bonus; the result panel turns to the confirmation in this same step, so it is paid once.</summary>
    private void CompletedWatchAD()
    {
        // Also covers an advert that reports back after the dialog has closed, or after the panel
        // has already turned to the confirmation.
        if (OpenDialog is not { } dialog || dialog.GetResultDialogType() != ArbeitResultDialog.TYPE_AD)
        {
            return;
        }

        var bonus = _wage.Bonus;
        // Adds the bonus alone, since the wage was paid on Start: with a wage of 3720 this adds
        // 1860.
        PlayerStatusManager.Instance.mire += bonus;
        dialog.ShowConfirmResultDialog(_wage.Total, bonus);
        // Uses up one of the day's chances whether the bonus was paid for by advert or ruby,
        // matching the check in OnEndGame.
        AdsCountManager.Instance.ConsumeAdsCount();
        foreach (var item in _obtainItems)
        {
            InventoryManager.Instance.PushItem(item.itemId, item.count, ItemSource.ARBEIT);
        }

        GameHistoryManager.Instance.UpdateArbeitInfo(commandId, true, Today(), true);
    }
}
