using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Pages;

/// <summary>What the map page is drawn from: the call pack (header, date icon, pin), the place buttons, the two action buttons and the close button.</summary>
public sealed record PhoneMapInfo(IReadOnlyList<Sprite> callPack, IReadOnlyList<Sprite> placeBtnPack, IReadOnlyList<Sprite> btnPack, IReadOnlyList<Sprite> closeBtnPack);

/// <summary>
/// Where to ask her: the town's three date places on a map that glides to the one chosen, a
/// button for each place, the day of the date, and cancel and propose. The chosen place is one
/// choice, shared by the buttons and the map: while the map glides, no other place can be chosen.
/// </summary>
public sealed class PhoneMapView : View
{
    public const string BTN_CLOSE = "PhoneMapViewCloseBtn";
    public const string BTN = "PhoneMapViewBtn";
    public const string PLACE_BTN = "PhoneMapViewPlaceBtn";

    /// <summary>The place names' size: the longest, "Shopping Street", just fits its button at this size.</summary>
    private const float PLACE_LABEL_SIZE = 24;
    public const string MAP = "PhoneMapViewMap";
    public const string DATE = "PhoneMapViewDate";
    public const string DAY = "PhoneMapViewDay";
    public const int CANCEL = 0;
    public const int PROPOSE = 1;

    private static readonly SKColor Navy = PhoneArt.Navy;

    private readonly List<TextButton> _placeBtns = [];
    private readonly List<TextButton> _btns = [];
    private Action<string, PointerEventData, Node>? _touchEvent;
    private MovingMapView? _map;
    private TextMeshView? _date;
    private TextMeshView? _day;
    private IReadOnlyList<MapIconInfo> _places = [];

    public int SelectedIndex { get; private set; } = MovingMapView.NONE_SELECTED;

    public MovingMapView? Map => _map;

    public IReadOnlyList<TextButton> PlaceButtons => _placeBtns;

    public string DateText => (_date?.GetText() ?? "") + " " + (_day?.GetText() ?? "");

    public void SetTouchEvent(Action<string, PointerEventData, Node> handler) => _touchEvent = handler;

    /// <summary>Builds the page; its buttons do the map's actions of <paramref name="actions"/>.</summary>
    public PhoneMapView Create(PhoneMapInfo info, Sprite band, PhoneActions actions)
    {
        var header = info.callPack.ElementAtOrDefault(0);
        var width = header?.Size.X ?? 688;
        var glow = PhoneArt.Glow(35, SKColors.White, Navy, bold: true);
        _map = UIExtension.CreateView<MovingMapView>(Node, MAP);
        _map.Create(Place.ID);
        _map.TouchEvent = (type, data, touched) => _touchEvent?.Invoke(type, data, touched);
        this.AddImage(header, at: (0, 470), name: "PhoneMapViewHeader");
        ArgumentNullException.ThrowIfNull(actions);
        this.AddButton(BTN_CLOSE, PhoneArt.Tapped(info.closeBtnPack, 0, 1), at: (300, 387)).OnClick(actions.MapClose);
        Band(band, width, 85, 387, "PhoneMapViewTitleBg");
        this.AddImage(info.callPack.ElementAtOrDefault(5), at: (-195, 387), name: "PhoneMapViewTitleImg");
        this.AddText(Texts.Get("phone_date_place"), glow, at: (20, 385), name: "PhoneMapViewTitle");
        Band(band, width, 200, -377, "PhoneMapViewDateBg");
        this.AddText(Texts.Get("phone_select_place"), PhoneArt.Glow(30, SKColors.White, Navy), at: (0, -365), name: "PhoneMapViewSelectText");
        var row = Node.CreateChild("DateInfoContainer");
        row.Layer = Node.Layer;
        row.LocalPosition = new(0, -310, 0);
        row.AddImage(info.callPack.ElementAtOrDefault(4), at: (-235, 0), name: "PhoneMapViewDateImg");
        row.AddText(Texts.Get("phone_date"), PhoneArt.Glow(30, SKColors.White, Navy, bold: true), at: (-125, 0), name: "PhoneMapName");
        _date = row.AddText("", PhoneArt.Text(44, Navy, bold: true), at: (55, 0), name: DATE);
        _day = row.AddText("", PhoneArt.Text(40, new SKColor(0xE0, 0x3A, 0x3A), bold: true), at: (190, 0), name: DAY);

        _places = MapDataHelper.GetIconInfosByPlaceId(Place.ID) ?? [];
        var places = Node.CreateChild("PlaceBtnContainer");
        places.Layer = Node.Layer;
        places.LocalPosition = new(0, -440, 0);
        var placeLabel = PhoneArt.Glow(PLACE_LABEL_SIZE, SKColors.White, UIHelper.TEXT_COLOR_INK, bold: true);
        // The chosen place is greyed only to mark it: a press on it sounds like any other.
        var placeArt = PhoneArt.Tapped(info.placeBtnPack, 2, 1, 0) with { GreyedSound = PhoneArt.SE_PRESS };
        for (var i = 0; i < _places.Count; i++)
        {
            var index = i;
            var button = places.AddTextButton(PLACE_BTN, placeArt, Place.GetPlaceName(_places[i].Id) ?? "", at: (-205 + (205 * i), 0), placeLabel).OnClick(() => actions.Place(index));
            button.index = i;

            // The chosen place is greyed so it cannot be chosen twice, but its name stays as clear as the others'.
            if (button.GetButtonInfo() is TextButtonInfo look)
            {
                look.grayoutTextInfo = placeLabel;
                look.grayoutFocusTextInfo = placeLabel;
                button.SetTextFormat();
            }

            _placeBtns.Add(button);
        }

        var label = PhoneArt.Text(32, PhoneArt.ButtonGrey, bold: true);
        string[] words = ["phone_btn_cancel_propose", "phone_btn_propose"];
        for (var j = 0; j < 2; j++)
        {
            var button = this.AddTextButton(BTN, PhoneArt.Tapped(info.btnPack, j, 2, j == PROPOSE ? 0 : null), Texts.Get(words[j]), at: (-130 + (260 * j), -530), label)
                .OnClick(j == PROPOSE ? actions.Propose : actions.MapCancel);
            button.index = j;
            _btns.Add(button);
        }

        _btns[PROPOSE].grayout = true;
        return this;
    }

    public void SetDate(string date, string dayOfWeek)
    {
        _date?.SetText(date);
        _day?.SetText(dayOfWeek);
    }

    public bool GetButtonGrayout(int index) => _btns.ElementAtOrDefault(index)?.grayout ?? true;

    /// <summary>Chooses a place (-1 for none): its button greys as the chosen one and the map glides to it. Ignored while the map still glides, so the buttons and the map never disagree.</summary>
    public void SetSelect(int index)
    {
        if (index == SelectedIndex || IsMapMove() || _map is null)
        {
            return;
        }

        SelectedIndex = index;
        for (var i = 0; i < _placeBtns.Count; i++)
        {
            _placeBtns[i].grayout = i == index;
        }

        _btns[PROPOSE].grayout = index == MovingMapView.NONE_SELECTED;
        _map.MoveToSpotIcon(index);
    }

    /// <summary>The id of the chosen place ("01" to "03"), or null when none is chosen.</summary>
    public string? GetSelectedSpotId() =>
        _map is { selectedIndex: >= 0 } map && SelectedIndex == map.selectedIndex ? map.GetSpotInfo(map.selectedIndex).Id : null;

    public bool IsMapMove() => _map?.IsAnim() ?? false;

    protected override void OnDispose() => _touchEvent = null;

    private void Band(Sprite band, float width, float height, float y, string name)
    {
        var image = this.AddImage(band, at: (0, y), name: name);
        if (image.imageComponent is { } component)
        {
            component.AutoSize = false;
            image.Node.EnsureRect().SizeDelta = new(width, height);
        }
    }
}
