/*
 * Makes a row once in Make and then only changes its text as the list attaches it to an index or
 * detaches it, so one row can serve many days.
 */
using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>A row of the tour's diary list: the day and what happened, filled as the list binds it.</summary>
internal sealed class DiaryCell : BaseListItem
{
    private static readonly string[] Entries = ["Choir practice", "Library duty", "Rain, all day", "Festival poster", "Beach clean-up", "Maths quiz"];

    private TextMeshView? _text;

    public static DiaryCell Make(Node parent)
    {
        var cell = UIExtension.CreateView<DiaryCell>(parent, "DiaryCell");
        // The same height as the list's fixed row size; the 52 high picture leaves 4 of it free.
        cell.Node.EnsureRect().SizeDelta = new(300, 56);
        var art = WidgetArt.Kit(cell.Host, "panel");
        cell.Node.AddSliced("row", art, new(300, 52));
        cell._text = cell.Node.AddText("", UIHelper.TEXT_FORMAT_PANEL_TEXT, name: "entry");
        cell.isCreate = true;
        return cell;
    }

    protected override void OnAttachItem(int idx)
    {
        // Entries repeat in turn: index 8 is day 9, and 8 % 6 = 2 picks "Rain, all day".
        _text?.SetText($"Day {(idx + 1).ToString(CultureInfo.InvariantCulture)}: {Entries[idx % Entries.Length]}");
    }

    protected override void OnDetachItem(int idx) => _text?.SetText("");
}
