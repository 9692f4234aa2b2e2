using Mirelune.Engine.Rendering;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>The heroine pictures and the dock of the phone's home page.</summary>
public sealed record PhoneMainInfo(IReadOnlyList<Sprite> bottomBtnPack, Sprite? newIcon, Sprite? dateListBg, IReadOnlyList<Sprite?> heroines);

/// <summary>The phone's home: the appointments ahead, one cell each (or one saying there is none), and the dock of apps.</summary>
public sealed class PhoneMainView : View
{
    public const string DATE_LIST_TITLE = "PhoneMainViewDateListTitle";
    public const string DATE_LIST = "PhoneMainViewDateList";
    public const string BOTTOM_BUTTONS = "PhoneMainViewBottomButtons";

    private PhoneMainInfo _info = new([], null, null, []);
    private IReadOnlyList<DateInfo> _dateInfos = [];
    private PhoneList? _dateList;
    private BottomButtonsView? _bottom;

    private Action<int> _appointment = static _ => { };

    public BottomButtonsView? Bottom => _bottom;

    /// <summary>Builds the page: a click on an appointment's row does <paramref name="appointment"/>, an app of the dock <paramref name="app"/>, each with its index.</summary>
    public PhoneMainView Create(PhoneMainInfo info, Sprite touchArea, Action<int> appointment, Action<int> app)
    {
        _info = info;
        _appointment = appointment;
        this.AddText(Texts.Get("phone_date_scheduler"), PhoneArt.Glow(28, SKColors.White, UIHelper.TEXT_COLOR_INK, bold: true), at: (0, 420), name: DATE_LIST_TITLE);
        _dateList = PhoneList.Create(Node, DATE_LIST, new(550, 480), DateListItem.Height, parent => DateListItem.Make(parent, touchArea, info.dateListBg));
        _dateList.At(0, 150);
        _dateList.CellEvent += OnCell;
        _bottom = UIExtension.CreateView<BottomButtonsView>(Node, BOTTOM_BUTTONS).Create(info.bottomBtnPack, info.newIcon, app);
        _bottom.At(0, -470);
        return this;
    }

    /// <summary>One cell per appointment; with none, one cell that says so.</summary>
    public void SetDateInfo(IReadOnlyList<DateInfo> dateInfos)
    {
        _dateInfos = dateInfos;
        _dateList?.SetItemCount(Math.Max(1, dateInfos.Count));
    }

    public void SetNewIconVisible(bool isVisible) => _bottom?.SetNewIconVisible(isVisible);

    /// <summary>An appointment as its cell says it: the day, then where.</summary>
    public static string DateText(DateInfo date)
    {
        ArgumentNullException.ThrowIfNull(date);
        return DayMonthText.Of(date.Month, date.Day) + Texts.Get("phone_date_day")
            + "\n" + (Place.GetPlaceName(date.PlaceId) ?? "") + Texts.Get("phone_date_descrition");
    }

    private void OnCell(string type, int index, PhoneListCell cell)
    {
        if (type == TouchType.Clicked)
        {
            _appointment(index);
            return;
        }

        if (type != DateListItem.FILL_ITEM || cell is not DateListItem item)
        {
            return;
        }

        // With no appointment the one row only says so, and a press on it is refused.
        item.PressSound = _dateInfos.Count == 0 ? PhoneArt.SE_REFUSE : PhoneArt.SE_PRESS;

        if (index >= _dateInfos.Count)
        {
            item.SetHeroine(null);
            item.SetText(Texts.Get("phone_none_date"));
            return;
        }

        var date = _dateInfos[index];
        item.SetHeroine(_info.heroines.ElementAtOrDefault(index));
        item.SetText(DateText(date));
    }
}
