using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>
/// The rune half of the player's status: the eight runes on a circle, the picked one in its middle,
/// and beside it its name and level (or an invitation to buy it), its two effects and the button
/// that buys or enhances it. A second tap on the picked rune does what the button does.
/// </summary>
public sealed class RunePageView : View
{
    public const string TAG_VIEW_ITEM_INTENSION_BUTTON = "tag_view_item_intension_button";
    public const string TAG_VIEW_ITEM_PURCHASE_BUTTON = "tag_view_item_purchase_button";
    public const string SLOT_PREFIX = "tag_view_item_rune_";
    public const string DETAIL_IMAGE = "_runeDetailImg";
    public const float Radius = 110f;
    public const float SlotScale = 0.62f;

    // Far enough in from the panel's left edge that the leftmost slot stays on the panel.
    public static readonly Vector2 Center = new(-165, -340);

    /// <summary>The rune of each slot, clockwise from the top; counter-clockwise they follow their ids.</summary>
    public static readonly IReadOnlyList<int> ARR_SLOT_RUN_ID = [FixedItemID.RUNE_ID_01, FixedItemID.RUNE_ID_08, FixedItemID.RUNE_ID_07, FixedItemID.RUNE_ID_06, FixedItemID.RUNE_ID_05, FixedItemID.RUNE_ID_04, FixedItemID.RUNE_ID_03, FixedItemID.RUNE_ID_02];

    private static readonly TextMeshViewInfo TitleFormat = new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, TextMeshViewInfo.Rect(150, -205, 340, 64), bold: true, wordWrap: true).WithDropShadow(SKColors.Black);

    private static readonly TextMeshViewInfo EffectFormat = new(20, PlayerStatusLabel, TextAlign.Center, TextMeshViewInfo.Rect(150, -300, 330, 120), wordWrap: true);

    private readonly List<UIButton> _slots = [];
    private TextMeshView? _tfTitle;
    private TextMeshView? _tfEffect;
    private ImageView? _runeDetailImg;
    private TextButton? _intensionButton;
    private int _focused;
    private Engine.Timing.Tween? _firstVisit;

    private static SKColor PlayerStatusLabel => new(0xFF, 0xA0, 0x6E);

    /// <summary>A rune picked by a tap, for the parameter rows it raises.</summary>
    public event Action<int>? SelectRune;

    /// <summary>The rune picked, 0 before the first tap.</summary>
    public int FocusedRune => _focused;

    public string TitleText => _tfTitle?.GetText() ?? "";

    public string EffectText => _tfEffect?.GetText() ?? "";

    public bool ShowsButton => _intensionButton?.IsVisible() == true;

    /// <summary>True while the slots pulse for a player who owns no rune and has picked none.</summary>
    public bool IsFirstVisit => _firstVisit is not null;

    public static string SlotName(int runeId) => SLOT_PREFIX + (runeId - 1000).ToString("00", CultureInfo.InvariantCulture) + "_button";

    public static Vector2 SlotPosition(int slot)
    {
        var angle = slot * MathF.PI / 4;
        return Center + new Vector2(MathF.Sin(angle) * Radius, MathF.Cos(angle) * Radius);
    }

    public RunePageView Create()
    {
        _runeDetailImg = Node.AddImage(null, (Center.X, Center.Y), DETAIL_IMAGE);
        _runeDetailImg.Node.LocalScale = new Vector3(0.55f, 0.55f, 1);
        for (var i = 0; i < ARR_SLOT_RUN_ID.Count; i++)
        {
            var id = ARR_SLOT_RUN_ID[i];
            var at = SlotPosition(i);
            var slot = Node.AddButton(SlotName(id), new ButtonArt(InventoryArt.Frame(1), InventoryArt.Frame(0), null, InventoryArt.Frame(3), SoundEffectID.COMMON_BTN_004), (at.X, at.Y));
            slot.Node.LocalScale = new Vector3(SlotScale, SlotScale, 1);
            slot.index = id;
            slot.Node.AddImage(null, name: "Item").imageComponent!.RaycastTarget = false;
            slot.OnClick(() => OnSlot(slot.index));
            _slots.Add(slot);
        }

        _tfTitle = Node.AddText(Texts.Get("rune_page_title"), TitleFormat, name: "_tfTitle");
        _tfEffect = Node.AddText(Texts.Get("rune_desc_title"), EffectFormat, name: "_tfEffect");
        _intensionButton = Node.AddTextButton(TAG_VIEW_ITEM_PURCHASE_BUTTON, InventoryArt.Pack("btn"), Texts.Get("button_buy"), (150, -435), InventoryArt.Button());
        _intensionButton.OnClick(OnIntension);
        _intensionButton.SetVisible(false);
        RefreshRuneCircle();
        if (RuneManager.RUNE_IDS.All(static id => RuneManager.GetRuneLevel(id) < 0))
        {
            // A first visit: every slot breathes until one is picked.
            _firstVisit = Host.Tweens.Float(1f, 1.12f, 0.8f, Pulse).SetLoops(-1, Engine.Timing.LoopType.Yoyo).SetOwner(Node);
        }

        return this;
    }

    /// <summary>Puts each rune's small picture into its slot, faint until it is owned.</summary>
    public void RefreshRuneCircle()
    {
        foreach (var slot in _slots)
        {
            var owned = RuneManager.GetRuneLevel(slot.index) >= 0;
            var picture = slot.Node.Find("Item")?.GetComponent<Engine.UI.Image>();
            if (picture is not null)
            {
                // A rune not owned shows faintly, so the circle says what there is to buy.
                picture.Sprite = RunePicture(slot.index, large: false);
                picture.Alpha = owned ? 1f : 0.3f;
            }
        }
    }

    /// <summary>Picks a rune: its large picture in the middle, and its name, level, effects and button beside.</summary>
    public void SetFocusRuneCircle(int runeId)
    {
        if (RuneManager.Instance.GetRuneInfo(runeId) is not { } rune)
        {
            return;
        }

        _focused = runeId;
        _firstVisit?.Kill();
        _firstVisit = null;
        foreach (var slot in _slots)
        {
            slot.select = slot.index == runeId;
            slot.Node.LocalScale = new Vector3(slot.select ? SlotScale * 1.15f : SlotScale, slot.select ? SlotScale * 1.15f : SlotScale, 1);
        }

        _runeDetailImg!.SetImage(RunePicture(runeId, large: true));
        var level = RuneManager.GetRuneLevel(runeId);
        if (level < 0)
        {
            _tfTitle!.SetText(string.Format(CultureInfo.InvariantCulture, Texts.Get("rune_purchase"), rune.name));
            _tfEffect!.SetText(RuneTexts.Effects(rune, 0));
            ShowButton(TAG_VIEW_ITEM_PURCHASE_BUTTON, "button_buy", true);
        }
        else
        {
            _tfTitle!.SetText(rune.name + RuneTexts.Level(level));
            _tfEffect!.SetText(RuneTexts.Effects(rune, level));
            ShowButton(TAG_VIEW_ITEM_INTENSION_BUTTON, "button_intension", level < RuneManager.MAX_LV);
        }

        RefreshRuneCircle();
    }

    protected override void OnDispose()
    {
        SelectRune = null;
        _firstVisit?.Kill();
    }

    private void Pulse(float scale)
    {
        foreach (var slot in _slots)
        {
            slot.Node.LocalScale = new Vector3(SlotScale * scale, SlotScale * scale, 1);
        }
    }

    private static Sprite? RunePicture(int runeId, bool large) =>
        AssetPath.GetRuneImagePathById(runeId, large) is { } path ? GameHost.Current.Assets?.LoadSprite(AssetPath.ID_ASSET_BUNDLE_SERVER_RUNE, path) : null;

    private void ShowButton(string name, string label, bool shown)
    {
        _intensionButton!.Node.Name = name;
        _intensionButton.SetText(Texts.Get(label));
        _intensionButton.SetVisible(shown);
    }

    // A first tap on a slot focuses its rune; a second opens its purchase or enhancement.
    private void OnSlot(int runeId)
    {
        if (runeId != _focused)
        {
            SetFocusRuneCircle(runeId);
            SelectRune?.Invoke(runeId);
        }
        else if (RuneManager.GetRuneLevel(runeId) < RuneManager.MAX_LV)
        {
            Open(runeId);
        }
    }

    // The button acts on the picked rune; one already at the top level (its page not yet refreshed)
    // says so instead of opening an enhancement that cannot be had.
    private void OnIntension()
    {
        if (_focused == 0 || RuneManager.Instance.GetRuneInfo(_focused) is null)
        {
            return;
        }

        if (RuneManager.GetRuneLevel(_focused) >= RuneManager.MAX_LV)
        {
            Presenter()?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get("single_rune_itension_complete"), ["button_confirm"])));
            return;
        }

        Open(_focused);
    }

    // The purchase for a rune not owned yet, the enhancement for one owned below the top level.
    private void Open(int runeId)
    {
        Command command = RuneManager.GetRuneLevel(runeId) < 0 ? new CmdShowRunePurchaseDialog(runeId) : new CmdShowRuneIntensionDialog(runeId);
        Presenter()?.ExecuteCommand(command);
    }

    private ScenePresenter? Presenter()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Dialog>() is { } dialog)
            {
                return dialog.GetContext()?.ScenePresenter;
            }
        }

        return null;
    }
}
