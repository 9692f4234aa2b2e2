using Mirelune.Game.Accounts.Service;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Accounts.SignIn;

public sealed partial class AuthManager
{
    /// <summary>
    /// Starts linking the guest to an account from the chooser. It always reports: the account's
    /// game account when it has one (AlreadyAccount), the linked login, or LinkError.
    /// </summary>
    public void StartLinkAccountByType(string? type)
    {
        if (type != LoginType.GOOGLE)
        {
            // The desktop has only the chooser; any other way ends at once instead of never.
            NotifyResult(ResultStatus.LinkError, null);
            return;
        }

        SignInIntialize();
        SignIn!.SingInWithGoogle((success, record) =>
        {
            if (!success || record is null)
            {
                FailedLinkAccount();
                return;
            }

            CheckExistedAccount(record);
        });
    }

    /// <summary>Finishes a link that succeeded: the account's keys replace the guest's, and the reply fills the profile.</summary>
    public void SwitchGuestToAccount(string? reply)
    {
        if (LinkingSigninInfo is { } linking)
        {
            if (!string.IsNullOrEmpty(linking.email))
            {
                AppDataDao.PutData(DataKey.Application.ACCOUNT, linking.email);
            }

            if (!string.IsNullOrEmpty(linking.type))
            {
                AppDataDao.PutData(DataKey.Application.ACCOUNT_TYPE, linking.type);
            }

            LinkingSigninInfo = null;
        }

        AppDataDao.Delete(DataKey.Application.GUEST_ACCOUNT_UID);
        AppDataDao.Delete(DataKey.Application.CONNECTED_GUEST_ACCOUNT);
        if (!string.IsNullOrEmpty(reply))
        {
            UserData.Instance.SetUserInfoByLoginAPI(reply);
        }
    }

    /// <summary>Gives up a link after AlreadyAccount; the guest stays as it was, and nothing is reported.</summary>
    public void CancelLinkAccount() => LinkingSigninInfo = null;

    private void CheckExistedAccount(SignInInfo record)
    {
        if (string.IsNullOrEmpty(record.email))
        {
            FailedLinkAccount();
            return;
        }

        LinkingSigninInfo = record;
        var headers = new Dictionary<string, string> { ["id-token"] = record.idToken ?? "" };
        var request = HttpRequestManager.Instance.RequestGet(ID_REQUEST_GET_USER, APIList.GetUser(record.email), response =>
        {
            switch (response.StatusCode)
            {
                case 204:
                    LinkAccountWithSigninInfo(record);
                    break;
                case 200 when response.Text.Length > 0:
                    NotifyResult(ResultStatus.AlreadyAccount, response.Text);
                    break;
                default:
                    FailedLinkAccount();
                    break;
            }
        }, _ => FailedLinkAccount(), retryCount: 1, extraHeaders: headers);
        if (request is null)
        {
            FailedLinkAccount();
        }
    }

    private void LinkAccountWithSigninInfo(SignInInfo record)
    {
        var user = _user ?? AuthService.Instance.CurrentUser;
        if (string.IsNullOrEmpty(record.idToken) || string.IsNullOrEmpty(record.type) || user is null)
        {
            FailedLinkAccount();
            return;
        }

        AuthService.Instance.Link(user, record, linked =>
        {
            if (linked is null)
            {
                FailedLinkAccount();
                return;
            }

            _user = linked;
            LoginToServerAfterGetIdToken(linked, linked.Email, isTakeover: true);
        });
    }

    // The chooser keeps no session, so a failed link has nothing to sign out of; it only reports.
    private void FailedLinkAccount() => NotifyResult(ResultStatus.LinkError, null);
}
