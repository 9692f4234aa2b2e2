/*
 * Shows two pages in one panel, built together in OnCreate and swapped by SetType, which turns
 * their nodes on and off. The subtitle, Go and Cancel belong to the panel and serve both pages, so
 * SetType also resets them for the page it shows. CmdShowBoardgameStartDialog calls SetType right
 * after showing the dialog; until then the subtitle is blank and no page has been picked. Clicks
 * run the callbacks of the BoardGameStartDialogInfo record, and Go's callback comes back through
 * SetType to reach the cards.
 */
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Start;

/// <summary>
/// The board game's start: a page that says what the night tour is and what acting power the
/// player has, then, on Go, a card for each heroine; only those met can be chosen. The command
/// decides what each button does.
/// </summary>
public sealed class BoardGameStartDialog : Dialog
{
    public const string TYPE_START = "BoardGameStartDialogStart";
    public const string TYPE_SELECT = "BoardGameStartDialogSelect";
    public const string BTN_CLOSE = "BoardGameStartDialogClose";
    public const string BTN_GO = "BoardGameStartDialogGo";
    public const string BTN_SELECT = "BoardGameSelectViewBtn";
    public const string START_VIEW = "BoardGameStartDialogStartView";
    public const string SELECT_VIEW = "BoardGameStartDialogSelectView";
    public const string DESCRIPTION = "BoaardGameStartViewDescription";
    public const string ACTING_POWER = "BoaardGameStartViewActingPowerValueStr";

    private static readonly TextMeshViewInfo Title = new(40, UIHelper.TEXT_COLOR_INK, Engine.Text.TextAlign.Center, bold: true);
    private static readonly TextMeshViewInfo SubTitle = new(28, new SKColor(0xCF, 0x53, 0x66), Engine.Text.TextAlign.Center, bold: true);
    private static readonly TextMeshViewInfo Body = new(26, UIHelper.TEXT_COLOR_INK, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 520, 220), wordWrap: true);
    /// <summary>
    /// The label is right-aligned in its box and the value left-aligned in the next, so the two
    /// texts stay side by side whatever their lengths.
    /// </summary>
    private static readonly TextMeshViewInfo PowerLabel = new(30, new SKColor(0xC9, 0x8A, 0x1E), Engine.Text.TextAlign.Right, TextMeshViewInfo.Rect(0, 0, 250, 48), bold: true);
    private static readonly TextMeshViewInfo PowerValue = new(30, new SKColor(238, 22, 68), Engine.Text.TextAlign.Left, TextMeshViewInfo.Rect(0, 0, 240, 48), bold: true);
    // A full name fits a card with a little room on either side.
    private static readonly TextMeshViewInfo Name = new(22, UIHelper.TEXT_COLOR_INK, Engine.Text.TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 176, 40), bold: true);

    /// <summary>
    /// The heroine cards in place order, so a list index is also the place handed to OnHeroine;
    /// empty until OnCreate has run.
    /// </summary>
    private readonly List<TextButton> _btns = [];
    private Engine.Scenes.Node? _startView;
    private Engine.Scenes.Node? _selectView;
    private TextButton? _goBtn;
    private TextButton? _cancelBtn;
    private TextMeshView? _subTitle;

    public string type { get; private set; } = "";

    /// <summary>
    /// An index with no card counts as greyed: -1 and 3 give true, and so does any index before
    /// OnCreate fills the list.
    /// </summary>
    public bool GetHeroineBtnGrayout(int index) => index < 0 || index >= _btns.Count || _btns[index].grayout;

    /// <summary>
    /// The null-conditional calls let this run before OnCreate, but then only the type changes. An
    /// unknown page type is stored too and leaves the screen as it was.
    /// </summary>
    public void SetType(string pageType)
    {
        type = pageType;
        switch (pageType)
        {
            case TYPE_START:
                _subTitle?.SetText(Texts.Get("boardgame_start_subtitle"));
                _goBtn?.SetVisible(true);
                _cancelBtn?.At(-140, -330);
                _selectView?.SetActive(false);
                _startView?.SetActive(true);
                break;
            case TYPE_SELECT:
                _subTitle?.SetText(Texts.Get("boardgame_select_subtitle"));
                _goBtn?.SetVisible(false);
                // With Go hidden, Cancel moves to the middle; the start page puts it back at -140,
                // opposite Go at 140.
                _cancelBtn?.At(0, -330);
                _startView?.SetActive(false);
                _selectView?.SetActive(true);
                break;
        }
    }

    public override bool OnBackPressed() => false;

    protected override void OnCreate(DialogInfo info)
    {
        // The cast throws for any other kind of DialogInfo, so this dialog must be opened with its
        // own record.
        var record = (BoardGameStartDialogInfo)info;
        var root = GetParent()!;
        var res = BoardGameSceneResourceManager.Instance;
        var frame = res.Ui("panel/dialog_frame");
        // Without the frame picture the contents hang directly on the root, so the dialog still
        // gets its texts and buttons.
        var panel = frame is null ? root : root.AddSliced("BoardGameStartDialogBg", frame, new System.Numerics.Vector2(640, 820), at: (0, -10)).Node;
        panel.AddText(Texts.Get("boardgame_start_title"), Title, at: (0, 340), name: "BoardGameStartDialogTitle");
        _subTitle = panel.AddText("", SubTitle, at: (0, 280), name: "BoardGameStartDialogSubTitle");

        _startView = panel.CreateChild(START_VIEW);
        _startView.AddImage(res.Image("squares/entry"), at: (0, 140), name: "BoardGameStartDialogStar");
        _startView.AddBoxText(record.description, Body, (0, -40), DESCRIPTION);
        // With null neither text is made, so no node named ACTING_POWER exists when acting power
        // is unlimited.
        if (record.actingPower is { } power)
        {
            _startView.AddBoxText(power.Label, PowerLabel, (-125, -190), "BoaardGameStartViewActingPowerStr");
            _startView.AddBoxText(BoardTexts.Number(power.Value), PowerValue, (130, -190), ACTING_POWER);
        }

        _selectView = panel.CreateChild(SELECT_VIEW);
        var card = new ButtonArt(res.Image("hud/select_card_normal"), res.Image("hud/select_card_pressed"), res.Image("hud/select_card_disabled"), PressSound: UISound.Button);
        for (var i = 0; i < 3; i++)
        {
            // A names array shorter than three gives a greyed card instead of an exception; names
            // past the third are ignored.
            var name = record.heroineNames.ElementAtOrDefault(i) ?? "";
            // The click handler needs its own copy: a for loop has a single i, so capturing that
            // would make each card report 3 once the loop has ended.
            var place = i;
            // Cards stand at x -205, 0 and 205. They share the name BTN_SELECT, so only the index
            // set below tells them apart.
            var btn = _selectView.AddTextButton(BTN_SELECT, card, "", at: (-205 + (205 * i), -20), format: Name).OnClick(() => record.OnHeroine(place));
            btn.index = i;
            // Place 0 takes piece_01_stand, in step with GetHeroineIdByIndex, which maps place 0
            // to "01"; change the order in both or the picture and the chosen heroine part ways.
            btn.Node.AddImage(res.Image($"piece/piece_{i + 1:00}_stand"), at: (0, 30), name: "Heroine").SetAlpha(name.Length > 0 ? 1 : 0.35f);
            btn.Node.AddBoxText(name, Name, (0, -90), "label");
            btn.grayout = name.Length == 0;
            _btns.Add(btn);
        }

        var btnArt = new ButtonArt(res.CommonPack("button/btn").ElementAtOrDefault(0), res.CommonPack("button/btn").ElementAtOrDefault(1), PressSound: UISound.Button);
        _goBtn = panel.AddTextButton(BTN_GO, btnArt, Texts.Get("boardgame_start_go"), at: (140, -330), format: UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(record.OnGo);
        _cancelBtn = panel.AddTextButton(BTN_CLOSE, btnArt, Texts.Get("button_cancel"), at: (-140, -330), format: UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(record.OnCancel);
    }
}
