using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>What the statue's lottery opens with.</summary>
public sealed record ClothesObtainDialogInfo : DialogInfo
{
    public Sprite? bg { get; init; }

    public Sprite? title { get; init; }

    public Sprite? heroine { get; init; }

    public IReadOnlyList<Sprite> okBtn { get; init; } = [];

    public IReadOnlyList<Sprite> clothesObtainPack { get; init; } = [];

    public IReadOnlyList<Sprite> bgEffectPack { get; init; } = [];

    public Sprite? successEffect { get; init; }

    public Sprite? failEffect { get; init; }

    /// <summary>A stake clicked, by its index; a greyed one refuses the press by itself.</summary>
    public Action<int> OnStake { get; init; } = static _ => { };

    /// <summary>The wish clicked; greyed until a stake is chosen.</summary>
    public Action OnWish { get; init; } = static () => { };

    /// <summary>Close, or OK after the outcome.</summary>
    public Action OnDone { get; init; } = static () => { };

    /// <summary>Retry, after the award could not be reached.</summary>
    public Action OnRetry { get; init; } = static () => { };

    /// <summary>Refund, after the award could not be reached.</summary>
    public Action OnRefund { get; init; } = static () => { };
}

/// <summary>
/// The stone statue's lottery: the heroine's costume on its hanger in a turning light, nine stakes
/// with their chances, and the wish, which plays the outcome and then asks for OK.
/// </summary>
public sealed class ClothesObtainDialog : Dialog
{
    public const int SELECTED_NONE = -1;
    public const string BTN_CLOSE = "ClothesObtainCloseBtn";
    public const string BTN_SELECT = "ClothesObtainSelectBtn";
    public const string BTN_HOPE = "ClothesObtainHopeBtn";
    public const string BTN_OK = "ClothesObtainOkBtn";
    public const string BTN_RETRY = "ClothesObtainRetryBtn";
    public const string CARD_NOTE = "ClothesObtainCardNote";
    public const string BTN_REFUND = "ClothesObtainRefundBtn";
    public const string EFFECT = "ClothesObtainEffect";
    public const string MESSAGE = "ClothesObtainMessage";
    public const string NOTICE = "ClothesObtainNotice";
    public const float BG_MOTION_TIME = 1.5f;
    public const float MOTION_TIME = 0.8f;

    // A stake out of reach keeps its label's size and only turns grey, so the nine labels read alike.
    private static readonly TextMeshViewInfo StakeFormat = new(20, UIHelper.TEXT_COLOR_INK, TextAlign.Center, bold: true, leading: -4) { WordWrap = false };
    private static readonly TextMeshViewInfo GrayStakeFormat = new(20, UIHelper.TEXT_FORMAT_GRAY_BUTTON.Color, TextAlign.Center, bold: true, leading: -4) { WordWrap = false };

    private readonly List<TextButton> _stakes = [];
    private ClothesObtainDialogInfo _info = new();
    private TextButton? _hope;
    private TextMeshView? _np;
    private TextMeshView? _message;
    private ImageView? _effect;
    private Tween? _tweener;

    public int selectedIndex { get; private set; } = SELECTED_NONE;

    public bool IsMotioning { get; private set; }

    /// <summary>
    /// A won costume is on its way to the server or its sending failed: the dialog stays, its close
    /// button hidden, until the costume is recorded or the stake refunded.
    /// </summary>
    public bool IsHoldingWish
    {
        get;
        set
        {
            field = value;
            GetParent()?.Find(BTN_CLOSE)?.SetActive(!value);
        }
    }

    public IReadOnlyList<TextButton> StakeButtons => _stakes;

    public bool IsHopeButtonGrayout() => _hope?.grayout ?? true;

    public bool IsSelectButtonGrayout(int index) => _stakes.ElementAtOrDefault(index)?.grayout ?? true;

    public void SetNp(int value) => _np?.SetText(value.ToString("n0", CultureInfo.InvariantCulture));

    public void SetButtons(IReadOnlyList<SelectButtonInfo> stakes, IReadOnlyList<bool> grayout)
    {
        var root = GetParent()!;
        var pack = _info.clothesObtainPack;
        for (var i = 0; i < stakes.Count; i++)
        {
            var text = stakes[i].np.ToString("n0", CultureInfo.InvariantCulture) + " " + Texts.Get("clothes_obtain_button_str") + "\n"
                + Texts.Get("clothes_obtain_button_probability") + " " + stakes[i].ChanceText + "%";
            var stake = i;
            var button = root.AddTextButton(BTN_SELECT, BoardArt.Button(pack, 3, 4, 2, 4).Pressing(UISound.Tap), text, CostumeLottery.ButtonPosition(i, stakes.Count), StakeFormat, GrayStakeFormat)
                .OnClick(() => _info.OnStake(stake));
            button.index = i;
            button.grayout = grayout[i];
            _stakes.Add(button);
        }
    }

    /// <summary>Chooses a stake, or unchooses it on a second tap; the wish is usable exactly while one is chosen.</summary>
    public void SetSelectButton(int index)
    {
        if (selectedIndex != SELECTED_NONE && selectedIndex != index)
        {
            _stakes[selectedIndex].select = false;
        }

        var button = _stakes[index];
        button.select = !button.select;
        selectedIndex = button.select ? index : SELECTED_NONE;
        _hope?.grayout = selectedIndex == SELECTED_NONE;
    }

    /// <summary>After a wish nothing more can be staked in this opening.</summary>
    public void LockWishes()
    {
        foreach (var stake in _stakes)
        {
            stake.grayout = true;
        }

        _hope?.grayout = true;
    }

    public void StartMotion(bool isSuccess)
    {
        ShowMessage(null);
        _effect?.Node.Destroy();
        _effect = GetParent()!.AddImage(isSuccess ? _info.successEffect : _info.failEffect, (0, -180), EFFECT);
        IsMotioning = true;
        var node = _effect.Node;
        _tweener?.Kill();
        _tweener = Host.Tweens.Float(0, 1, MOTION_TIME, t => node.LocalScale = new Vector3(0.3f + (0.7f * t), 0.3f + (0.7f * t), 1)).SetEase(Ease.OutBack).SetOwner(Node).OnComplete(() =>
        {
            IsMotioning = false;

            // On the outcome's card, clear of its lower edge and of the prize row under it.
            GetParent()!.AddTextButton(BTN_OK, BoardArt.Button(_info.okBtn, 2, 3).Pressing(UISound.Tap), Texts.Get("button_confirm"), (0, -338), BoardArt.Glow(30, UIHelper.TEXT_COLOR_WHITE)).OnClick(_info.OnDone);
        });
    }

    /// <summary>The award could not be reached: says so and offers to try again or take the stake back.</summary>
    public void ShowRequestFailed()
    {
        GetParent()!.AddImage(_info.clothesObtainPack.ElementAtOrDefault(10), (0, -250), NOTICE);
        ShowMessage(Texts.Get("clothes_obtain_request_failed"));
        var art = BoardArt.Button(_info.okBtn, 2, 3).Pressing(UISound.Tap);
        GetParent()!.AddTextButton(BTN_RETRY, art, Texts.Get("button_retry"), (-140, -330), BoardArt.Glow(26, UIHelper.TEXT_COLOR_WHITE)).OnClick(_info.OnRetry);
        GetParent()!.AddTextButton(BTN_REFUND, art, Texts.Get("clothes_obtain_refund"), (140, -330), BoardArt.Glow(26, UIHelper.TEXT_COLOR_WHITE)).OnClick(_info.OnRefund);
    }

    /// <summary>Takes the retry and refund offer away.</summary>
    public void HideRequestFailed()
    {
        foreach (var name in (string[])[NOTICE, BTN_RETRY, BTN_REFUND])
        {
            GetParent()?.Find(name)?.Destroy();
        }

        ShowMessage(null);
    }

    /// <summary>A line written on the result card, below its own words; it grows in with the card.</summary>
    public void ShowCardNote(string text)
    {
        _effect?.Node.AddText(text, new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -97, 560, 34), bold: true, wordWrap: false), name: CARD_NOTE);
    }

    public void ShowMessage(string? text)
    {
        _message ??= GetParent()!.AddText("", new TextMeshViewInfo(28, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, TextMeshViewInfo.Rect(0, -200, 600, 130), bold: true, wordWrap: true).WithGlow(UIHelper.TEXT_COLOR_INK), name: MESSAGE);
        _message.SetText(text ?? "");
        _message.SetVisible(text is not null);
        _message.Node.SetAsLastSibling();
    }

    public override bool OnBackPressed() => IsMotioning || IsHoldingWish;

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as ClothesObtainDialogInfo ?? throw new ArgumentException("The lottery opens with a ClothesObtainDialogInfo.", nameof(info));
        var root = GetParent()!;
        var pack = _info.clothesObtainPack;
        root.AddImage(_info.bg, name: "ClothesObtainBg");
        var light = root.AddImage(_info.bgEffectPack.ElementAtOrDefault(0), (0, 310), "ClothesObtainEffectBg");
        var frames = _info.bgEffectPack;
        if (frames.Count > 1)
        {
            Host.Tweens.Float(0, frames.Count - 0.01f, BG_MOTION_TIME, v => light.SetImage(frames[(int)v])).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
        }

        root.AddImage(_info.title, (0, 575), "ClothesObtainTitle");
        root.AddButton(BTN_CLOSE, BoardArt.Button(pack, 0, 1).Pressing(UISound.Tap), (300, 575)).OnClick(_info.OnDone);
        root.AddImage(_info.heroine, (0, 310), "ClothesObtainClothes");
        var np = root.AddImage(pack.ElementAtOrDefault(9), (0, 45), "ClothesObtainNp");
        np.AddImage(pack.ElementAtOrDefault(8), (-110, 0), "NpTextViewImg");
        _np = np.AddText("", BoardArt.Glow(34, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, TextMeshViewInfo.Rect(20, 0, 220, 50)), name: "NpTextViewText");
        _hope = root.AddTextButton(BTN_HOPE, BoardArt.Button(pack, 6, 7, 5).Pressing(UISound.Tap), USE_MIRE_LABEL, (0, -520), BoardArt.Glow(30, UIHelper.TEXT_COLOR_WHITE)).OnClick(_info.OnWish);
        _hope.grayout = true;
    }

    protected override void OnDisposed()
    {
        _tweener?.Kill();
        _stakes.Clear();
    }

    private static string USE_MIRE_LABEL => CostumeLottery.USE_MIRE.ToString(CultureInfo.InvariantCulture) + " Mire";
}
