using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop;

/// <summary>
/// The full-screen frame every shop shares: the sheet, the shop's front with its keeper and a
/// greeting, the title plate, a row of cards on a tray with its arrows, and close and OK buttons.
/// A shop says what its front, keeper and cards are; close, OK and the tabs do what the opener says.
/// </summary>
public abstract class ShopDialog : Dialog
{
    public const string LIST_BG = "ListBg";

    /// <summary>How fast a held arrow moves the row, in design pixels a second.</summary>
    public const float ArrowSpeed = 1000;

    private ShopDialogInfo _info = new();
    private ShopRow? _row;

    public ShopRow? Row => _row;

    public UIButton? LeftButton { get; private set; }

    public UIButton? RightButton { get; private set; }

    protected Node Root => GetParent()!;

    protected abstract string Prefix { get; }

    protected abstract string TitleKey { get; }

    public override void PlayBGM()
    {
        if (!string.IsNullOrEmpty(_info.BgmId))
        {
            SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath("bgm", _info.BgmId) ?? "", _info.BgmId, true, true, true);
        }
    }

    public override void StopBGM()
    {
        if (!string.IsNullOrEmpty(_info.BgmId))
        {
            SoundManager.Instance.StopBgm(true);
        }
    }

    /// <summary>Sets the number of cards, from the first; an arrow shows only while more cards lie its way.</summary>
    public void SetList(int count)
    {
        _row?.SetItemCount(count);
        ShowArrows();
    }

    /// <summary>Fills the cards in view again for a new reading of the same tab, keeping the place where it can.</summary>
    public void RefreshList(int count)
    {
        if (_row?.List is not { } list)
        {
            return;
        }

        var offset = list.Scroll.Offset;
        if (list.Count != count)
        {
            list.Reload(count);
            list.Scroll.Offset = offset;
        }
        else
        {
            list.Refresh();
        }

        ShowArrows();
    }

    public T? GetListItem<T>(int index)
        where T : ShopCell => _row?.GetItem<T>(index);

    public void MoveLeft(float speed) => _row?.MoveLeft(speed);

    public void MoveRight(float speed) => _row?.MoveRight(speed);

    public void StopMoveList() => _row?.StopMove();

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as ShopDialogInfo ?? throw new ArgumentException($"{GetType().Name} opens with a ShopDialogInfo.", nameof(info));
        Root.AddImage(ShopArt.Picture(ShopArt.LargeBackground), (0, -30), Prefix + "Bg");
        BuildFront();
        Root.AddImage(ShopArt.Picture(ShopArt.TitleBackground), (0, 500), Prefix + "Titlebg");
        var title = ShopArt.Title.Copy();
        title.ContentRect = TextMeshViewInfo.Rect(0, 504, 400, 70);
        Root.AddText(Texts.Get(TitleKey), title, name: Prefix + "Title");
        BuildTabs();
        Root.AddImage(ListBackground, (0, -190), Prefix + LIST_BG);
        _row = ShopRow.Make(Root, Prefix + "List", (0, -190), MakeCell);
        LeftButton = Root.AddButton(Prefix + "ListLeftButton", InterfaceKit.Button("slide_btn", 1, 0, sound: null), (-318, -190))
            .OnPressed(() => MoveLeft(ArrowSpeed)).OnReleased(StopMoveList);
        RightButton = Root.AddButton(Prefix + "ListRightButton", InterfaceKit.Button("slide_btn", 3, 2, sound: null), (318, -190))
            .OnPressed(() => MoveRight(ArrowSpeed)).OnReleased(StopMoveList);
        if (_row.List is { } list)
        {
            list.Scroll.PositionChanged += OnRowScrolled;
        }

        Root.AddButton(Prefix + "Close", InterfaceKit.Button("close_btn", sound: SoundEffectID.COMMON_BTN_002), (300, 505)).OnClick(_info.OnClose);
        Root.AddTextButton(Prefix + "Ok", InterfaceKit.Button("btn", sound: SoundEffectID.COMMON_BTN_001), Texts.Get("button_confirm"), (0, -530), ShopArt.ButtonText()).OnClick(_info.OnClose);
        ShowArrows();
    }

    protected override void OnDisposed()
    {
        if (_row?.List is { } list)
        {
            list.Scroll.PositionChanged -= OnRowScrolled;
        }
    }

    protected abstract Sprite? ListBackground { get; }

    /// <summary>The shop's front between the title and the tabs: its picture, keeper and greeting.</summary>
    protected abstract void BuildFront();

    protected virtual void BuildTabs()
    {
    }

    protected abstract ShopCell MakeCell(Node parent);

    /// <summary>
    /// The keeper's picture at a scale, standing behind the counter of the shop's <paramref name="front"/>
    /// and cut off at its edges, and the greeting in a speech bubble beside them.
    /// </summary>
    protected void AddKeeper(ImageView front, string npcId, (float X, float Y) at, float scale, string greeting)
    {
        ArgumentNullException.ThrowIfNull(front);
        var counter = Root.CreateChild(Prefix + "NpcFrame");
        var place = front.Node.LocalPosition;
        counter.LocalPosition = place;
        counter.EnsureRect().SizeDelta = front.GetSprite()?.Size ?? Vector2.Zero;
        counter.AddComponent<RectMask>();
        var npc = counter.AddImage(ShopArt.Npc(npcId), (at.X - place.X, at.Y - place.Y), Prefix + "Npc");
        npc.Node.LocalScale = new Vector3(scale, scale, 1);
        var bubble = Root.AddSliced(Prefix + "Bubble", InventoryArt.Ui("panel/bubble")!, new(400, 130), (-120, 320));
        bubble.Node.AddText(greeting, ShopArt.Ink(23, (0, 4, 360, 100), TextAlign.Center, bold: true), name: Prefix + "Description");
    }

    /// <summary>The shop's tab bar says which tab was chosen.</summary>
    protected void OnTab(int index) => _info.OnTab(index);

    protected ShopCell Configure(ShopCell cell)
    {
        cell.CellEvent += _info.listEventHandler;
        return cell;
    }

    private void OnRowScrolled(Vector2 position) => ShowArrows();

    // The row stops at its ends, so an arrow pointing past one would move nothing: it shows only
    // while cards lie its way, and neither shows for a row that fits its view.
    private void ShowArrows()
    {
        ShowArrow(LeftButton, _row?.HasBefore == true);
        ShowArrow(RightButton, _row?.HasAfter == true);
    }

    // An arrow hidden under a held finger hears no release, so it lets go of its pressed look first.
    private static void ShowArrow(UIButton? arrow, bool visible)
    {
        if (arrow is null || arrow.IsVisible() == visible)
        {
            return;
        }

        if (!visible)
        {
            arrow.focus = false;
        }

        arrow.SetVisible(visible);
    }
}
