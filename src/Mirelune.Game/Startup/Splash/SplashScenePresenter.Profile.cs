/*
 * Settles the player's profile, the step between a settled save and the start button.
 * ShowUserInfoView goes straight on or opens the form; the form's events reach OnProfileEvent, the
 * birthday returns through OnDialogClose, and both put their values in the model, which
 * SaveUserInformation then saves.
 */
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Startup.Splash;

public sealed partial class SplashScenePresenter
{
    private void ShowUserInfoView()
    {
        if (SplashSceneModel.HasUserInfo())
        {
            // A known profile skips the form but still passes through here, since this call also
            // brings up the start button.
            SaveUserInformation();
            return;
        }

        _sceneview.ShowUserInfoView();
    }

    private void OnProfileEvent(string? name)
    {
        switch (name)
        {
            // The guard skips the event when no form is on view; otherwise all three names are
            // copied, whichever one changed.
            case UserInformation.ON_CHANGED_USER_NAME when _sceneview.GetUserInfoView() is { } form:
                _scenemodel.SetUserFamilyName(form.familyName);
                _scenemodel.SetUserGivenName(form.givenName);
                _scenemodel.SetUserNickname(form.nickname);
                break;
            case UserInformation.VIEW_TAG_BIRTHDAY_BUTTON:
                ExecuteCommand(new CmdShowBirthdayDialog(_scenemodel.birthMonth, _scenemodel.birthDay));
                break;
            case UserInformation.NOT_SUPPORTED_USER_NAME:
                Notice("dialog_msg_not_supported_username", ["button_close"]);
                break;
            case UserInformation.OVER_LIMIT_USER_NAME:
                Notice("dialog_msg_over_limit_username", ["button_close"]);
                break;
            case UserInformation.VIEW_TAG_USER_CONFIRM:
                SaveUserInformation();
                break;
        }
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        if (data.Id == BirthdayInputDialog.ID && data.UserParam is IReadOnlyDictionary<string, object> date)
        {
            // A missing or non-integer part becomes 0, so a month of 4 without a day gives 4 and
            // 0.
            var month = date.TryGetValue("month", out var m) && m is int mm ? mm : 0;
            var day = date.TryGetValue("day", out var d) && d is int dd ? dd : 0;
            _sceneview.UpdateUserBirthday(month, day);
            _scenemodel.SetBirthDayInfo(month, day);
        }
    }

    private void SaveUserInformation()
    {
        _scenemodel.SaveUserInfo();
        _sceneview.ShowStartButton();
    }
}
