using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Quest.Compensation;

/// <summary>
/// What was just received: the title picture, a subtitle, a completion line and one or two reward
/// cells over one OK. It grants nothing; its closing lets the caller go on.
/// </summary>
public sealed class CompensationConfirmDialog : Dialog
{
    public const string BG = "CompensationConfirmDialogBg";
    public const string TITLE = "CompensationConfirmDialogTitle";
    public const string SUB_TITLE = "CompensationConfirmDialogSubTitle";
    public const string COMPLETE_TEXT = "CompensationConfirmDialogCompleteText";
    public const string ITEM = "CompensationConfirmDialogItem";
    public const string BTN = "CompensationConfirmDialogBtn";

    private readonly List<CompensationItemView> _items = [];
    private CompensationConfirmDialogInfo? _info;
    private TextMeshView? _subTitle;
    private TextMeshView? _complete;

    public string SubTitle => _subTitle?.GetText() ?? "";

    public IReadOnlyList<CompensationItemView> Items => _items;

    public void SetSubTitle(string subTitle, string completeString)
    {
        _subTitle?.SetText(subTitle);
        _complete?.SetText(completeString);
    }

    /// <summary>One or two cells, side by side under the completion line.</summary>
    public void SetItemInfo(IReadOnlyList<CompensationItemInfo> infos)
    {
        ArgumentNullException.ThrowIfNull(infos);
        var shown = infos.Take(2).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            var cell = UIExtension.CreateView<CompensationItemView>(GetParent()!, ITEM).Create(_info?.itemFrame);
            cell.At(shown.Count == 1 ? 0 : -90 + (180 * i), -95);
            cell.SetInfo(shown[i]);
            _items.Add(cell);
        }
    }

    /// <summary>The back key answers like OK, so whatever follows the reward still follows.</summary>
    public override bool OnBackPressed()
    {
        _info?.OnConfirm();
        return true;
    }

    /// <summary>Space or Enter takes OK as well.</summary>
    public override bool OnAdvancePressed() => OnBackPressed();

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as CompensationConfirmDialogInfo;
        var root = GetParent()!;
        root.AddImage(_info?.bg, name: BG);
        if (_info?.title is { } title)
        {
            root.AddImage(title, (0, 170), TITLE);
        }

        _subTitle = root.AddText("", new TextMeshViewInfo(30, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, 70, 520, 44), bold: true), name: SUB_TITLE);
        _complete = root.AddText("", new TextMeshViewInfo(25, new SKColor(200, 60, 10), TextAlign.Center, TextMeshViewInfo.Rect(0, 25, 520, 36), bold: true), name: COMPLETE_TEXT);
        root.AddTextButton(BTN, _info?.btn ?? new ButtonArt(null, null), Texts.Get("button_confirm"), (0, -280)).OnClick(() => _info?.OnConfirm());
    }
}
