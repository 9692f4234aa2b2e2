/*
 * Lays out a heroine's progress dialog once, when it is created. The top card reads her three
 * values straight from the status manager, while the event rows arrive ready-made in the dialog
 * info. The list makes its cells through one callback and fills them through another, both working
 * on that same row list, and asks for each row's height by index. Nothing here refreshes the card
 * or the rows afterwards.
 */
using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>
/// A heroine's progress: her feeling level, heartbeat and heartbreak at the top, and below them
/// every main and date event with a mark for those already seen. It shows the values of its opening.
/// </summary>
public sealed class EventProgressDialog : Dialog
{
    public const string ID_BTN_CLOSE = "closeBtn";

    public HeroineStatusList? List { get; private set; }

    protected override void OnCreate(DialogInfo info)
    {
        var record = (EventProgressDialogInfo)info;
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(record.heroineId);
        var panel = DialogArt.Panel(GetParent()!, new(600, 1100), Texts.Get("event_progress_title"), 505);
        var top = panel.AddSliced("topBG", DialogArt.Ui("panel/card")!, new(540, 200), (0, 355)).Node;
        // The id picks the picture of the level bar; one that isn't two characters long falls back
        // to "01" so that a picture name can still be formed.
        var id = record.heroineId.Length == 2 ? record.heroineId : "01";
        top.AddText(heroine is null ? "" : HeroineNames.Short(heroine), DialogArt.Text(28, (0, 70, 500, 40), TextAlign.Center, bold: true), name: "heroine");
        // A heroine who isn't found shows 0. Each value is divided by its full-bar amount, 50 for
        // the level and 100 for the two below, so level 25 fills half the bar.
        Row(top, 20, Texts.Get("feeling_level"), (heroine?.FeelingLevel ?? 0).ToString(CultureInfo.InvariantCulture), (heroine?.FeelingLevel ?? 0) / 50f, "bar_fill_" + id, "level");
        Row(top, -25, Texts.Get("pitapat"), (heroine?.Heartbeat ?? 0).ToString(CultureInfo.InvariantCulture), (heroine?.Heartbeat ?? 0) / 100f, "bar_fill_coral", "heartbeat");
        Row(top, -70, Texts.Get("heartbroken"), (heroine?.HeartBroken ?? 0).ToString(CultureInfo.InvariantCulture), (heroine?.HeartBroken ?? 0) / 100f, "bar_fill_sky", "heartbroken");

        var rows = record.rows;
        List = UIExtension.CreateView<HeroineStatusList>(panel, "list");
        List.Node.LocalPosition = new System.Numerics.Vector3(0, -140, 0);
        var rowBg = DialogArt.Ui("panel/list_row")!;
        var (on, off) = (DialogArt.Ui("gauge/star_full"), DialogArt.Ui("gauge/star_empty"));
        List.Create(new(540, 700), rows.Count, parent => EventListItem.Make(parent, rowBg, on, off), (type, index, cell) =>
        {
            // Only attach calls with an index inside the rows fill a cell; other calls from the
            // list are passed over.
            if (type == HeroineStatusList.ATTACH_ITEM && index < rows.Count)
            {
                cell.GetComponent<EventListItem>()?.SetData(rows[index]);
            }
        }, EventListItem.Height, i => EventListItem.HeightOf(rows[i]));
        panel.AddButton(ID_BTN_CLOSE, new ButtonArt(DialogArt.Ui("button/icon_close_normal"), DialogArt.Ui("button/icon_close_pressed"), PressSound: SoundEffectID.COMMON_BTN_001), at: (258, 510)).OnClick(record.OnClose);
    }

    // A label on the left, its value on the right, and a bar whose fill follows the value.
    private static void Row(Node parent, float y, string label, string value, float fill, string barFill, string name)
    {
        parent.AddText(label, DialogArt.Text(22, (-150, y, 200, 36), TextAlign.Left, bold: true), name: name + "Text");
        parent.AddText(value, DialogArt.Text(22, (-40, y, 60, 36), TextAlign.Right, bold: true), name: name + "Value");
        parent.AddSliced(name + "Track", DialogArt.Ui("gauge/bar_frame")!, new(240, 28), (120, y));
        // Width and centre move together so that the bar's left end stays at 4 while it grows
        // rightwards: a fill of 0.5 gives width 116 centred at 62, and a full bar gives 232
        // centred at 120. The clamp keeps values past the full amount inside the track.
        var bar = parent.AddSliced(name, DialogArt.Ui("gauge/" + barFill)!, new(232 * Math.Clamp(fill, 0f, 1f), 20), (4 + (116 * Math.Clamp(fill, 0f, 1f)), y));
        // At a twentieth or less the bar is hidden, though the number beside it still shows: level
        // 2 gives 0.04 and no bar.
        bar.Node.SetActive(fill > 0.05f);
    }
}
