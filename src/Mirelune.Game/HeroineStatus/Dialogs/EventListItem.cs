/*
 * Builds and fills one row of the event progress list. Make creates the whole row up front: a
 * heading container, a background with the spot name, and a fixed grid of event slots, empty until
 * SetData is called. SetData then only changes texts, icons, positions and visibility, so the same
 * cell can be filled again with other data. HeightOf and SetData choose the height by the same
 * test on the heading, and the two must stay in agreement or the row's parts won't fit the space
 * the list gives it.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>A row of the event progress list: an optional heading, the place's name and up to twelve events with a seen or unseen mark.</summary>
public sealed class EventListItem : HeroineListItem
{
    public const int MAX_COUNT = 12;
    public const float Width = 518f;
    public const float Height = 140f;
    /// <summary>
    /// The extra 60 over Height makes room for the heading above the events.
    /// </summary>
    public const float HeadedHeight = 200f;

    private static readonly TextMeshViewInfo _titleFormat = new(26, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 500, 44), bold: true);
    private static readonly TextMeshViewInfo _spotFormat = new(20, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(-185, 0, 130, 100), bold: true, wordWrap: true);
    private static readonly TextMeshViewInfo _nameFormat = new(18, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -18, 60, 22), bold: true);

    private readonly List<(ImageView Icon, TextMeshView Name)> _items = [];
    private Sprite? _iconOn;
    private Sprite? _iconOff;
    private Node? _titleContainer;
    private Node? _itemContainer;
    private TextMeshView? _mainTitle;
    private TextMeshView? _spotName;

    public EventListItem()
    {
        ReportsDetach = false;
    }

    /// <summary>
    /// Lets the list learn a row's height from its data alone, before a cell is filled; a null or
    /// empty heading gives the lower height.
    /// </summary>
    public static float HeightOf(EventProgressInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return string.IsNullOrEmpty(info.mainTitle) ? Height : HeadedHeight;
    }

    public static EventListItem Make(Node parent, Sprite rowBg, Sprite? iconOn, Sprite? iconOff)
    {
        var cell = Make<EventListItem>(parent, "EventListItem", Width, Height);
        (cell._iconOn, cell._iconOff) = (iconOn, iconOff);
        cell._titleContainer = cell.Body.CreateChild("titleContainer");
        cell._titleContainer.Layer = cell.Node.Layer;
        cell._mainTitle = cell._titleContainer.AddText("", _titleFormat, name: "title");
        cell._itemContainer = cell.Body.CreateChild("itemContainer");
        cell._itemContainer.Layer = cell.Node.Layer;
        cell._itemContainer.AddSliced("itembg", rowBg, new(Width, 136));
        cell._spotName = cell._itemContainer.AddText("", _spotFormat, name: "SpotName");
        for (var i = 0; i < MAX_COUNT; i++)
        {
            var slot = cell._itemContainer.CreateChild("EventItem_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            slot.Layer = cell.Node.Layer;
            // Six slots to a line, filled left to right and then down: slot 7 is column 1 of the
            // second line, at x = -80 + 60 = -20 and y = 32 - 58 = -26.
            slot.LocalPosition = new Vector3(-80 + (60 * (i % 6)), 32 - (58 * (i / 6)), 0);
            cell._items.Add((slot.AddImage(iconOff, at: (0, 10), name: "icon"), slot.AddText("", _nameFormat, name: "name")));
        }

        cell.isCreate = true;
        return cell;
    }

    public void SetData(EventProgressInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var headed = !string.IsNullOrEmpty(info.mainTitle);
        var height = headed ? HeadedHeight : Height;
        // A row without a heading hides the container as well as emptying its text, since a reused
        // cell may have shown a heading before.
        _titleContainer!.SetActive(headed);
        _titleContainer.LocalPosition = new Vector3(0, (height / 2) - 24, 0);
        // Places both containers from the row's edges, so they follow its height: at 200 the
        // heading sits at 76 and the events at -34, while at 140 the events sit at -4.
        _itemContainer!.LocalPosition = new Vector3(0, (-height / 2) + 66, 0);
        _mainTitle!.SetText(info.mainTitle ?? "");
        _spotName!.SetText(info.spotName);
        // Walks the slots, not the events, so slots left over from a longer row are hidden; events
        // past the twelfth are not shown. Each title needs a result at the same index.
        for (var i = 0; i < _items.Count; i++)
        {
            var (icon, name) = _items[i];
            var shown = i < info.eventTitleList.Count;
            icon.Node.Parent!.SetActive(shown);
            if (shown)
            {
                name.SetText(info.eventTitleList[i]);
                icon.SetImage(info.eventResultList[i] ? _iconOn : _iconOff);
            }
        }
    }
}
