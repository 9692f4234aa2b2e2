/*
 * Builds the board's on-screen controls in Create and afterwards only changes their texts,
 * visibility and scale. Clicks go straight to the HudActions handed to Create, while the values
 * shown are pushed in through the Set methods and can be read back as plain strings through the
 * properties. Create has to come first: before it the text fields are null and the cost list is
 * empty, so the setters leave nothing on screen. The quest button's blink is the one lasting
 * animation, held in _tweener and run by StartCompleteQuest and StopCompleteQuest.
 */
using System.Globalization;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Hud;

/// <summary>
/// The board's controls: leave, quests with their count, the night-point counter that opens the
/// shop, the item boxes won, the dice bonus, zoom, the board map and the three dice with their
/// costs. It decides nothing: each button presses with its own sound and does what it is handed.
/// </summary>
public sealed class UIView : View, ITurnHud
{
    public const string TAG_EXIT_BTN = "BoardGameExitBtn";
    public const string TAG_QUEST_BTN = "BoardGameQuestBtn";
    public const string TAG_NP_SHOP_BTN = "BoardGameNPShopBtn";
    public const string TAG_ZOOM_IN_BTN = "BoardGameZoomInBtn";
    public const string TAG_ZOOM_OUT_BTN = "BoardGameZoomOutBtn";
    public const string TAG_MAP_BTN = "BoardGameMapBtn";
    public const string TAG_DICE_BTN = "BoardGameDiceBtn";
    public const string TAG_ITEM_BOX_TEXT = "ItemBoxText";
    public const string TAG_ITEM_BOX_PLATE = "ItemBoxbg";
    public const string TAG_DICE_BUFF_TEXT = "DiceBuffText";
    public const string TAG_QUEST_COUNT = "QuestCount";
    public const float MOTION_TIME = 0.3f;

    private static readonly TextMeshViewInfo Plate = new(26, SKColors.White, Engine.Text.TextAlign.Right, TextMeshViewInfo.Rect(0, 0, 110, 40), bold: true);
    private static readonly TextMeshViewInfo NpStyle = new(28, SKColors.White, Engine.Text.TextAlign.Right, TextMeshViewInfo.Rect(0, 0, 160, 40), bold: true);
    private static readonly TextMeshViewInfo Cost = new(22, UIHelper.TEXT_COLOR_INK, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 140, 32), bold: true);
    private static readonly TextMeshViewInfo CostOnPlate = new TextMeshViewInfo(24, SKColors.White, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 140, 32), bold: true).WithGlow(SKColors.Black);

    private static readonly TextMeshViewInfo Badge = new(22, SKColors.White, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 40, 28), bold: true);
    private static readonly TextMeshViewInfo Buff = new TextMeshViewInfo(24, new SKColor(0xFF, 0xE2, 0x8E), Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 140, 32), bold: true).WithGlow(SKColors.Black);

    // Leaving and zooming sound apart from the taps that open things.
    private const string ExitSound = "effect00002";
    private const string ZoomSound = "effect00001";

    /// <summary>
    /// This list and _diceCost run in parallel, filled in the same loop of Create: position 0 is
    /// one die, 1 is two dice and 2 is the chosen number. SetDiceBtnString relies on that order.
    /// </summary>
    private readonly List<UIButton> _diceBtn = [];
    private readonly List<TextMeshView> _diceCost = [];
    private TextButton? _questBtn;
    private TextMeshView? _questCount;
    private TextMeshView? _npText;
    private TextMeshView? _itemBoxText;
    private TextMeshView? _diceBuffText;
    /// <summary>
    /// The running quest blink, or null when there is none; StartCompleteQuest stops the old one
    /// before it stores another.
    /// </summary>
    private Engine.Timing.Tween? _tweener;

    public string NpText => _npText?.GetText() ?? "";

    public string ItemBoxText => _itemBoxText?.GetText() ?? "";

    /// <summary>
    /// Empty while the label is hidden, even though SetDiceBuff has written a text into it for a
    /// bonus below 1.
    /// </summary>
    public string DiceBuffText => _diceBuffText is { } t && t.IsVisible() ? t.GetText() : "";

    public string QuestCountText => _questCount?.GetText() ?? "";

    public bool IsQuestBlinking => _tweener is { IsActive: true };

    public IReadOnlyList<string> DiceCosts => [.. _diceCost.Select(static c => c.GetText())];

    /// <summary>
    /// Meant to run once for each view, because the dice loop appends to _diceBtn and _diceCost,
    /// and the other setters use positions 0 to 2 as the first run laid them.
    /// </summary>
    public void Create(HudActions actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        var res = BoardGameSceneResourceManager.Instance;
        var mini = Art(res, "button/mini_btn", 0, 1);
        Node.AddTextButton(TAG_EXIT_BTN, mini.Pressing(ExitSound), Texts.Get("board_game_exit"), at: (280, 470), format: UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(actions.Exit);
        _questBtn = Node.AddTextButton(TAG_QUEST_BTN, mini.Pressing(UISound.Tap), Texts.Get("board_game_quest"), at: (-270, 470), format: UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(actions.Quest);
        // The badge hangs on the quest button's own node, so it grows and shrinks with the button
        // when SetQuestScale runs.
        _questCount = _questBtn.Node.AddImage(UIExtension.CreateCircleSprite(new SKColor(0xF0, 0x70, 0x70), 36), at: (58, 26), name: "QuestBadge").Node.AddBoxText("0", Badge, (0, 0), TAG_QUEST_COUNT);

        var np = Node.AddButton(TAG_NP_SHOP_BTN, new ButtonArt(res.Image("hud/np_plate"), res.Image("hud/np_plate"), PressSound: UISound.Tap), at: (220, 390)).OnClick(actions.NpShop);
        _npText = np.Node.AddBoxText("0", NpStyle, (30, 0), "NpText");
        Node.AddImage(res.Image("hud/itembox_plate"), at: (265, 310), name: TAG_ITEM_BOX_PLATE);
        _itemBoxText = Node.AddBoxText("x 0", Plate, (280, 310), TAG_ITEM_BOX_TEXT);
        _diceBuffText = Node.AddBoxText("", Buff, (265, 250), TAG_DICE_BUFF_TEXT);
        // Hidden until SetDiceBuff receives a bonus of at least 1.
        _diceBuffText.SetVisible(false);

        Node.AddButton(TAG_ZOOM_OUT_BTN, Art(res, "button/variation_btn", 0, 1).Pressing(ZoomSound), at: (-300, -395)).OnClick(actions.ZoomOut);
        Node.AddButton(TAG_ZOOM_IN_BTN, Art(res, "button/variation_btn", 2, 3).Pressing(ZoomSound), at: (-220, -395)).OnClick(actions.ZoomIn);
        Node.AddTextButton(TAG_MAP_BTN, mini.Pressing(UISound.Button), Texts.Get("board_game_map"), at: (270, -395), format: UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(actions.Map);

        // Both arrays follow the index that HudActions.Dice hears, so reordering them changes what
        // a click means as well as how it looks.
        string[] kinds = ["single", "double", "select"];
        string[] labels = ["single_dice", "double_dice", "select_dice"];
        for (var i = 0; i < kinds.Length; i++)
        {
            // Gives -230, 0 and 230, which centres the three dice on the screen's middle.
            var x = -230 + (230 * i);
            // Each click handler needs its own copy: a for loop shares one i among its lambdas,
            // and by the time of a click that i would be 3 for all three buttons.
            var kind = i;
            var art = new ButtonArt(res.Image($"hud/dice_{kinds[i]}_normal"), res.Image($"hud/dice_{kinds[i]}_pressed"), PressSound: UISound.Tap);
            var btn = Node.AddButton(TAG_DICE_BTN, art, at: (x, -515)).OnClick(() => actions.Dice(kind));
            btn.index = i;
            btn.Node.AddBoxText(Texts.Get(labels[i]), Cost, (0, -48), "label");
            _diceCost.Add(btn.Node.AddBoxText("", CostOnPlate, (0, -94), "text"));
            _diceBtn.Add(btn);
        }
    }

    public void SetNp(int np) => _npText?.SetText(BoardTexts.Number(np));

    public void SetItemCount(int count) => _itemBoxText?.SetText("x " + count.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A bonus of 0 or less hides the label. The text is written in either case, so showing it
    /// again never reveals an old number.
    /// </summary>
    public void SetDiceBuff(int buff)
    {
        _diceBuffText?.SetVisible(buff >= 1);
        _diceBuffText?.SetText(BoardTexts.Format("board_game_dice_buff", buff));
    }

    public void SetQuestCount(int count) => _questCount?.SetText(count.ToString(CultureInfo.InvariantCulture));

    /// <summary>The quest button blinks until the quests are looked at.</summary>
    public void StartCompleteQuest()
    {
        // Stopping first keeps a second call from leaving an earlier blink running with nothing
        // holding it.
        StopCompleteQuest();
        // The value runs evenly from 0 to 1 in 0.3 seconds and is cut at one half: 0.49 gives
        // normal size, 0.5 gives 1.12. The button therefore jumps between two sizes instead of
        // swelling smoothly, and repeats until it is killed.
        _tweener = Host.Tweens.Float(0, 1, MOTION_TIME, v => SetQuestScale(v >= 0.5f ? 1.12f : 1f))
            .SetEase(Engine.Timing.Ease.Linear).SetLoops(-1).SetOwner(Node);
    }

    /// <summary>
    /// Can be called when nothing blinks. The tween is killed before the scale is reset, as it may
    /// have stopped on 1.12 and would otherwise leave the button enlarged.
    /// </summary>
    public void StopCompleteQuest()
    {
        _tweener?.Kill();
        _tweener = null;
        SetQuestScale(1f);
    }

    /// <summary>Acting power for one and two dice, ruby for a chosen number.</summary>
    public void SetDiceBtnString(int singleValue, int doubleValue, int selectValue)
    {
        // Before Create there are no cost labels to index, so the call is dropped and the costs
        // have to be set again afterwards.
        if (_diceCost.Count < 3)
        {
            return;
        }

        _diceCost[0].SetText(BoardTexts.Format("board_game_cost_ap", singleValue));
        _diceCost[1].SetText(BoardTexts.Format("board_game_cost_ap", doubleValue));
        _diceCost[2].SetText(BoardTexts.Format("board_game_cost_ruby", selectValue));
    }

    private void SetQuestScale(float s)
    {
        if (_questBtn is { } quest)
        {
            quest.Node.LocalScale = new System.Numerics.Vector3(s, s, 1);
        }
    }

    /// <summary>
    /// Picks the normal and pressed pictures out of a sprite pack by position. A position past the
    /// end of the pack yields null instead of an exception. No press sound is set here; callers add
    /// theirs with Pressing.
    /// </summary>
    private static ButtonArt Art(BoardGameSceneResourceManager res, string pack, int normal, int pressed)
    {
        var sprites = res.CommonPack(pack);
        return new ButtonArt(sprites.ElementAtOrDefault(normal), sprites.ElementAtOrDefault(pressed));
    }
}
