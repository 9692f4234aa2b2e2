/*
 * Builds the phone's pages on demand and switches them on and off. A caller checks an Is property,
 * calls the matching Create method once, then Show and Hide as often as it needs. Showing a page
 * does not hide the one before it, so the caller hides that first. Each Show method also records
 * the page in status, which hiding leaves unchanged, so status names the page shown last. The
 * Create methods rely on the container, clear sprite and actions that OnCreate sets up.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.Dates;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Dialogs;

/// <summary>The phone's five pages: each is made on first use, then only hidden and shown, keeping its state.</summary>
public sealed partial class PhoneDialog
{
    public const string MAIN = "PhoneDialogMain";
    public const string CONTACT = "PhoneDialogContact";
    public const string CALL = "PhoneDialogCall";
    public const string MAP = "PhoneDialogMap";
    public const string DATE_SCHEDULER = "PhoneDialogDateScheduler";

    private PhoneMainView? _mainView;
    private PhoneContactView? _contactView;
    private PhoneCallView? _callView;
    private PhoneMapView? _mapView;
    private PhoneDateSchedulerView? _dateSchedulerView;

    public PhoneCallView? CallView => _callView;

    public PhoneMapView? MapView => _mapView;

    public PhoneDateSchedulerView? SchedulerView => _dateSchedulerView;

    /// <summary>
    /// True once the page has been made, even while it is hidden. Callers test it before loading
    /// pictures for a Create call that would ignore them.
    /// </summary>
    public bool IsMain => _mainView is not null;

    public bool IsContact => _contactView is not null;

    public bool IsCall => _callView is not null;

    public bool IsMap => _mapView is not null;

    public bool IsDateScheduler => _dateSchedulerView is not null;

    public void CreateMain(PhoneMainInfo info)
    {
        // A second call keeps the first view and drops the new info. The clear sprite becomes the
        // touch area of the appointment rows.
        _mainView ??= Page<PhoneMainView>(MAIN).Create(info, _clear!, _info.Actions.Appointment, _info.Actions.App);
    }

    public void CreateContact(PhoneContactInfo info)
    {
        _contactView ??= Page<PhoneContactView>(CONTACT).Create(info, _info.Actions.Contact);
    }

    public void CreateCall(PhoneCallInfo info) => _callView ??= Page<PhoneCallView>(CALL).Create(info);

    public void CreateMap(PhoneMapInfo info)
    {
        if (_mapView is not null)
        {
            return;
        }

        _mapView = Page<PhoneMapView>(MAP);
        // The handler is looked up at each touch, so one set or replaced after the map is made
        // still takes effect.
        _mapView.SetTouchEvent((type, data, node) => _touchEvent?.Invoke(type, data, node));
        _mapView.Create(info, UIExtension.CreateSolidSprite(new SKColor(118, 220, 190), new(1, 1)), _info.Actions);
    }

    public void CreateDateScheduler(PhoneDateSchedulerInfo info)
    {
        if (_dateSchedulerView is not null)
        {
            return;
        }

        _dateSchedulerView = Page<PhoneDateSchedulerView>(DATE_SCHEDULER);
        // A soft card in the phone's lavender, its corners rounded like the cards around it.
        _dateSchedulerView.Create(info, UIExtension.CreateRoundedSprite(new SKColor(226, 228, 246), new(573, 100), 24), _info.Actions);
    }

    public void ShowMain(Sprite? bg, IReadOnlyList<DateInfo> dateInfo)
    {
        SetBg(bg);
        status = TYPE_MAIN;
        // Throws if CreateMain has not run, whereas HideMain simply does nothing then.
        _mainView!.SetVisible(true);
        _mainView.SetDateInfo(dateInfo);
    }

    public void HideMain() => _mainView?.SetVisible(false);

    /// <summary>
    /// Has no effect before the home page is made, and the value is not remembered for later.
    /// </summary>
    public void SetNewIconVisible(bool isVisible) => _mainView?.SetNewIconVisible(isVisible);

    public void ShowContact(IReadOnlyList<HeroineInfo> heroines)
    {
        // Sets no background, so the picture already up stays behind the contacts.
        status = TYPE_CONTACT;
        _contactView!.SetVisible(true);
        _contactView.SetHeroineInfos(heroines);
    }

    public void HideContact() => _contactView?.SetVisible(false);

    /// <summary>The call page; from here on the phone has no close button, since a call ends by itself.</summary>
    public void ShowCall(Sprite? bg)
    {
        status = TYPE_CALL;
        _closeBtn?.SetVisible(false);
        SetBg(bg);
        _callView!.SetVisible(true);
    }

    public void HideCall() => _callView?.SetVisible(false);

    public void Connecting(string characterName, string birthDay) => _callView?.Connecting(characterName, birthDay);

    public void Connect(bool isFail) => _callView?.Connect(isFail);

    public bool IsCalling() => _callView?.isCalling ?? false;

    public void ShowMap(Sprite? bg, string date, string dayOfWeek)
    {
        // The map follows the call's last line, whose message window would otherwise stay up over
        // it.
        HideScriptWindow();
        SetBg(bg);
        status = TYPE_MAP;
        _mapView!.SetVisible(true);
        _mapView.SetDate(date, dayOfWeek);
    }

    public void HideMap() => _mapView?.SetVisible(false);

    /// <summary>
    /// Without a map the button counts as greyed out, which keeps Propose from going ahead.
    /// </summary>
    public bool GetMapButtonGrayout(int index) => _mapView?.GetButtonGrayout(index) ?? true;

    public void SetSelectMapIcon(int index) => _mapView?.SetSelect(index);

    /// <summary>
    /// Null when there is no map; CancelOnMap takes null as nothing chosen and gives up.
    /// </summary>
    public string? GetSelectSpotId() => _mapView?.GetSelectedSpotId();

    public bool IsMapMove() => _mapView?.IsMapMove() ?? false;

    /// <summary>One appointment; as an alarm the phone loses its close button, for the alarm must be answered.</summary>
    public void ShowDateScheduler(Sprite? bg, Sprite? titleImg, Sprite? placeImg, DateInfo info, string type)
    {
        SetBg(bg);
        status = TYPE_DATE_SCHEDULER;
        _dateSchedulerView!.SetVisible(true);
        _dateSchedulerView.SetScheduler(titleImg, placeImg, info);
        if (type == PhoneDateSchedulerView.TYPE_ALRAM)
        {
            _closeBtn?.SetVisible(false);
        }

        // OnBackPressed reads this type back, not status, to tell an alarm from an ordinary
        // appointment.
        _dateSchedulerView.SetTypeView(type);
    }

    public void HideDateScheduler()
    {
        _dateSchedulerView?.SetVisible(false);
        _dateSchedulerView?.StopMotion();
    }

    public string? GetDateSchedulerType() => _dateSchedulerView?.GetTypeView();

    private T Page<T>(string name)
        where T : Framework.Views.View, new()
    {
        // The container must exist already; the new view's node takes over its layer.
        var view = UIExtension.CreateView<T>(_viewContainer!, name);
        view.Node.Layer = _viewContainer!.Layer;
        return view;
    }
}
