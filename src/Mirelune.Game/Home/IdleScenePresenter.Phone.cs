using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>The phone at home: what the phone decided comes back when it closes.</summary>
public sealed partial class IdleScenePresenter
{
    public const float RING_SECONDS = 10f;

    private HomePhone _phone = null!;

    /// <summary>Whether the phone button is ringing with a heroine's call.</summary>
    public bool IsRinging => _phone.IsRinging;

    /// <summary>Whether the phone is at hand in this phase.</summary>
    public bool IsPhoneEnabled => _phone.IsEnabled;

    /// <summary>The phone closed with its result: the date morning's alarm starts the date or gives it up; anything else resumes the scene.</summary>
    private bool OnPhoneClosed(DialogManagerData data)
    {
        var closedWithResult = data.UserParam is true && data.Id is DialogIds.GalleryDialog or DialogIds.MessengerDialog;
        if (data.Id != DialogIds.PhoneDialog && !closedWithResult)
        {
            return false;
        }

        if (data.UserParam is null)
        {
            return true;
        }

        PlayBGM();
        _phone.SetHeroineEvent();
        if (data.UserParam is PhoneCloseInfo { viewStatus: Phone.Pages.PhoneDateSchedulerView.TYPE_ALRAM } alarm)
        {
            if (alarm.isDateGo)
            {
                Notify(GameNotification.SHOW_DATE_EVENT);
            }
            else
            {
                BailedOnHeroine();
            }

            return true;
        }

        if (_sceneView.GetViewByName(V.PHONE_BTN) is UIButton phone)
        {
            phone.SetVisible(IsPhoneEnabled);
        }

        StartScript(_sceneModel.InitText());
        return true;
    }
}
