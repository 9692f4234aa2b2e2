using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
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
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Work;

/// <summary>
/// A shift at Café Halfmoon: the offer with its wage, then on Start the pay, the wear on stress,
/// condition and acting power, a save that moves the day on, the opening motion and the countdown;
/// then, while today's adverts last, a bonus of half the wage and two items, and OK ends the phase.
/// Cancelling changes nothing.
/// </summary>
public sealed class CmdShowArbeitStartDialog(string commandId, bool? enableAds = null) : Command
{
    public const string BUNDLE_DIALOG = AssetPath.ID_ASSET_BUNDLE_DIALOG;
    public const string BUNDLE_COMMON = AssetPath.ID_ASSET_BUNDLE_COMMON;
    public const string BUNDLE_NPC = AssetPath.ID_ASSET_BUNDLE_NPC;
    public const string PATH = AssetPath.PATH_ROOT + "image/dialog/arbeit/";

    /// <summary>Mrs Halloran, who runs the café and pays the shifts.</summary>
    public const string EMPLOYER = "118";

    private const string PRESS_SOUND = "effect00007";

    private readonly ArbeitStartDialogInfo _info = new() { Id = DialogIds.ArbeitStartDialog };
    private CommonResourceLoader? _loader;
    private DialogManager? _manager;
    private ArbeitStartDialog? _dialog;
    private ObtainItem[] _obtainItems = [];
    private ArbeitWage _wage;
    private bool _isSuccessToday;
    private bool _started;

    public override void Execute()
    {
        _manager = Dialogs;
        _manager.PreOpen(_info);
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset(BUNDLE_COMMON, "btn", AssetPath.PATH_ROOT + "image/common/button/btn.png", true);
        loader.AddTargetAsset(BUNDLE_DIALOG, "bg", PATH + "bg.png", false);
        loader.AddTargetAsset(BUNDLE_NPC, "npc", AssetPath.PATH_ROOT + "image/npc/" + EMPLOYER + ".png", false);
        loader.AddTargetAsset(BUNDLE_DIALOG, "motion", PATH + "ani_start_minigame_tile_size_200x247.png", true);
        for (var i = 0; i < 4; i++)
        {
            loader.AddTargetAsset(BUNDLE_DIALOG, "detail" + i, PATH + "arbeit_" + i + ".png", false);
        }

        loader.AddTargetAsset(BUNDLE_DIALOG, "rewardTitle", AssetPath.PATH_ROOT + "image/dialog/common/reward_icon.png", false);
        loader.AddTargetAsset(BUNDLE_DIALOG, "plus", PATH + "icon_plus_circle.png", false);
        loader.AddTargetAsset(BUNDLE_DIALOG, "itemFrame", AssetPath.PATH_ROOT + "image/dialog/inventory/item.png", true);
        loader.AddTargetAsset(BUNDLE_DIALOG, "resultBg", AssetPath.PATH_ROOT + "image/dialog/common/bg_middle.png", false);

        var calendar = CalendarManager.Instance;
        _isSuccessToday = ArbeitRules.IsSuccessToday(GameHistoryManager.Instance.GetLastArbeitInfo(commandId), Today());
        _obtainItems = ArbeitRules.Rewards(calendar.dayOfWeek, _isSuccessToday);
        foreach (var item in _obtainItems)
        {
            if (AssetPath.GetItemAssetInfo(item.itemId, false) is { } picture)
            {
                loader.AddTargetAsset(picture);
            }
        }

        loader.CompletedEvent += _ => OnLoaded(loader);
        loader.StartLoadAsset();
    }

    private static string Today()
    {
        var calendar = CalendarManager.Instance;
        return ArbeitRules.TodayString(calendar.year, calendar.month, calendar.day);
    }

    private void OnLoaded(CommonResourceLoader loader)
    {
        // The pictures may arrive after the player has left the home scene that asked for them.
        if (_manager is not { IsSetUp: true } || !ReferenceEquals(loader, _loader))
        {
            return;
        }

        _info.bg = loader.GetAsset("bg") as Sprite;
        _info.npc = loader.GetAsset("npc") as Sprite;
        _info.btnPack = Pack(loader, "btn");
        _info.motionPack = Pack(loader, "motion");
        _info.detailImgs = [.. Enumerable.Range(0, 4).Select(i => loader.GetAsset("detail" + i)).OfType<Sprite>()];
        _info.rewardTitle = loader.GetAsset("rewardTitle") as Sprite;
        _info.plus = loader.GetAsset("plus") as Sprite;
        _info.itemFramePack = Pack(loader, "itemFrame");
        _info.enableADS = enableAds ?? WorkAdverts.IsEnabled();
        var result = new ArbeitResultDialogInfo(loader.GetAsset("resultBg") as Sprite, _info.rewardTitle, _info.btnPack, _info.plus, _info.itemFramePack, _info.enableADS);

        if (_manager.Open(_info) is not ArbeitStartDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetResultDialog(result);
        dialog.SetItems([.. _obtainItems.Select(item => SetCompensationItemInfo(item, loader))]);

        var player = PlayerStatusManager.Instance;
        _wage = ArbeitRules.Wage(player.generalKnowledgeLevel, player.charmLevel, player.patienceLevel);
        dialog.SetDetailObtainMireInfos(_wage);
        dialog.SetStressInfo(player.stress, ArbeitRules.StressAfter(player.stress));
        dialog.SetConditionInfo(player.condition, ArbeitRules.ConditionAfter(player.condition));
        _manager.DialogManagerEvent += OnCloseDialog;
    }

    private CompensationItemInfo SetCompensationItemInfo(ObtainItem item, CommonResourceLoader loader)
    {
        var name = AllItemsData.Instance.GetItemInfo(item.itemId)?.name ?? "";
        var picture = loader.GetAsset(item.itemId.ToString(System.Globalization.CultureInfo.InvariantCulture)) as Sprite;
        return new CompensationItemInfo(_info.itemFramePack.ElementAtOrDefault(item.frameIndex), picture, UIHelper.TEXT_COLOR_INK, name + "\u00A0x\u00A0" + item.count);
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED && data.Name is ArbeitStartView.CANCEL or ArbeitStartView.OK or ArbeitResultDialog.BTN)
        {
            UISound.Play(PRESS_SOUND);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case ArbeitStartView.CANCEL:
                _manager?.Close(DialogIds.ArbeitStartDialog, null);
                break;
            case ArbeitStartView.OK:
                StartWork();
                break;
            case ArbeitResultDialog.BTN:
                OnResultButton(data.Index);
                break;
        }
    }

    private void StartWork()
    {
        // The offer is hidden in this same step, so a second tap cannot start a second shift.
        if (_started || _dialog is not { } dialog)
        {
            return;
        }

        _started = true;
        var player = PlayerStatusManager.Instance;
        if (!player.actingPowerInfinite)
        {
            player.UpdateActingPower(CommandHelper.GetCommandInfo(CommandID.ARBEIT, null, GameHost.Current.Random).ActingPower);
        }

        player.mire += _wage.Total;
        player.stress += ArbeitRules.CHANGE_STRESS_VALUE;
        player.condition -= ArbeitRules.CHANGE_CONDITION;
        AnalyticsLog.Instance.SelectViewInNormalCommand("ARBEIT");
        GameHistoryManager.Instance.UpdateArbeitInfo(commandId, false, Today(), false);
        Scene.SendNotification(new GameNotification(GameNotification.SAVE_GAME_STATUS, new SaveInfo(isReservedNextPhase: true)));
        dialog.StartMotion(() => dialog.StartGame(OnEndGame));
    }

    private void OnEndGame()
    {
        if (_dialog is not { } dialog)
        {
            return;
        }

        dialog.HideGameView();
        var remaining = AdsCountManager.Instance.GetRemainAdsCount();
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
        switch (_dialog?.GetResultDialogType(), index)
        {
            case (ArbeitResultDialog.TYPE_CONFIRM, _) or (ArbeitResultDialog.TYPE_AD, 1):
                _manager?.Close(DialogIds.ArbeitStartDialog, null);
                Scene.SendNotification(new GameNotification(GameNotification.NEXT_PHASE));
                break;
            case (ArbeitResultDialog.TYPE_AD, 0) when _info.enableADS:
                WorkAdverts.Show(GameHost.Current, watched =>
                {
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
        if (_dialog is not { } dialog || dialog.GetResultDialogType() != ArbeitResultDialog.TYPE_AD)
        {
            return;
        }

        var bonus = _wage.Bonus;
        PlayerStatusManager.Instance.mire += bonus;
        dialog.ShowConfirmResultDialog(_wage.Total, bonus);
        AdsCountManager.Instance.ConsumeAdsCount();
        foreach (var item in _obtainItems)
        {
            InventoryManager.Instance.PushItem(item.itemId, item.count, ItemSource.ARBEIT);
        }

        GameHistoryManager.Instance.UpdateArbeitInfo(commandId, true, Today(), true);
    }

    private void OnCloseDialog(DialogManagerData data)
    {
        if (data.Status != DialogStatus.Close || data.Id != DialogIds.ArbeitStartDialog)
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnCloseDialog;
        _loader?.Dispose();
        _loader = null;
        _dialog = null;
    }

    private static IReadOnlyList<Sprite> Pack(CommonResourceLoader loader, string key) =>
        loader.GetPackImage(key)?.OfType<Sprite>().ToList() ?? [];
}
