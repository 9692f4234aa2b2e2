using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Battle;

/// <summary>
/// Runs one battle of a weekend outing from the foe's entrance to the result: loads the pictures,
/// opens the battle dialog, and hands it to <see cref="BattleTurns"/>, which drives it turn by turn.
/// When it ends, "BattleDialog" closes with {"enemyID", "result"}; the battle is counted by then,
/// and the manager still holds both ranks while the close is handled.
/// </summary>
public sealed class CmdShowBattleDialog : DialogCommand<BattleDialog>
{
    public const string PATH = AssetPath.PATH_ROOT + "image/dialog/battle/";
    public const string ID_NINE_PATCH = AssetPath.PATH_COMMON + "ninepatch_round_rect.png";
    public const string ID_COMMON_BUTTON_PAK = PATH + "button.png";
    public const string ID_DIM = PATH + "dim.png";
    public const string ID_AUTO_ICON_BG = PATH + "auto_icon_bg.png";
    public const string ID_AVATAR_BG = PATH + "avatar_bg.png";
    public const string ID_AVATAR_PAK = PATH + "avatar.png";
    public const string ID_CMD_ICON_PAK = PATH + "cmd_icon.png";
    public const string ID_CMD_ICON_SMALL_PAK = PATH + "cmd_icon_small.png";
    public const string ID_ENEMY_STATE_ICON_PAK = PATH + "enemy_state_icon.png";
    public const string ID_ENEMY_HIT_NORMAL = PATH + "hit_effect_normal.png";
    public const string ID_ENEMY_HIT_CRITICAL = PATH + "hit_effect_critical.png";
    public const string ID_DOT_BG_PAK = PATH + "dot_bg.png";
    public const string ID_MESSAGE_WINDOW = PATH + "message_window.png";
    public const string ID_GAUGE_PAK = PATH + "gauge.png";
    public const string ID_ENEMY_STATE_FRAME_PAK = PATH + "state_frame.png";

    private static readonly string[] _packs =
    [
        ID_COMMON_BUTTON_PAK, ID_AVATAR_PAK, ID_CMD_ICON_PAK, ID_CMD_ICON_SMALL_PAK, ID_ENEMY_STATE_ICON_PAK, ID_DOT_BG_PAK, ID_GAUGE_PAK, ID_ENEMY_STATE_FRAME_PAK,
    ];

    private static readonly string[] _images = [ID_DIM, ID_AUTO_ICON_BG, ID_AVATAR_BG, ID_ENEMY_HIT_NORMAL, ID_ENEMY_HIT_CRITICAL, ID_MESSAGE_WINDOW];

    /// <summary>Every picture a battle can load, by bundle, path and whether it is a sheet, for the content check.</summary>
    public static IEnumerable<(string Bundle, string Path, bool IsPack)> EveryPicture =>
        _images.Select(p => (AssetPath.ID_ASSET_BUNDLE_DIALOG, p, false))
            .Concat(_packs.Select(p => (AssetPath.ID_ASSET_BUNDLE_DIALOG, p, true)))
            .Append((AssetPath.ID_ASSET_BUNDLE_COMMON, ID_NINE_PATCH, false))
            .Concat(BattleEnemyID.All.Select(id => (AssetPath.ID_ASSET_BUNDLE_BATTLE_ENEMY, AssetPath.GetBattleEnemyImagePathById(id), false)));

    private readonly BattleManager _battleManager;
    private readonly string? _bgID;
    private string _bgPath = "";

    /// <summary>A battle against the foe named, or one drawn for the player's rank; the heroine is kept for the outing's sake only.</summary>
    public CmdShowBattleDialog(string? battleEnemyId, string? bgID, string? heroineID)
    {
        _battleManager = BattleManager.Instance;
        _battleManager.Initialize(battleEnemyId);
        EnemyID = _battleManager.enemyID ?? "";
        _bgID = bgID;
        HeroineID = heroineID;
    }

    public string EnemyID { get; }

    public string? HeroineID { get; }

    /// <summary>The turns of the battle, once its dialog is open.</summary>
    public BattleTurns? Turns { get; private set; }

    /// <summary>The dialog, once it is open and until the battle is over.</summary>
    public BattleDialog? Dialog => Turns?.Dialog;

    public bool IsAuto => Turns?.IsAuto ?? false;

    public bool IsFinish => Turns?.IsFinish ?? false;

    public string? Result => Turns?.Result;

    public bool IsDisposed { get; private set; }

    public bool IsPlayerTurn => Turns?.IsPlayerTurn ?? true;

    public bool IsAskingRevive => Turns?.IsAskingRevive ?? false;

    public bool IsRunning => Turns?.IsRunning ?? false;

    public bool AwaitsCommand => Turns?.AwaitsCommand ?? false;

    // The foe's own bundle serves this battle alone.
    protected override bool OwnsBundle(string bundle) => bundle == AssetPath.ID_ASSET_BUNDLE_BATTLE_ENEMY;

    protected override IEnumerable<DialogPicture> Pictures()
    {
        _bgPath = BackgroundPath();
        return
        [
            .. _images.Select(static p => new DialogPicture(AssetPath.ID_ASSET_BUNDLE_DIALOG, p)),
            .. _packs.Select(static p => new DialogPicture(AssetPath.ID_ASSET_BUNDLE_DIALOG, p, true)),
            new(AssetPath.ID_ASSET_BUNDLE_COMMON, ID_NINE_PATCH),
            new(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, _bgPath),
            new(AssetPath.ID_ASSET_BUNDLE_BATTLE_ENEMY, AssetPath.GetBattleEnemyImagePathById(EnemyID)),
        ];
    }

    // The outing's place in morning light before noon, in the afternoon's after, in today's season and weather.
    private string BackgroundPath()
    {
        var phase = CalendarManager.Instance.GetMatchedPhase() is DayPhase.PHASE_MORNING or DayPhase.PHASE_MORNING_COMMAND
            ? DayPhase.PHASE_MORNING_COMMAND
            : DayPhase.PHASE_AFTER_SCHOOL;
        return AssetPath.GetBgPathWithCheckingId(_bgID ?? "", phase, WeatherManager.Instance.season, -1);
    }

    protected override BattleDialog? Open()
    {
        var turns = new BattleTurns(_battleManager, EnemyID, Manager, Presenter!, End);
        var dots = Pack(ID_DOT_BG_PAK);
        var dialog = Show(new BattleDialogInfo
        {
            Id = DialogId,
            BgmId = BattleSounds.BGM_BATTLE,
            enemyId = EnemyID,
            bgImg = Image(_bgPath),
            dimImg = Image(ID_DIM),
            enemyImg = Image(AssetPath.GetBattleEnemyImagePathById(EnemyID)),
            enemyHitEffectImgNormal = Image(ID_ENEMY_HIT_NORMAL),
            enemyHitEffectImgCritical = Image(ID_ENEMY_HIT_CRITICAL),
            messageBgImg = Image(ID_MESSAGE_WINDOW),
            dotBgImgBottom = dots.ElementAtOrDefault(0),
            dotBgImgTop = dots.ElementAtOrDefault(1),
            dotImgBottomBase = dots.ElementAtOrDefault(2),
            dotImgBottomOver = dots.ElementAtOrDefault(3),
            dotImgTopBase = dots.ElementAtOrDefault(4),
            dotImgTopOver = dots.ElementAtOrDefault(5),
            enemyStateIconImg = Pack(ID_ENEMY_STATE_ICON_PAK),
            enemyStateFrameImg = Pack(ID_ENEMY_STATE_FRAME_PAK),
            indicatorImg = Image(ID_NINE_PATCH),
            controlPanelInfo = new BattleControlPanelInfo
            {
                bgImg = Image(ID_NINE_PATCH),
                gaugeBgImg = Image(ID_NINE_PATCH),
                avatarBgImg = Image(ID_AVATAR_BG),
                autoIconImg = Image(ID_AUTO_ICON_BG),
                avatarImg = Pack(ID_AVATAR_PAK),
                commonBtnImg = Pack(ID_COMMON_BUTTON_PAK),
                cmdIconImg = Pack(ID_CMD_ICON_PAK),
                cmdIconImgSmall = Pack(ID_CMD_ICON_SMALL_PAK),
                gaugeImg = Pack(ID_GAUGE_PAK),
                actionIds = [BattleCmdID.GUARD, BattleCmdID.HEAL, BattleCmdID.POWER_UP, BattleCmdID.RUN, BattleCmdID.CONCENTRATE],
                Buttons = turns.Buttons,
            },
        });
        if (dialog is null)
        {
            End();
            return null;
        }

        turns.Attach(dialog);
        Turns = turns;
        return dialog;
    }

    protected override void OnOpened(BattleDialog dialog) => Turns?.Start();

    // The scene went while the pictures decoded: no battle was fought.
    protected override void OnAbandoned() => End();

    private void End()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        BattleManager.Clear();
    }
}
