using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Accomplishment.Dialogs;

/// <summary>One accomplishment type's tab: its name, lit while selected, and a heart while something in it can be claimed.</summary>
public sealed class AccomplishmentDialogTabListItem : BaseListItem
{
    public const string ITEM = "AccomplishmentDialogTabListItem";
    public const string FILL_ITEM = "FillAccomplishmentDialogTabListItem";
    public static readonly Vector2 Size = new(216, 56);

    private UIButton _bg = null!;
    private TextMeshView _title = null!;
    private ImageView _success = null!;
    private bool _selected;

    /// <summary>Told <see cref="FILL_ITEM"/> as the tab comes into view, and a click on it.</summary>
    public Action<string, AccomplishmentDialogTabListItem>? EventCallBack { get; set; }

    public string Title => _title.GetText();

    public bool selected
    {
        get => _selected;
        set
        {
            _selected = value;
            _bg.select = value;
        }
    }

    public static AccomplishmentDialogTabListItem Make(Node parent, IReadOnlyList<Sprite> tabPack, Sprite? successImg)
    {
        var cell = UIExtension.CreateView<AccomplishmentDialogTabListItem>(parent, ITEM);
        cell.Node.EnsureRect().SizeDelta = Size;
        cell._bg = cell.Node.AddButton(ITEM + "Bg", new ButtonArt(tabPack.ElementAtOrDefault(0), tabPack.ElementAtOrDefault(1), null, tabPack.ElementAtOrDefault(1), SoundEffectID.COMMON_BTN_001))
            .OnClick(() => cell.EventCallBack?.Invoke(ButtonStatus.CLICKED, cell));
        cell._title = cell.Node.AddText("", new TextMeshViewInfo(20, UIHelper.TEXT_COLOR_INK, TextAlign.Center, Mirelune.Game.UI.Widgets.TextMeshViewInfo.Rect(-14, 0, 164, 40), bold: true) { WordWrap = false }, name: ITEM + "Title");
        // The name keeps to the left of the tab's right end, where the heart hangs on its corner.
        cell._success = cell.Node.AddImage(successImg, (92, 16), ITEM + "SuccessImg");
        cell._success.SetVisible(false);
        cell.isCreate = true;
        return cell;
    }

    public void SetItem(string title) => _title.SetText(title);

    public void SetSuccessVisible(bool visible) => _success.SetVisible(visible);

    protected override void OnAttachItem(int idx)
    {
        _bg.Node.Name = ITEM + "_" + idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        EventCallBack?.Invoke(FILL_ITEM, this);
    }

    protected override void OnDetachItem(int idx)
    {
    }
}
