/*
 * Builds and fills one row of the accomplishment list. Make creates the views once from a sprite
 * pack; when the list attaches the row at an index, OnAttachItem raises FILL_ITEM through
 * EventCallBack, and the handler answers by calling SetItem with the texts and state to show.
 * Claim clicks leave through the same callback as ButtonStatus.CLICKED. EventCallBack has to be
 * set before the row is attached, or the fill request goes nowhere and the texts stay empty.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Accomplishment.Dialogs;

/// <summary>One accomplishment: its level and description, the progress to its goal, the reward and the claim button.</summary>
public sealed class AccomplishmentDialogListItem : BaseListItem
{
    public const string ITEM = "AccomplishmentDialogListItem";
    public const string FILL_ITEM = "FillAccomplishmentDialogListItem";
    public const string BUTTON = ITEM + "RewardBtn";
    public static readonly Vector2 Size = new(668, 136);
    public static readonly SKColor TITLE_COLOR = new(183, 121, 31);
    public static readonly SKColor TEXT_COLOR = new(208, 85, 63);
    public static readonly SKColor COMPLETE_COLOR = new(0x95, 0x8B, 0xA1);

    private IReadOnlyList<Sprite> _pack = [];
    private ImageView _bg = null!;
    private TextMeshView _title = null!;
    private TextMeshView _subTitle = null!;
    private TextMeshView _goal = null!;
    private TextMeshView _reward = null!;
    private TextButton _btn = null!;

    /// <summary>Told <see cref="FILL_ITEM"/> as the row comes into view, and a click on its claim button.</summary>
    public Action<string, int, AccomplishmentDialogListItem>? EventCallBack { get; set; }

    /// <summary>
    /// Set by SetItem from the row data; CmdShowAccomplishmentDialog reads it together with dim to
    /// decide whether a click may claim.
    /// </summary>
    public bool complete { get; private set; }

    public bool dim { get; private set; }

    public string Title => _title.GetText();

    public string Progress => _goal.GetText();

    public string Reward => _reward.GetText();

    public static AccomplishmentDialogListItem Make(Node parent, IReadOnlyList<Sprite> pack)
    {
        var row = UIExtension.CreateView<AccomplishmentDialogListItem>(parent, ITEM);
        row.Node.EnsureRect().SizeDelta = Size;
        row._pack = pack;
        // ElementAtOrDefault gives null for a pack that is too short, so a missing picture does
        // not throw here. Sprite 5 is only the starting background, since SetItem picks another by
        // state.
        row._bg = row.Node.AddImage(pack.ElementAtOrDefault(5), name: ITEM + "Bg");
        row._title = row.Node.AddText("", new TextMeshViewInfo(25, TITLE_COLOR, TextAlign.Left, TextMeshViewInfo.Rect(-75, 34, 440, 32), bold: true), name: ITEM + "Title");
        row._subTitle = row.Node.AddText("", RewardArt.Ink(21, TextAlign.Left, (-75, 0, 440, 30)), name: ITEM + "SubTitle");
        row._goal = row.Node.AddText("", new TextMeshViewInfo(19, TEXT_COLOR, TextAlign.Left, TextMeshViewInfo.Rect(-185, -34, 220, 28), bold: true, richText: true), name: ITEM + "Goal");
        row._reward = row.Node.AddText("", new TextMeshViewInfo(19, TEXT_COLOR, TextAlign.Left, TextMeshViewInfo.Rect(45, -34, 240, 28), bold: true), name: ITEM + "Reward");
        var art = new ButtonArt(pack.ElementAtOrDefault(1), pack.ElementAtOrDefault(2), pack.ElementAtOrDefault(0), pack.ElementAtOrDefault(3), SoundEffectID.COMMON_BTN_001);
        row._btn = row.Node.AddTextButton(BUTTON, art, "", (250, 0), new TextMeshViewInfo(20, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, bold: true) { WordWrap = false });
        // The lambda reads EventCallBack and Index at the moment of the click, so the callback may
        // be assigned after Make, and a row attached elsewhere reports its current index.
        row._btn.OnClick(() => row.EventCallBack?.Invoke(ButtonStatus.CLICKED, row.Index, row));
        row.isCreate = true;
        return row;
    }

    public void SetItem(AccomplishmentRow item)
    {
        ArgumentNullException.ThrowIfNull(item);
        _title.SetText(item.Title);
        _subTitle.SetText(item.Description);
        _goal.SetText(item.Progress);
        _reward.SetText(item.Reward);
        complete = item.Complete;
        dim = item.Dim;
        // Complete is tested first and wins over dim. A claimed-out item gets sprite 6, one short
        // of its goal gets sprite 5 and "-", and a claimable one gets sprite 4 and the receive
        // label. Goal and reward share the chosen ink.
        var (sprite, label, ink) = complete
            ? (6, Texts.Get("complet_obtain"), COMPLETE_COLOR)
            : dim ? (5, "-", TEXT_COLOR) : (4, Texts.Get("receive_reward"), TEXT_COLOR);
        _bg.SetImage(_pack.ElementAtOrDefault(sprite));
        _title.SetColor(complete ? COMPLETE_COLOR : TITLE_COLOR);
        _subTitle.SetColor(complete ? COMPLETE_COLOR : UIHelper.TEXT_COLOR_INK);
        _goal.SetColor(ink);
        _reward.SetColor(ink);
        _btn.SetText(label);
        // Both flags are written on every fill, so a row reused for another item does not keep the
        // previous item's button state.
        _btn.grayout = dim && !complete;
        _btn.select = complete;

        // A greyed button refuses by itself; one already claimed refuses the same way.
        _btn.SetPressSound(complete ? UISound.Refused : SoundEffectID.COMMON_BTN_001);
    }

    protected override void OnAttachItem(int idx)
    {
        // The index goes into the node name, for example AccomplishmentDialogListItemRewardBtn_3
        // for index 3, which tells the rows' buttons apart.
        _btn.Node.Name = BUTTON + "_" + idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        EventCallBack?.Invoke(FILL_ITEM, idx, this);
    }

    protected override void OnDetachItem(int idx)
    {
    }
}
