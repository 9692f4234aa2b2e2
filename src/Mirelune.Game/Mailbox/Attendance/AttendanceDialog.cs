/*
 * Lays out the daily login card, which its opener then fills. The calls have an order: OnCreate
 * loads the sprite sheet the day cells draw from, SetItems makes one cell per reward, and
 * SetCompleteItems stamps among the cells made so far. AttendanceRules decides both the grid
 * places and which cells are stamped.
 */
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Attendance;

/// <summary>The daily login card: every reward of the week in a grid of four, the attended days stamped, a note and OK.</summary>
public sealed class AttendanceDialog : ButtonDialog
{
    public const string BTN_CLOSE = "AttendanceDialogCloseBtn";
    public const string BTN_CONFIRM = "AttendanceDialogConfirmBtn";
    public const string TITLE = "AttendanceDialogTitle";
    private const float GridTop = 220;

    private readonly List<AttendanceItemView> _items = [];
    private IReadOnlyList<Engine.Rendering.Sprite> _imgPack = [];

    public IReadOnlyList<AttendanceItemView> Items => _items;

    public void SetItems(IReadOnlyList<AttendanceItemInfo> infos)
    {
        ArgumentNullException.ThrowIfNull(infos);
        for (var i = 0; i < infos.Count; i++)
        {
            // Days are numbered from 1, while the list and the grid count from 0.
            var cell = AttendanceItemView.Make(GetParent()!, _imgPack, i + 1);
            // Index 5 is the second cell of the second row: x = 1 * 150 - 225 = -75, y = 220 - 200
            // = 20.
            var (x, y) = AttendanceRules.Place(i, GridTop);
            cell.At(x, y);
            cell.SetInfo(infos[i]);
            _items.Add(cell);
        }
    }

    /// <summary>The days before the latest are stamped at once; the latest is pressed in.</summary>
    public void SetCompleteItems(int count)
    {
        // A count of 3 over 7 cells gives (2, 2): cells 0 and 1 are stamped at once and cell 2
        // shakes. A count of 0 stamps none, and one beyond the cells is capped, so the last cell
        // shakes.
        var (atOnce, animated) = AttendanceRules.Stamps(count, _items.Count);
        for (var i = 0; i < atOnce; i++)
        {
            _items[i].SetStamp(false);
        }

        if (animated >= 0)
        {
            _items[animated].SetStamp(true);
        }
    }

    public override bool OnBackPressed()
    {
        Click();
        return true;
    }

    protected override void OnCreate(DialogInfo info)
    {
        var root = GetParent()!;
        _imgPack = RewardArt.DialogSheet("attendance/attendance");
        // ElementAtOrDefault yields null when the sheet has fewer sprites, where an index would
        // throw.
        root.AddImage(_imgPack.ElementAtOrDefault(0), name: "AttendanceDialogBg");
        root.AddText(Texts.Get("attendance_title"), RewardArt.Title(40), (0, 378), TITLE);
        var note = root.CreateChild("AttendanceDialogDescription");
        note.Layer = root.Layer;
        note.LocalPosition = new Vector3(0, -175, 0);
        note.AddImage(_imgPack.ElementAtOrDefault(4), (-215, 0), "AttendanceDescriptionViewHeroine");
        note.AddImage(_imgPack.ElementAtOrDefault(3), (40, 0), "AttendanceDescriptionViewBg");
        note.AddText(Texts.Get("attendance_text"), RewardArt.Ink(21, TextAlign.Left, (40, 10, 260, 110), wrap: true), name: "AttendanceDescriptionViewText");
        Listen(root.AddButton(BTN_CLOSE, RewardArt.Button("close_btn"), (285, 378)));
        Listen(root.AddTextButton(BTN_CONFIRM, RewardArt.Button("btn"), Texts.Get("button_confirm"), (0, -345), UIHelper.TEXT_FORMAT_DIALOG_BUTTON));
    }
}
