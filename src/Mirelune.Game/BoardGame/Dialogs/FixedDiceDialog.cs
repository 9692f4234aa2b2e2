using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>What the chosen-number dialog opens with.</summary>
public sealed record FixedDiceDialogInfo : DialogInfo
{
    public Sprite? bg { get; init; }

    public Sprite? title { get; init; }

    public IReadOnlyList<Sprite> diceBtnPack { get; init; } = [];

    public IReadOnlyList<Sprite> okPack { get; init; } = [];

    public IReadOnlyList<Sprite> cancelPack { get; init; } = [];

    /// <summary>A number button clicked, by its index 0 to 11.</summary>
    public Action<int> OnNumber { get; init; } = static _ => { };

    /// <summary>OK clicked; a greyed OK refuses the press by itself and never clicks.</summary>
    public Action OnOk { get; init; } = static () => { };

    public Action OnCancel { get; init; } = static () => { };
}

/// <summary>Twelve number buttons in three rows of four; OK is greyed until one is chosen.</summary>
public sealed class FixedDiceDialog : Dialog
{
    public const int SELECT_NONE = -1;
    public const string BTN_DICE = "FixedDiceBtn";
    public const string BTN_OK = "FixedDiceOkBtn";
    public const string BTN_CANCEL = "FixedDiceCancelBtn";
    public const string BG = "FixedDiceBg";
    public const string TITLE = "FixedDiceTitle";
    public const int BTN_COUNT = 12;

    private readonly List<UIButton> _diceBtns = [];
    private UIButton? _okBtn;

    public bool GetIsOkBtnGrayout() => _okBtn?.grayout ?? true;

    /// <summary>Marks one number and greys OK out exactly when it is unmarked.</summary>
    public void SetSelect(int index, bool isSelect)
    {
        if (_diceBtns.ElementAtOrDefault(index) is { } button)
        {
            button.select = isSelect;
        }

        if (_okBtn is not null)
        {
            _okBtn.grayout = !isSelect;
        }
    }

    protected override void OnCreate(DialogInfo info)
    {
        var i = info as FixedDiceDialogInfo ?? throw new ArgumentException("The fixed dice dialog opens with a FixedDiceDialogInfo.", nameof(info));
        var root = GetParent()!;
        root.AddImage(i.bg, name: BG);
        root.AddImage(i.title, (0, 300), TITLE);
        for (var k = 0; k < BTN_COUNT; k++)
        {
            var number = k;
            var art = BoardArt.Button(i.diceBtnPack, 2 * k, (2 * k) + 1, select: (2 * k) + 1).Pressing(UISound.Button);
            var button = root.AddButton(BTN_DICE, art, (((k % 4) * 160) - 240, 100 - ((k / 4) * 160))).OnClick(() => i.OnNumber(number));
            button.index = k;
            _diceBtns.Add(button);
        }

        _okBtn = root.AddButton(BTN_OK, BoardArt.Button(i.okPack, 1, 2, 0).Pressing(UISound.Button), (150, -375)).OnClick(i.OnOk);
        _okBtn.grayout = true;
        root.AddButton(BTN_CANCEL, BoardArt.Button(i.cancelPack, 0, 1).Pressing(UISound.Button), (-140, -375)).OnClick(i.OnCancel);
    }

    protected override void OnDisposed() => _diceBtns.Clear();
}
