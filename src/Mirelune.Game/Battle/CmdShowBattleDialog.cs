using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Battle;

/// <summary>
/// Runs one battle of a weekend outing from the foe's entrance to the result: loads the pictures,
/// opens the battle dialog, and then drives it turn by turn. When it ends, "BattleDialog" closes
/// with {"enemyID", "result"}; the battle is counted by then, and the manager still holds both ranks
/// while the close is handled.
/// </summary>
public sealed partial class CmdShowBattleDialog : Command
{
    public const int NEED_NP_FOR_REVIVE = 200;
    public const int ATTACK_COUNT = 2;
    public const int REPEAT_COUNT_RUN = 4;
    public const int STATE_RANDOM_TURN = 0;
    public const int STATE_PLAYER_TURN = 1;
    public const int STATE_ENEMY_TURN = 2;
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
    private const string BackgroundKey = "bg";
    private const string EnemyKey = "enemy";

    private static readonly string[] _packs =
    [
        ID_COMMON_BUTTON_PAK, ID_AVATAR_PAK, ID_CMD_ICON_PAK, ID_CMD_ICON_SMALL_PAK, ID_ENEMY_STATE_ICON_PAK, ID_DOT_BG_PAK, ID_GAUGE_PAK, ID_ENEMY_STATE_FRAME_PAK,
    ];

    private static readonly string[] _images = [ID_DIM, ID_AUTO_ICON_BG, ID_AVATAR_BG, ID_ENEMY_HIT_NORMAL, ID_ENEMY_HIT_CRITICAL, ID_MESSAGE_WINDOW];

    /// <summary>Every picture a battle can load, by bundle, path and whether it is a sheet, for the content check.</summary>
    public static IEnumerable<(string Bundle, string Path, bool IsPack)> Pictures =>
        _images.Select(p => (AssetPath.ID_ASSET_BUNDLE_DIALOG, p, false))
            .Concat(_packs.Select(p => (AssetPath.ID_ASSET_BUNDLE_DIALOG, p, true)))
            .Append((AssetPath.ID_ASSET_BUNDLE_COMMON, ID_NINE_PATCH, false))
            .Concat(BattleEnemyID.All.Select(id => (AssetPath.ID_ASSET_BUNDLE_BATTLE_ENEMY, AssetPath.GetBattleEnemyImagePathById(id), false)));

    private readonly BattleManager _battleManager;
    private readonly string? _bgID;
    private CommonResourceLoader? _loader;
    private DialogManager? _dialogs;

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

    /// <summary>The dialog, once it is open.</summary>
    public BattleDialog? Dialog { get; private set; }

    public bool IsAuto { get; private set; }

    public bool IsFinish { get; private set; }

    public string? Result { get; private set; }

    public bool IsDisposed { get; private set; }

    public override void Execute()
    {
        // The dialog opens once its pictures are in: it is built from them.
        _dialogs = Dialogs;
        _loader = new CommonResourceLoader();
        foreach (var path in _images)
        {
            _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, path, path, false);
        }

        foreach (var path in _packs)
        {
            _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_DIALOG, path, path, true);
        }

        _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, ID_NINE_PATCH, ID_NINE_PATCH, false);
        _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, BackgroundKey, BackgroundPath(), false);
        _loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_BATTLE_ENEMY, EnemyKey, AssetPath.GetBattleEnemyImagePathById(EnemyID), false);
        _loader.CompletedEvent += OnLoaded;
        _loader.StartLoadAsset();
    }

    // The outing's place in morning light before noon, in the afternoon's after, in today's season and weather.
    private string BackgroundPath()
    {
        var phase = CalendarManager.Instance.GetMatchedPhase() is DayPhase.PHASE_MORNING or DayPhase.PHASE_MORNING_COMMAND
            ? DayPhase.PHASE_MORNING_COMMAND
            : DayPhase.PHASE_AFTER_SCHOOL;
        return AssetPath.GetBgPathWithCheckingId(_bgID ?? "", phase, WeatherManager.Instance.season, -1);
    }

    private void OnLoaded(bool success)
    {
        _loader!.CompletedEvent -= OnLoaded;
        var info = new BattleDialogInfo
        {
            Id = DialogIds.BattleDialog,
            BgmId = BattleSounds.BGM_BATTLE,
            enemyId = EnemyID,
            bgImg = Image(BackgroundKey),
            dimImg = Image(ID_DIM),
            enemyImg = Image(EnemyKey),
            enemyHitEffectImgNormal = Image(ID_ENEMY_HIT_NORMAL),
            enemyHitEffectImgCritical = Image(ID_ENEMY_HIT_CRITICAL),
            messageBgImg = Image(ID_MESSAGE_WINDOW),
            dotBgImgBottom = Pack(ID_DOT_BG_PAK).ElementAtOrDefault(0),
            dotBgImgTop = Pack(ID_DOT_BG_PAK).ElementAtOrDefault(1),
            dotImgBottomBase = Pack(ID_DOT_BG_PAK).ElementAtOrDefault(2),
            dotImgBottomOver = Pack(ID_DOT_BG_PAK).ElementAtOrDefault(3),
            dotImgTopBase = Pack(ID_DOT_BG_PAK).ElementAtOrDefault(4),
            dotImgTopOver = Pack(ID_DOT_BG_PAK).ElementAtOrDefault(5),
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
            },
        };

        _dialogs!.DialogManagerEvent += DialogManagerEvent;
        Dialog = _dialogs.Open(info) as BattleDialog;
        if (Dialog is null)
        {
            Dispose();
            return;
        }

        Dialog.SetButtonEvent(OnButtonEvent);
        Dialog.SetTouchEvent(OnTouchEvent);
        Dialog.StartEnemyAnim(BattleResults.APPEAR);
        Dialog.SetCompleteEventHandler(OnChangeDialog);
        Dialog.StartBgFxAnim(false);
    }

    private Sprite? Image(string key) => _loader?.GetAsset(key) as Sprite;

    private IReadOnlyList<Sprite> Pack(string key) => _loader?.GetPackImage(key)?.OfType<Sprite>().ToList() ?? [];

    private void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        _timer?.Cancel();
        _timer = null;
        BattleManager.Clear();
        if (_dialogs is not null)
        {
            _dialogs.DialogManagerEvent -= DialogManagerEvent;
        }

        _loader?.Dispose();
        _loader = null;
        Dialog = null;
    }
}
